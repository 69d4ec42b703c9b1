namespace Varkestrel.Engine;

/// <summary>
/// Drives the <see cref="RigidBody"/> of its object like a toy car. The body rides on a spring at each wheel; drive and grip act
/// at the centre of mass, so cornering cannot roll it, and off its wheels it rights itself.
/// </summary>
public sealed class Vehicle : Component
{
    private const float RightingStrength = 40, RightingDamping = 7;
    private const float SteeringResponse = 30, FullSteeringSpeed = 2;
    // Beached on its belly or on a rival, it can still wriggle free.
    private const float LeastTraction = 0.15f;
    private const float OverturnedUp = 0.35f, OverturnedSeconds = 0.8f, HopSpeed = 4.5f;

    private RigidBody _body = null!;
    private Collider _chassis = null!;
    private float[] _wheelDrops = [];
    private float _overturnedFor;

    /// <summary>From -1, full reverse, to 1.</summary>
    public float Motor { get; set; }

    /// <summary>From -1, left, to 1. In reverse it swings the nose the other way, as a car's does.</summary>
    public float Steering { get; set; }

    /// <summary>Where the springs are fixed, in the object's own space.</summary>
    public IReadOnlyList<Vector3> Wheels { get; init; } =
        [new(-0.55f, 0.4f, 0.7f), new(0.55f, 0.4f, 0.7f), new(-0.55f, 0.4f, -0.7f), new(0.55f, 0.4f, -0.7f)];

    /// <summary>From a spring's fixing to the ground, without load. The body's own weight takes gravity / stiffness off it.</summary>
    public float SpringLength { get; set; } = 0.5f;

    /// <summary>The acceleration that all springs together give for each metre they are pressed in.</summary>
    public float SpringStiffness { get; set; } = 100;

    public float SpringDamping { get; set; } = 8;

    /// <summary>What the wheels roll on, of all that the chassis collides with.</summary>
    public LayerMask Ground { get; set; } = LayerMask.Everything;

    public float TopSpeed { get; set; } = 9;

    public float ReverseSpeed { get; set; } = 6;

    public float Acceleration { get; set; } = 14;

    public float Braking { get; set; } = 24;

    /// <summary>How fast it slows with the motor off.</summary>
    public float RollingDrag { get; set; } = 7;

    /// <summary>In degrees a second, at full steering.</summary>
    public float TurnRate { get; set; } = 170;

    /// <summary>The share of <see cref="TurnRate"/> at which it turns on the spot, with the motor off.</summary>
    public float Pivot { get; set; }

    /// <summary>The rate, per second, at which sliding sideways dies away.</summary>
    public float Grip { get; set; } = 10;

    /// <summary>Negative in reverse.</summary>
    public float ForwardSpeed => Vector3.Dot(_body.Velocity, Transform.Forward);

    /// <summary>The share of the wheels that are on the ground.</summary>
    public float Traction { get; private set; }

    /// <summary>How far below its fixing a wheel's tread is.</summary>
    public float WheelDrop(int wheel) => _wheelDrops[wheel];

    protected override void OnCreated()
    {
        _body = SceneObject.Get<RigidBody>()!;
        _chassis = SceneObject.GetAllInChildren<Collider>().First(collider => !collider.IsTrigger);
        _wheelDrops = [.. Wheels.Select(_ => SpringLength + Physics.Gravity.Y / SpringStiffness)];
    }

    protected internal override void OnPhysicsStep()
    {
        if (!_chassis.IsActiveAndEnabled) return;
        float seconds = Time.FixedDeltaTime;
        int grounded = 0;
        for (int wheel = 0; wheel < Wheels.Count; wheel++)
        {
            if (Spring(wheel)) grounded++;
        }

        Traction = (float)grounded / Wheels.Count;
        Drive(MathF.Max(Traction, LeastTraction) * seconds);
        RightItself(seconds);
    }

    private bool Spring(int wheel)
    {
        var (fixing, up) = (Transform.TransformPoint(Wheels[wheel]), Transform.Up);
        _wheelDrops[wheel] = SpringLength;
        if (Probe.Current.Ray(fixing, -up, SpringLength, new QueryFilter(Ground, Mover: _chassis)) is not [var hit, ..]) return false;
        _wheelDrops[wheel] = hit.Distance;
        float rising = Vector3.Dot(_body.VelocityAt(fixing) - hit.Collider!.Link!.VelocityAt(hit.Point), hit.Normal);
        float push = (SpringLength - hit.Distance) * SpringStiffness - rising * SpringDamping;
        _body.AddForceAtPosition(hit.Normal * MathF.Max(push, 0) / Wheels.Count, fixing, ForceMode.Acceleration);
        return true;
    }

    private void Drive(float grippingSeconds)
    {
        var (forward, right, up) = (Transform.Forward, Transform.Right, Transform.Up);
        float motor = Math.Clamp(Motor, -1, 1), speed = ForwardSpeed;
        float wanted = motor * (motor > 0 ? TopSpeed : ReverseSpeed);
        float rate = motor == 0 ? RollingDrag : motor * speed < 0 ? Braking : Acceleration;
        float slide = Vector3.Dot(_body.Velocity, right);
        _body.Velocity += forward * (float.MoveTowards(speed, wanted, rate * grippingSeconds) - speed)
            - right * slide * float.Smoothing(Grip, grippingSeconds);

        // The motor counts as well as the speed, so that it turns away from a wall it stands against.
        float sense = Math.Clamp(speed / FullSteeringSpeed + (motor == 0 ? Pivot : MathF.Sign(motor)), -1, 1);
        float turn = float.DegreesToRadians(TurnRate) * Math.Clamp(Steering, -1, 1) * sense;
        _body.AngularVelocity += up * (turn - Vector3.Dot(_body.AngularVelocity, up)) * float.Smoothing(SteeringResponse, grippingSeconds);
    }

    private void RightItself(float seconds)
    {
        var tilt = Placement.Turn(Quaternion.Identity, Quaternion.FromTo(Transform.Up, Vector3.Up));
        var righting = tilt * RightingStrength - _body.AngularVelocity.Flat() * RightingDamping;
        _body.AddTorque(righting * (1 - Traction), ForceMode.Acceleration);

        _overturnedFor = Transform.Up.Y < OverturnedUp ? _overturnedFor + seconds : 0;
        if (_overturnedFor < OverturnedSeconds) return;
        _overturnedFor = 0;
        _body.AddForce(Vector3.Up * HopSpeed, ForceMode.VelocityChange);
    }
}
