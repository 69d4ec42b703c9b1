using Jitter2.Dynamics;

namespace Varkestrel.Engine;

/// <summary>
/// An active ragdoll: real bodies that try to follow an animated skeleton, and that are shown on the same skeleton in turn.
/// The animation player poses every bone afresh each frame, so what the rig shows never comes back as its target.
/// </summary>
public sealed class PuppetRig : Component
{
    private RigMode _mode;

    /// <summary>The animated body: the parent of the hips bone. It follows the hips whenever nothing pins them to it.</summary>
    public required Transform Target { get; init; }

    /// <summary>In the order of <see cref="BodyPart"/>.</summary>
    public required Muscle[] Muscles { get; init; }

    /// <summary>A collider on the animated body that other ragdolls bump into while this one is disabled.</summary>
    public Collider? StandIn { get; set; }

    /// <summary>While the rig is pinned, the animated body sits here, wherever this goes.</summary>
    public Transform? Seat { get; set; }

    /// <summary>Knocks the ragdoll down and gets it up again. Without one, the ragdoll keeps its balance until it is killed.</summary>
    public PuppetBehaviour? Behaviour { get; internal set; }

    /// <summary>A switch to <see cref="RigMode.Active"/> goes on from the animated pose and velocity. A dead rig stays active.</summary>
    public RigMode Mode
    {
        get => _mode;
        set
        {
            if (_mode == value || IsDead) return;
            _mode = value;
            if (IsActiveAndEnabled) ApplyMode();
        }
    }

    /// <summary>What the skeleton shows, from the animation alone (0) to the muscles alone (1).</summary>
    public float MappingWeight { get; set; } = 1;

    /// <summary>How firmly the limbs are held at their animated places. At 0 the ragdoll hangs from whatever carries it.</summary>
    public float PinWeight { get; set; } = 1;

    /// <summary>How hard the joints try to take the animated pose.</summary>
    public float MuscleWeight { get; set; } = 1;

    public bool IsDead { get; private set; }

    /// <summary>The widest that any joint stands open, in metres.</summary>
    public float JointGap
    {
        get
        {
            float widest = 0;
            foreach (var muscle in Muscles) widest = MathF.Max(widest, muscle.JointGap);
            return widest;
        }
    }

    /// <summary>How the animated body has been moving.</summary>
    public Vector3 TargetVelocity { get; private set; }

    // After the muscles' bodies exist, and after whatever moves the animated body.
    protected internal override int ExecutionOrder => 100;

    private bool IsLoose => _mode == RigMode.Active && (IsDead || PinWeight <= 0 || Behaviour?.State == PuppetState.Unpinned);

    public Muscle this[BodyPart part] => Muscles[(int)part];

    /// <summary>Makes the rig active and takes its pins out, so that it falls.</summary>
    public void KnockDown()
    {
        Mode = RigMode.Active;
        Behaviour?.State = PuppetState.Unpinned;
    }

    /// <summary>The ragdoll goes limp for good.</summary>
    public void Kill()
    {
        if (IsDead) return;
        KnockDown();
        IsDead = true;
    }

    // From the animation to the muscles' targets, and from the muscles back on to the bones.
    private const float MappingFadeSeconds = 0.2f;

    // Farther than this in one frame, the animated body was put somewhere else, and the ragdoll goes with it.
    private const float TeleportDistance = 1;

    private Vector3 _lastTargetPosition, _targetSpin, _simulatedHipsPosition;
    private Quaternion _lastTargetRotation;
    private float _presence, _standingHipsHeight;
    private bool _hasPose;

    internal static void PoseAll()
    {
        foreach (var rig in Roster<PuppetRig>.All) Log.Guard(rig, static self => self.Pose());
    }

    /// <summary>Moves the animated body without taking that for movement.</summary>
    internal void PlaceTarget(Vector3 position, Quaternion rotation)
    {
        Target.SetPose(position, rotation);
        (_lastTargetPosition, _lastTargetRotation) = (position, rotation);
    }

    private void Pose()
    {
        if (IsLoose && _hasPose) FollowHips();
        else if (Seat.IsAlive()) Target.SetPose(Seat.Position, Seat.Rotation);
        TrackTarget();
        // Only a rig that has come to life asks for its targets every step.
        bool onlyNote = _mode != RigMode.Active;
        if (!onlyNote)
        {
            foreach (var muscle in Muscles) muscle.CatchUpWithTarget();
        }

        foreach (var muscle in Muscles) muscle.ReadTarget(_hasPose ? Time.DeltaTime : 0, onlyNote);
        if (!_hasPose) ApplyMode();
        _hasPose = true;

        if (_mode == RigMode.Active) ReadMuscles();
        else _presence = float.MoveTowards(_presence, 0, Time.DeltaTime / MappingFadeSeconds);
        ShowMuscles(MappingWeight * _presence);
        if (_mode == RigMode.Active) return;
        foreach (var muscle in Muscles) muscle.MoveToBone();
    }

    // The body's origin stays under the hips by their standing height while they are upright, and by less as they tip over.
    private void FollowHips()
    {
        const float LyingShare = 0.4f;
        var hips = this[BodyPart.Hips];
        float drop = _standingHipsHeight * Math.Clamp(hips.Transform.Up.Y, LyingShare, 1);
        PlaceTarget(hips.JointPosition - Vector3.Up * drop, Target.Rotation);
        (TargetVelocity, _targetSpin) = (Vector3.Zero, Vector3.Zero);
    }

