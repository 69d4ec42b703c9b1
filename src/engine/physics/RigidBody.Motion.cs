using Jitter2.LinearMath;

namespace Varkestrel.Engine;

public sealed partial class RigidBody
{
    /// <summary>Of the object's origin. Setting it teleports the body, kinematic or not.</summary>
    public Vector3 Position
    {
        get => Transform.Position;
        set => Teleport(value, Rotation);
    }

    /// <summary>Setting it turns the body at once, kinematic or not.</summary>
    public Quaternion Rotation
    {
        get => Transform.Rotation;
        set => Teleport(Position, value);
    }

    /// <summary>Of the centre of mass. A kinematic body reports how fast it was moved in the last step, and ignores a new value.</summary>
    public Vector3 Velocity
    {
        get => IsActiveAndEnabled ? Link.Native.Velocity : _restingVelocity;
        set
        {
            if (IsFree) Link.Native.Velocity = value;
            else if (!IsKinematic) _restingVelocity = value;
        }
    }

    /// <summary>In radians a second, about the world's axes; held to <see cref="MaxAngularVelocity"/>.</summary>
    public Vector3 AngularVelocity
    {
        get => IsActiveAndEnabled ? Link.Native.AngularVelocity : _restingSpin;
        set
        {
            if (IsFree) Link.Native.AngularVelocity = value.AtMost(MaxAngularVelocity);
            else if (!IsKinematic) _restingSpin = value.AtMost(MaxAngularVelocity);
        }
    }

    public Vector3 WorldCenterOfMass
    {
        get
        {
            if (!IsActiveAndEnabled) return Transform.TransformPoint(CenterOfMass ?? Vector3.Zero);
            Link.Settle();
            return Position + Rotation * Link.Center;
        }
    }

    public Vector3 VelocityAt(Vector3 point) => Velocity + Vector3.Cross(AngularVelocity, point - WorldCenterOfMass);

    /// <summary>Changes the velocity at once, so a following read or clamp sees the push.</summary>
    public void AddForce(Vector3 force, ForceMode mode = ForceMode.Force) => Velocity += ToImpulse(force, mode) / Mass;

    /// <summary>Pushes at a world point, which spins the body too.</summary>
    public void AddForceAtPosition(Vector3 force, Vector3 point, ForceMode mode = ForceMode.Force)
    {
        AddForce(force, mode);
        AddTorque(Vector3.Cross(point - WorldCenterOfMass, ToImpulse(force, mode)), ForceMode.Impulse);
    }

    public void AddTorque(Vector3 torque, ForceMode mode = ForceMode.Force)
    {
        var change = LastsAStep(mode) ? torque * Time.FixedDeltaTime : torque;
        if (IgnoresMass(mode)) AngularVelocity += change;
        else if (IsFree) AngularVelocity += (Vector3)JVector.Transform(change, Native.Data.InverseInertiaWorld);
    }

    /// <summary>A kinematic body travels there during the next step, pushing what is in its way.</summary>
    public void MovePosition(Vector3 position) => Transform.Position = position;

    /// <summary>A kinematic body turns there during the next step, pushing what is in its way.</summary>
    public void MoveRotation(Quaternion rotation) => Transform.Rotation = rotation;

    public void Teleport(Vector3 position, Quaternion rotation)
    {
        Transform.SetPose(position, rotation);
        if (IsActiveAndEnabled) Link.Teleport();
    }

    private static bool LastsAStep(ForceMode mode) => mode is ForceMode.Force or ForceMode.Acceleration;

    private static bool IgnoresMass(ForceMode mode) => mode is ForceMode.VelocityChange or ForceMode.Acceleration;

    private Vector3 ToImpulse(Vector3 force, ForceMode mode) =>
        force * (LastsAStep(mode) ? Time.FixedDeltaTime : 1) * (IgnoresMass(mode) ? Mass : 1);
}
