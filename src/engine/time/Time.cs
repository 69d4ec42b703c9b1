namespace Varkestrel.Engine;

/// <summary>The game's clocks. They count frames, never the wall clock, so a game plays the same on any machine.</summary>
public static class Time
{
    public const float FrameSeconds = 1f / 60;

    private sealed class State
    {
        public float Scale = 1, DeltaTime = FrameSeconds, FixedDeltaTime = FrameSeconds;
        public long FrameCount;
        public double GameTime, UnscaledTime, RealTime;
    }

    private static readonly PerRun<State> _state = new(() => new State());

    /// <summary>How fast game time runs. Only <see cref="TimeScaleDispatcher"/> changes it.</summary>
    public static float Scale
    {
        get => _state.Value.Scale;
        internal set => _state.Value.Scale = value;
    }

    /// <summary>The game time that this frame lasts.</summary>
    public static float DeltaTime => _state.Value.DeltaTime;

    public static float UnscaledDeltaTime => FrameSeconds;

    /// <summary>The length of a physics step. It shrinks with the time scale: one step to a frame.</summary>
    public static ref float FixedDeltaTime => ref _state.Value.FixedDeltaTime;

    public static long FrameCount => _state.Value.FrameCount;

    public static double GameTime => _state.Value.GameTime;

    /// <summary>Seconds of frames played, whatever the time scale.</summary>
    public static double UnscaledTime => _state.Value.UnscaledTime;

    /// <summary>Seconds of frames since the run began, those of a paused application included.</summary>
    public static double RealTime => _state.Value.RealTime;

    internal static bool IsFrozen => DeltaTime <= 0 || FixedDeltaTime <= 0;

    internal static void BeginFrame()
    {
        TimeScaleDispatcher.Advance();
        var state = _state.Value;
        state.FrameCount++;
        state.DeltaTime = FrameSeconds * state.Scale;
        state.GameTime += state.DeltaTime;
        state.UnscaledTime += FrameSeconds;
        state.RealTime += FrameSeconds;
    }

    internal static void BeginPausedFrame()
    {
        _state.Value.DeltaTime = 0;
        _state.Value.RealTime += FrameSeconds;
    }
}
