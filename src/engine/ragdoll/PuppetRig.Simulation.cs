using Jitter2.Dynamics;

namespace Varkestrel.Engine;

// The muscles' joints and pins in the physical world.
public sealed partial class PuppetRig
{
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
