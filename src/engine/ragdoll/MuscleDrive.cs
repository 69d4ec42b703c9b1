using Jitter2;
using Jitter2.Dynamics.Constraints;
using NativeBody = Jitter2.Dynamics.RigidBody;

namespace Varkestrel.Engine;

/// <summary>A muscle's part in the simulation: its joint with the joint's limits, the servo that bends it, and its pin.</summary>
internal sealed class MuscleDrive
{
    private const float MuscleRate = 18, MuscleDamping = 0.35f, PinDamping = 0.6f;
    private const float MaxPinAcceleration = 250, MaxBendAcceleration = 500;

    // A slack muscle has no spring left and acts as friction in the joint, which is what lets a dead body settle.
    private const float SlackAcceleration = 3, SlackSoftness = 0.05f;

    private readonly Muscle _muscle;
    private readonly World _world;
    private readonly LinearServo _pin;
    private readonly AngularServo _servo;
    private readonly List<Constraint> _joint = [];

    /// <summary>The muscle and its parent must stand in the rest pose.</summary>
    public MuscleDrive(Muscle muscle, World world, NativeBody anchor)
    {
        (_muscle, _world) = (muscle, world);
        var (limb, parent) = (muscle.Body.Native, muscle.Parent?.Body.Native);
        _pin = world.CreateConstraint<LinearServo>(anchor, limb);
        _pin.Initialize(anchor.Position, limb.Position);

        // The hips hang from nothing: their servo is the pin that holds the whole body upright.
        _servo = world.CreateConstraint<AngularServo>(parent ?? anchor, limb);
        _servo.Initialize();
        if (parent is null) return;

        var rest = muscle.Transform.Rotation;
        switch (muscle.Range)
        {
            case JointRange.Hinge(var axis, var min, var max):
                Join<HingeAngle>(parent, limb).Initialize(rest * axis, AngularLimit.FromDegree(min, max));
                break;
            case JointRange.Cone(var along, var middle, var swing, var twist):
                Join<ConeLimit>(parent, limb).Initialize(rest * middle.Unit(), rest * along, AngularLimit.FromDegree(0, swing));
                Join<TwistAngle>(parent, limb).Initialize(rest * middle.Unit(), rest * along, AngularLimit.FromDegree(-twist, twist));
                break;
        }

        Join<BallSocket>(parent, limb).Initialize(muscle.JointPosition);
    }

    /// <summary>Forgets the forces of an earlier spell of simulation.</summary>
    public void StartAfresh()
    {
        _pin.ResetWarmStart();
        _servo.ResetWarmStart();
        foreach (var constraint in _joint) constraint.ResetWarmStart();
    }

    public void Pull(float pinWeight, float muscleWeight, float step)
    {
        _pin.IsEnabled = _muscle.IsPinned = pinWeight > 0;
        if (pinWeight > 0)
        {
            // Servos have no target velocity. Aiming ahead cancels the lag that their damping causes.
            _pin.TargetPosition = _muscle.TargetPosition + _muscle.TargetVelocity * (2 * PinDamping / _muscle.PinRate);
            _pin.MaximumForce = _muscle.Body.Mass * MaxPinAcceleration * pinWeight;
            (_pin.Softness, _pin.Bias) = Spring(_muscle.Body.Mass, _muscle.PinRate * pinWeight, PinDamping, step);
        }

        float weight = _muscle.Parent is null ? pinWeight : muscleWeight;
        _servo.IsEnabled = _muscle.Parent is not null || weight > 0;
        _servo.TargetRelativeOrientation = Quaternion.Normalize(_muscle.TargetBend);
        _servo.MaximumTorque = _muscle.Load * (SlackAcceleration + MaxBendAcceleration * weight);
        var (softness, bias) = weight > 0 ? Spring(_muscle.Load, MuscleRate * weight, MuscleDamping, step) : (SlackSoftness, 0);

        // An angular servo measures its error as a half angle.
        (_servo.Softness, _servo.Bias) = (softness, 2 * bias);
    }

    // The library scales softness by the substep, but bias by the whole step.
    private (float Softness, float Bias) Spring(float mass, float rate, float dampingRatio, float step)
    {
        float stiffness = mass * rate * rate, damping = 2 * mass * rate * dampingRatio;
        float softness = 1 / (damping + stiffness * step / _world.SubstepCount);
        return (softness, stiffness * step * softness);
    }

    private T Join<T>(NativeBody parent, NativeBody limb) where T : Constraint, new()
    {
        var constraint = _world.CreateConstraint<T>(parent, limb);
        _joint.Add(constraint);
        return constraint;
    }
}
