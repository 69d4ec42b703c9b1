using Jitter2.Dynamics;
using Jitter2.LinearMath;

namespace Varkestrel.Engine;

/// <summary>
/// Hands an object over to the simulation, together with the colliders on it and below it. Setting the transform of a free
/// body teleports it. A kinematic body goes wherever its transform goes, and pushes and carries what it meets on the way.
/// </summary>
public sealed class RigidBody : Component
{
    private BodyLink? _link;
    private Vector3 _restingVelocity, _restingSpin;
    private float _dampedStep;

    public float Mass
    {
        get;
        set => Configure(ref field, value, reweigh: true);
    } = 1;

    /// <summary>In the object's own space; without one it is the middle of the solid colliders.</summary>
    public Vector3? CenterOfMass
    {
        get;
        set => Configure(ref field, value, reweigh: true);
    }

    public bool IsKinematic
    {
        get;
        set => Configure(ref field, value);
    }

    public bool UseGravity
    {
        get;
        set => Configure(ref field, value);
    } = true;

    /// <summary>The rate at which speed is lost, per second.</summary>
    public float LinearDamping
    {
        get;
        set => Configure(ref field, value);
    }

    /// <summary>The rate at which spin is lost, per second.</summary>
    public float AngularDamping
    {
        get;
        set => Configure(ref field, value);
    } = 0.05f;

    public RigidBodyConstraints Constraints
    {
        get;
        set => Configure(ref field, value);
    }

    /// <summary>Looks ahead along the body's way, so that it cannot skip through thin things. For what is thrown hard.</summary>
    public bool ContinuousCollision
    {
        get;
        set => Configure(ref field, value);
    }

    /// <summary>In radians a second.</summary>
    public float MaxAngularVelocity { get; set; } = 7;

    /// <summary>
    /// In units a second, held to after every step, so that nobody ever sees the body faster. A body squeezed between others
    /// can be shot out of them faster than anything in play would send it. No limit unless one is set.
    /// </summary>
    public float MaxVelocity { get; set; } = float.PositiveInfinity;

    /// <summary>
    /// The library's body, up to date with the transform and the colliders; its origin is the centre of mass.
    /// It lasts as long as this component, and is static while the object is inactive.
    /// </summary>
    internal Jitter2.Dynamics.RigidBody Native
    {
        get
        {
            Link.Settle();
            return Link.Native;
        }
    }

    // The physics asks for it several times a step for every body: once made, it is had without a call.
    internal BodyLink Link => _link ?? MakeLink();

    private bool IsFree => IsActiveAndEnabled && !IsKinematic;

    private BodyLink MakeLink()
    {
        _link = new BodyLink(Transform, this);
        ApplySettings();
        return _link;
    }

    protected override void OnEnabled()
    {
        Link.Restart();
        ApplySettings();
        if (!IsKinematic) (Link.Native.Velocity, Link.Native.AngularVelocity) = (_restingVelocity.ForLibrary, _restingSpin.ForLibrary);
        (_restingVelocity, _restingSpin) = (Vector3.Zero, Vector3.Zero);
        Roster<RigidBody>.All.Add(this);
        SceneObject.NoteTreeChange();
    }

    protected override void OnDisabled()
    {
        ApplySettings();
        Roster<RigidBody>.All.Remove(this);
        SceneObject.NoteTreeChange();
    }

    protected override void OnDestroyed() => _link?.Remove();

    internal void PrepareStep(float seconds)
    {
        var link = Link;
        if (_dampedStep != seconds)
        {
            // The library damps by the step, not by the second.
            link.Native.Damping = (float.Smoothing(LinearDamping, seconds), float.Smoothing(AngularDamping, seconds));
            _dampedStep = seconds;
        }

        if (!IsKinematic && AngularVelocity.LengthSquared() > MaxAngularVelocity * MaxAngularVelocity) AngularVelocity = AngularVelocity;
        link.PrepareStep(seconds);
    }

    internal void HoldToMaxVelocity()
    {
        if (float.IsPositiveInfinity(MaxVelocity)) return;
        var velocity = Velocity;
        if (velocity.LengthSquared() > MaxVelocity * MaxVelocity) Velocity = velocity.Unit() * MaxVelocity;
    }

    private void Configure<T>(ref T setting, T value, bool reweigh = false)
    {
        if (EqualityComparer<T>.Default.Equals(setting, value)) return;
        setting = value;
        if (_link is null || IsDestroyed) return;
        if (reweigh) _link.NeedsWeighing = true;
        ApplySettings();
    }

    private void ApplySettings()
    {
        var native = Link.Native;
        var motion = !IsActiveAndEnabled ? MotionType.Static : IsKinematic ? MotionType.Kinematic : MotionType.Dynamic;
        var allowed = IsKinematic ? MotionAxes.All : AllowedMotion();
        Link.SetMotion(motion);
        if (native.AllowedMotion != allowed) native.AllowedMotion = allowed;
        (native.AffectedByGravity, native.EnableCcd, _dampedStep) = (UseGravity, ContinuousCollision, 0);
        Link.Wake();
    }

    private MotionAxes AllowedMotion() =>
        Unless(RigidBodyConstraints.FreezePositionX, MotionAxes.LinearX)
        | Unless(RigidBodyConstraints.FreezePositionY, MotionAxes.LinearY)
        | Unless(RigidBodyConstraints.FreezePositionZ, MotionAxes.LinearZ)
        | Unless(RigidBodyConstraints.FreezeRotationX, MotionAxes.AngularX)
        | Unless(RigidBodyConstraints.FreezeRotationY, MotionAxes.AngularY)
        | Unless(RigidBodyConstraints.FreezeRotationZ, MotionAxes.AngularZ);

    private MotionAxes Unless(RigidBodyConstraints frozen, MotionAxes axis) => (Constraints & frozen) == 0 ? axis : MotionAxes.None;

    // Motion: where the body is, how fast it goes, and the forces put on it.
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
        get => IsActiveAndEnabled ? Link.Native.Data.Velocity.Ours : _restingVelocity;
        set
        {
            if (IsFree) Link.Native.Velocity = value.ForLibrary;
            else if (!IsKinematic) _restingVelocity = value;
        }
    }

    /// <summary>In radians a second, about the world's axes; held to <see cref="MaxAngularVelocity"/>.</summary>
    public Vector3 AngularVelocity
    {
        get => IsActiveAndEnabled ? Link.Native.Data.AngularVelocity.Ours : _restingSpin;
        set
        {
            if (IsFree) Link.Native.AngularVelocity = value.AtMost(MaxAngularVelocity).ForLibrary;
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
