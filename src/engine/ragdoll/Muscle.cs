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

    // The targets are worked out only when somebody asks: an animated rig that does not come to life never does. Until then
    // the bone's pose is kept as each frame left it: the last frame, the last one in which time went on, and the one before.
    private (Vector3 Position, Quaternion Rotation) _now, _moved, _beforeMoved, _targetMoved, _targetBeforeMoved;
    private Vector3 _targetPosition, _targetVelocity;
    private Quaternion _targetRotation = Quaternion.Identity, _targetBend = Quaternion.Identity;
    private float _movedSeconds;
    private bool _hasNow, _isNowRead = true, _isMoveRead = true, _isBeforeMovedRead, _movedIsNow;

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
    internal Vector3 TargetPosition => Read()._targetPosition;

    internal Quaternion TargetRotation => Read()._targetRotation;

    /// <summary>How the animation bends the joint.</summary>
    internal Quaternion TargetBend => Read()._targetBend;

    /// <summary>How the animation moves the limb, in the animated body's own space.</summary>
    internal Vector3 TargetVelocity => Read()._targetVelocity;

    // Only a rig that comes to life asks for it, so the turn of the last frame is kept and measured then.
    internal Vector3 TargetSpin => Read()._lastTurn is { Seconds: > 0 } turn
        ? (Placement.Turn(turn.From, turn.To) / turn.Seconds).AtMost(MaxInheritedSpin)
        : Vector3.Zero;

    /// <summary>How the simulation last bent the joint; for the hips, how they lay in the animated body's space.</summary>
    internal Quaternion SimulatedBend { get; set; } = Quaternion.Identity;

    /// <summary>Whether a pin steers the limb. It is then dragged over the floor, and must not catch on it.</summary>
    internal bool IsPinned
    {
        get;
        set => (field, Collider.Friction) = (value, value ? 0 : Friction);
    }

    internal Vector3 JointPosition => PointOfBone(Vector3.Zero);

    /// <summary>
    /// Takes the bone's pose as the target, for a frame that lasted some seconds of game time. Parents go first, and all of a
    /// rig's muscles have caught up (<see cref="CatchUpWithTarget"/>) before any of them reads. A rig that nobody is likely to
    /// ask only notes the pose, and the targets are worked out if somebody does.
    /// </summary>
    internal void ReadTarget(float elapsed, bool onlyNote)
    {
        if (onlyNote)
        {
            NoteTarget(elapsed);
            return;
        }

        _targetBend = Bone.LocalRotation;
        var rotation = Parent is null ? _targetBend : Quaternion.Normalize(Parent._targetRotation * _targetBend);
        var joint = Parent is null
            ? Bone.LocalPosition
            : Parent._targetPosition + Parent._targetRotation * (Bone.LocalPosition - Parent.Centre);
        var position = joint + rotation * Centre;
        if (elapsed > 0)
        {
            _targetVelocity = ((position - _targetPosition) / elapsed).AtMost(MaxInheritedSpeed);
            _lastTurn = (_targetRotation, rotation, elapsed);
        }

        (_targetPosition, _targetRotation, _hasNow) = (position, rotation, true);
    }

    /// <summary>Works out the targets of frames that were only noted.</summary>
    internal void CatchUpWithTarget() => Read();

    private void NoteTarget(float elapsed)
    {
        var pose = (Bone.LocalPosition, Bone.LocalRotation);
        if (elapsed > 0 && _hasNow)
        {
            // The velocity goes from the frame before; its target may be known already.
            (_beforeMoved, _moved, _movedSeconds, _isMoveRead, _isBeforeMovedRead) = (_now, pose, elapsed, false, _isNowRead);
            if (_isNowRead) _targetBeforeMoved = (_targetPosition, _targetRotation);
        }

        (_now, _hasNow, _isNowRead, _movedIsNow) = (pose, true, false, elapsed > 0);
    }

    // The targets as they would have been worked out in the frames that were noted: each from the bone's pose of its frame and
    // the parent's target of the same frame, a velocity from the last frame in which time went on and the one before it.
    private Muscle Read() => _isNowRead ? this : ReadNoted();

    private Muscle ReadNoted()
    {
        Parent?.Read();
        _isNowRead = true;
        var now = Target(_now, Parent is null ? null : (Parent._targetPosition, Parent._targetRotation));
        if (!_isMoveRead)
        {
            _isMoveRead = true;
            if (!_isBeforeMovedRead) _targetBeforeMoved = Target(_beforeMoved, Parent?._targetBeforeMoved);
            _targetMoved = _movedIsNow ? now : Target(_moved, Parent?._targetMoved);
            _targetVelocity = ((_targetMoved.Position - _targetBeforeMoved.Position) / _movedSeconds).AtMost(MaxInheritedSpeed);
            _lastTurn = (_targetBeforeMoved.Rotation, _targetMoved.Rotation, _movedSeconds);
        }

        (_targetPosition, _targetRotation, _targetBend) = (now.Position, now.Rotation, _now.Rotation);
        return this;
    }

    private (Vector3 Position, Quaternion Rotation) Target(
        (Vector3 Position, Quaternion Rotation) bone, (Vector3 Position, Quaternion Rotation)? parent)
    {
        if (parent is not { } above) return (bone.Position + bone.Rotation * Centre, bone.Rotation);
        var rotation = Quaternion.Normalize(above.Rotation * bone.Rotation);
        var joint = above.Position + above.Rotation * (bone.Position - Parent!.Centre);
        return (joint + rotation * Centre, rotation);
    }

    /// <summary>Goes to where the bone is shown.</summary>
    internal void MoveToBone() => Transform.SetPose(Bone.TransformPoint(Centre), Bone.Rotation);

    private Vector3 PointOfBone(Vector3 fromJoint) => Transform.Position + Transform.Rotation * (fromJoint - Centre);
}
