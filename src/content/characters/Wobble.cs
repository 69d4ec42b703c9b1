/*
 * Treats the lean as a damped spring that changes in the body's velocity kick, and adds it on top
 * of the pose the bones already have this frame.
 */
namespace Varkestrel.Content;

/// <summary>Keeps a character jelly-like while its ragdoll is switched off: chest, head and arms lag behind every start and stop.</summary>
internal sealed class Wobble : Component
{
    private const float Stiffness = 110, Damping = 5.5f, DegreesPerSpeed = 34, MaxLean = 24;

    /// <summary>
    /// Head and arms hang from the spine and inherit its share: at a lean of 10 degrees the head
    /// tips 17, and the arms 15 the other way.
    /// </summary>
    private static readonly (BodyPart Part, float Share)[] Shares =
        [(BodyPart.Spine, .7f), (BodyPart.Head, 1), (BodyPart.LeftUpperArm, -2.2f), (BodyPart.RightUpperArm, -2.2f)];

    private Vector3 _lean, _leanRate, _lastVelocity;

    public required PuppetRig Rig { get; init; }

    protected override void OnLateFrame()
    {
        var push = (Rig.TargetVelocity - _lastVelocity).Flat();
        // Kept up even while the ragdoll is on, so that switching it off brings no sudden kick.
        _lastVelocity = Rig.TargetVelocity;
        if (Rig.Mode != RigMode.Disabled)
        {
            (_lean, _leanRate) = (Vector3.Zero, Vector3.Zero);
            return;
        }

        // The push is already a change of velocity, so only the spring and damping are scaled by
        // the frame's time.
        _leanRate -= push * DegreesPerSpeed + (_lean * Stiffness + _leanRate * Damping) * Time.DeltaTime;
        _lean = (_lean + _leanRate * Time.DeltaTime).AtMost(MaxLean);
        var axis = Vector3.Cross(Vector3.Up, _lean);
        foreach (var (part, share) in Shares)
        {
            var bone = Rig[part].Bone;
            bone.Rotation = Quaternion.AngleAxis(_lean.Length() * share, axis) * bone.Rotation;
        }
    }
}
