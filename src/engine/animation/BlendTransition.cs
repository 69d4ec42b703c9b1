namespace Varkestrel.Engine;

/// <summary>
/// A two-dimensional blend of loops: one at the centre and one for each direction.
/// The four outer ones run in step, so they must put the same foot down at the same point of their cycles.
/// </summary>
public sealed class BlendTransition(
    AnimationClip centre, AnimationClip forward, AnimationClip back, AnimationClip left, AnimationClip right)
{
    public float FadeDuration { get; set; } = ClipTransition.UsualFade;

    public BlendState State { get; } =
        new(centre, [(forward, Vector2.UnitY), (back, -Vector2.UnitY), (left, -Vector2.UnitX), (right, Vector2.UnitX)]);
}