    private void TrackTarget()
    {
        var moved = Target.Position - _lastTargetPosition;
        if (_hasPose && moved.Length() > TeleportDistance)
        {
            foreach (var muscle in Muscles) muscle.Transform.Position += moved;
        }
        else if (_hasPose && Time.DeltaTime > 0)
        {
            TargetVelocity = moved / Time.DeltaTime;
            _targetSpin = Placement.Turn(_lastTargetRotation, Target.Rotation) / Time.DeltaTime;
        }

        (_lastTargetPosition, _lastTargetRotation) = (Target.Position, Target.Rotation);
    }

    private void ReadMuscles()
    {
        _presence = 1;
        _simulatedHipsPosition = Target.InverseTransformPoint(this[BodyPart.Hips].JointPosition);
        foreach (var muscle in Muscles)
        {
            muscle.SimulatedBend = (muscle.Parent?.Transform ?? Target).Rotation.Inverted() * muscle.Transform.Rotation;
        }
    }

    // Only the hips are moved; every other bone is only turned, so the skin never tears where a joint gives.
    private void ShowMuscles(float weight)
    {
        if (weight <= 0) return;
        foreach (var muscle in Muscles)
        {
            var position = muscle.Bone.LocalPosition;
            if (muscle.Parent is null) position = Vector3.Lerp(position, _simulatedHipsPosition, weight);
            muscle.Bone.SetLocalPose(position, Quaternion.Normalize(Quaternion.Slerp(muscle.TargetBend, muscle.SimulatedBend, weight)));
        }
    }

    // The muscles' joints and pins in the physical world.
    // Out of everybody's sight. A body that fell for ever would get too fast and too far for the simulation's numbers.
    private const float DeepestFall = 150;

    // Pins hang from a shapeless body that moves with the animated one, so they damp against its velocity and do not trail behind.
    private Jitter2.Dynamics.RigidBody? _anchor;
    private MuscleDrive[] _drives = [];
    private bool _hasJustWoken, _isSlack;

    /// <summary>Lets a collider pass through every muscle: for what the ragdoll wears, holds or sits in.</summary>
    public void IgnoreCollisions(Collider collider)
    {
        foreach (var muscle in Muscles) Physics.IgnoreCollision(muscle.Collider, collider);
    }

    // The muscles still stand in the rest pose, which is what the joints are measured from.
    protected override void OnCreated()
    {
        var world = PhysicsWorld.Current.Native;
        var anchor = _anchor = world.CreateRigidBody();
        (anchor.MotionType, anchor.Position, anchor.Orientation) = (MotionType.Kinematic, Target.Position, Target.Rotation);
        _drives = [.. Muscles.Select(muscle => new MuscleDrive(muscle, world, anchor))];
        _standingHipsHeight = this[BodyPart.Hips].Bone.LocalPosition.Y;
    }

    protected override void OnEnabled() => Roster<PuppetRig>.All.Add(this);

    protected override void OnDisabled() => Roster<PuppetRig>.All.Remove(this);

    protected override void OnDestroyed()
    {
        if (_anchor is not null) PhysicsWorld.Current.Native.Remove(_anchor);
    }

    protected internal override void OnPhysicsStep()
    {
        if (!_hasPose) Pose();
        if (_mode != RigMode.Active) return;
        if (Behaviour is not null) Snags.Free(this, Behaviour.GroundLayers, everyLimb: _hasJustWoken);
        _hasJustWoken = false;
        if (IsDead && Target.Position.Y < Transform.Position.Y - DeepestFall) StopFalling();
        if (_isSlack) return;

        float step = Time.FixedDeltaTime;
        Behaviour?.Step(step);
        float pins = IsDead ? 0 : PinWeight * (Behaviour?.Grip ?? 1);
        float strength = IsDead ? 0 : MuscleWeight * (Behaviour?.Strength ?? 1);
        if (pins > 0)
        {
            (_anchor!.Position, _anchor.Orientation) = (Target.Position, Quaternion.Normalize(Target.Rotation));
            (_anchor.Velocity, _anchor.AngularVelocity) = (TargetVelocity, _targetSpin);
        }

        this[BodyPart.Hips].Body.Link.Wake();
        foreach (var drive in _drives) drive.Pull(pins, strength, step);

        // From now on a dead body is left alone, so that it can fall asleep.
        _isSlack = IsDead;
    }

    private void StopFalling()
    {
        foreach (var muscle in Muscles) muscle.Body.IsKinematic = true;
    }

    private void ApplyMode()
    {
        bool present = _mode != RigMode.Disabled;
        _hasJustWoken = true;
        StandIn?.Enabled = !present;
        foreach (var muscle in Muscles)
        {
            muscle.MoveToBone();
            muscle.Body.IsKinematic = _mode == RigMode.Kinematic;
            muscle.Body.Enabled = present;
            muscle.Collider.Enabled = present;
            if (_mode != RigMode.Active) continue;
            muscle.Body.Velocity = TargetVelocity + Target.Rotation * muscle.TargetVelocity;
            muscle.Body.AngularVelocity = Target.Rotation * muscle.TargetSpin;
        }

        foreach (var drive in _drives) drive.StartAfresh();
    }
}
