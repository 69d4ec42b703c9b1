namespace Varkestrel.Engine;

/// <summary>The one way to change the time scale. A change holds until the next, and the physics step follows it.</summary>
public static class TimeScaleDispatcher
{
    private static readonly PerRun<(float Target, float Speed)?> _easing = new();

    public static void Set(float scale)
    {
        _easing.Value = null;
        Apply(scale);
    }

    /// <summary>Each frame closes (real frame time × speed) of the remaining gap. A speed of 0 or less counts as 1.</summary>
    public static void EaseTo(float scale, float speed) => _easing.Value = (scale, speed > 0 ? speed : 1);

    internal static void Advance()
    {
        if (_easing.Value is var (target, speed)) Apply(float.Lerp(Time.Scale, target, float.Clamp01(Time.UnscaledDeltaTime * speed)));
    }

    private static void Apply(float scale)
    {
        Time.Scale = scale;
        Time.FixedDeltaTime = Time.FrameSeconds * scale;
    }
}
