namespace Varkestrel.Engine;

/// <summary>A <see cref="BlendTransition"/> as it plays.</summary>
public sealed class BlendState : AnimationState
{
    private readonly AnimationClip _centre;
    private readonly (AnimationClip Clip, Vector2 Direction)[] _outer;
    private float _centreTime, _phase;

    internal BlendState(AnimationClip centre, (AnimationClip, Vector2)[] outer) => (_centre, _outer) = (centre, outer);

    /// <summary>The blend position: x to the right, y forward, and a length of 1 for the outer clips alone.</summary>
    public Vector2 Parameter { get; set; }

    internal override void Advance(float seconds, AnimationPlayer? announcer)
    {
        _centreTime += seconds;
        float total = 0, cyclesPerSecond = 0;
        foreach (var (clip, direction) in _outer)
        {
            total += Pull(direction);
            cyclesPerSecond += Pull(direction) / clip.Length;
        }

        if (total > 0) _phase = (_phase + seconds * cyclesPerSecond / total) % 1;
    }

    internal override void Sample(Span<JointPose> pose)
    {
        var mixer = new PoseMixer(pose, stackalloc JointPose[pose.Length]);
        float total = 0;
        foreach (var (_, direction) in _outer) total += Pull(direction);
        float reach = total > 0 ? MathF.Min(1, Parameter.Length()) : 0;

        if (reach < 1) mixer.Add(_centre, _centreTime, 1 - reach);
        foreach (var (clip, direction) in _outer)
        {
            if (Pull(direction) > 0) mixer.Add(clip, _phase * clip.Length, reach * Pull(direction) / total);
        }
    }

    // Zero for a parameter that is not a number, too.
    private float Pull(Vector2 direction) => Vector2.Dot(Parameter, direction) is > 1e-4f and var pull ? pull : 0;
}
