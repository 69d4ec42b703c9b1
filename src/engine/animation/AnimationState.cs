namespace Varkestrel.Engine;

/// <summary>Something that a layer plays: a clip or a blend, with its own clock.</summary>
public abstract class AnimationState
{
    /// <summary>Empty for a blend.</summary>
    public virtual AnimationClip? Clip => null;

    /// <summary>While this is off, the state holds the pose it has reached.</summary>
    public bool IsPlaying { get; set; }

    /// <summary>The state's share of its layer's pose.</summary>
    public float Weight { get; internal set; }

    /// <summary>Halts the state where it is.</summary>
    public void Stop() => IsPlaying = false;

    /// <param name="seconds">The game time that has passed.</param>
    /// <param name="announcer">The player that hears the events passed; empty for a state that is fading out.</param>
    internal abstract void Advance(float seconds, AnimationPlayer? announcer);

    internal abstract void Sample(Span<JointPose> pose);
}
