namespace Varkestrel.Engine;

/// <summary>A clip as one layer plays it.</summary>
public sealed class ClipState : AnimationState
{
    private ClipTransition? _transition;
    private int _plays;

    internal ClipState(AnimationClip clip) => Clip = clip;

    public override AnimationClip Clip { get; }

    /// <summary>Seconds into the clip. It goes on growing past the end.</summary>
    public float Time { get; set; }

    public float Speed { get; set; } = 1;

    /// <summary>Runs once, when the clip reaches its end, unless something else has been played on the layer since.</summary>
    public Action? OnEnd { get; set; }

    /// <summary>A loop that still shows carries on; anything else starts over.</summary>
    internal void Begin(ClipTransition? transition)
    {
        if (!Clip.Loops || Weight == 0) Time = 0;
        (_transition, Speed, OnEnd) = (transition, transition?.Speed ?? 1, transition?.OnEnd);
        _plays++;
    }

    internal override void Advance(float seconds, AnimationPlayer? announcer)
    {
        float before = Time;
        Time += seconds * Speed;
        if (announcer is null) return;

        int play = _plays;
        for (int i = 0; i < Clip.Events.Count && play == _plays; i++)
        {
            var (time, name) = Clip.Events[i];
            if (!HasPassed(time, before)) continue;
            Log.Guard(_transition?.CallbackOf(name));
            announcer.Announce(name);
        }

        if (play != _plays || OnEnd is not { } onEnd || !HasPassed(Clip.Length, before)) return;
        OnEnd = null;
        Log.Guard(onEnd);
    }

    internal override void Sample(Span<JointPose> pose) => Clip.Sample(Time, pose);

    private bool HasPassed(float moment, float before)
    {
        if (Clip.Loops && Clip.Length > 0 && before > moment) moment += MathF.Ceiling((before - moment) / Clip.Length) * Clip.Length;
        return before <= moment && moment < Time;
    }
}
