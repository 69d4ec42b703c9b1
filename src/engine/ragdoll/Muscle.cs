namespace Varkestrel.Engine;

/// <summary>
/// One body of a ragdoll. It turns its joint towards the animated pose, and a pin pulls it to its place in that pose.
/// Its object is a direct child of the rig's, and is built where the limb's centre is at rest, not turned.
/// </summary>
public sealed class Muscle : Component
{
    // A clip that cuts to a new pose must not become a catapult when the ragdoll takes over.
    private const float MaxInheritedSpeed = 4, MaxInheritedSpin = 8;

    private (Quaternion From, Quaternion To, float Seconds) _lastTurn;

    public required BodyPart Part { get; init; }

    /// <summary>The animated bone that this muscle follows, and moves in turn.</summary>
    public required Transform Bone { get; init; }

    public required RigidBody Body { get; init; }

    public required Collider Collider { get; init; }

    /// <summary>The limb's centre, from the bone's joint.</summary>
    public required Vector3 Centre { get; init; }

    /// <summary>Only the hips have none.</summary>
    public Muscle? Parent { get; init; }

    public JointRange? Range { get; init; }

    /// <summary>How quickly the pin pulls, in radians a second. Low values wobble.</summary>
    public float PinRate { get; set; } = 20;

    /// <summary>The inertia that the joint has to turn: this limb's and that of all it carries.</summary>
    public float Load { get; set; } = 0.3f;

    /// <summary>Of the limb when it is loose.</summary>
    public float Friction { get; set; } = 0.8f;

    /// <summary>How far the joint to the parent has been pulled apart, in metres.</summary>
    public float JointGap => Parent is null ? 0 : Vector3.Distance(JointPosition, Parent.PointOfBone(Bone.LocalPosition));

    /// <summary>Where the animation wants the limb's centre, in the animated body's own space.</summary>
    internal Vector3 TargetPosition { get; private set; }

    internal Quaternion TargetRotation { get; private set; } = Quaternion.Identity;

    /// <summary>How the animation bends the joint.</summary>
    internal Quaternion TargetBend { get; private set; } = Quaternion.Identity;

    /// <summary>How the animation moves the limb, in the animated body's own space.</summary>
    internal Vector3 TargetVelocity { get; private set; }

    // Only a rig that comes to life asks for it, so the turn of the last frame is kept and measured then.
    internal Vector3 TargetSpin =>
        _lastTurn.Seconds > 0 ? (Placement.Turn(_lastTurn.From, _lastTurn.To) / _lastTurn.Seconds).AtMost(MaxInheritedSpin) : Vector3.Zero;

    /// <summary>How the simulation last bent the joint; for the hips, how they lay in the animated body's space.</summary>
    internal Quaternion SimulatedBend { get; set; } = Quaternion.Identity;

    /// <summary>Whether a pin steers the limb. It is then dragged over the floor, and must not catch on it.</summary>
    internal bool IsPinned
    {
        get;
        set => (field, Collider.Friction) = (value, value ? 0 : Friction);
    }

    internal Vector3 JointPosition => PointOfBone(Vector3.Zero);

    /// <summary>Takes the bone's pose as the target. Parents go first.</summary>
    internal void ReadTarget(float elapsed)
    {
        TargetBend = Bone.LocalRotation;
        var rotation = Parent is null ? TargetBend : Quaternion.Normalize(Parent.TargetRotation * TargetBend);
        var joint = Parent is null
            ? Bone.LocalPosition
            : Parent.TargetPosition + Parent.TargetRotation * (Bone.LocalPosition - Parent.Centre);
        var position = joint + rotation * Centre;
        if (elapsed > 0)
        {
            TargetVelocity = ((position - TargetPosition) / elapsed).AtMost(MaxInheritedSpeed);
            _lastTurn = (TargetRotation, rotation, elapsed);
        }

        (TargetPosition, TargetRotation) = (position, rotation);
    }

    /// <summary>Goes to where the bone is shown.</summary>
    internal void MoveToBone() => Transform.SetPose(Bone.TransformPoint(Centre), Bone.Rotation);

    private Vector3 PointOfBone(Vector3 fromJoint) => Transform.Position + Transform.Rotation * (fromJoint - Centre);
}
