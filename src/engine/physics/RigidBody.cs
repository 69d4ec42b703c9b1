using Jitter2.Dynamics;

namespace Varkestrel.Engine;

/// <summary>
/// Hands an object over to the simulation, together with the colliders on it and below it. Setting the transform of a free
/// body teleports it. A kinematic body goes wherever its transform goes, and pushes and carries what it meets on the way.
/// </summary>
public sealed partial class RigidBody : Component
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

    internal BodyLink Link
    {
        get
        {
            if (_link is not null) return _link;
            _link = new BodyLink(Transform, this);
            ApplySettings();
            return _link;
        }
    }

    private bool IsFree => IsActiveAndEnabled && !IsKinematic;

    protected override void OnEnabled()
    {
        Link.Restart();
        ApplySettings();
        if (!IsKinematic) (Link.Native.Velocity, Link.Native.AngularVelocity) = (_restingVelocity, _restingSpin);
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
}
