namespace Varkestrel.Engine;

/// <summary>
/// Walks its object, whose origin is at the feet. It brings its own body and capsule; the capsule hovers a step above the
/// ground, so kerbs and slopes never catch it, and it shoves and is shoved like any other body.
/// </summary>
public class Walker : Component
{
    // A shorter direction is a wish to keep moving that says nothing about where to look.
    private const float ShortestHeading = 0.05f;

    private MovementMode _mode = MovementMode.Walking;
    private Vector3 _carry;

    public RigidBody Body { get; } = new() { Mass = 60, UseGravity = false, Constraints = RigidBodyConstraints.FreezeRotation };

    public CapsuleCollider Capsule { get; } = new() { Friction = 0 };

    /// <summary>From the feet up. At 0 the walker stands still and blocks nothing, but still enters triggers.</summary>
    public float Height
    {
        get;
        set
        {
            field = value;
            Reshape();
        }
    } = 1.8f;

    public float Radius { get; init; } = 0.35f;

    /// <summary>What is lower than this is stepped on, and never touches the capsule.</summary>
    public float StepHeight { get; init; } = 0.3f;

    /// <summary>In degrees; anything steeper is slid down.</summary>
    public float MaxSlope { get; set; } = 48;

    public float MaxWalkSpeed { get; set; } = 5;

    public float Acceleration { get; set; } = 45;

    public float Braking { get; set; } = 60;

    public float AirAcceleration { get; set; } = 8;

    public float GravityScale { get; set; } = 2;

    /// <summary>In degrees a second.</summary>
    public float RotationRate { get; set; } = 900;

    public RotationMode RotationMode { get; set; }

    public MovementMode MovementMode
    {
        get => _mode;
        set
        {
            _mode = value;
            Reshape();
        }
    }

    /// <summary>Whether ground that moves or turns takes the walker along.</summary>
    public bool ImpartsPlatformMovement { get; set; } = true;

    /// <summary>In world space. A length of 1 or more is full speed.</summary>
    public Vector3 MovementDirection { get; set; }

    /// <summary>The camera that its player steers by.</summary>
    public Camera? Camera { get; set; }

    /// <summary>Against the ground that carries it.</summary>
    public Vector3 Velocity
    {
        get => Body.IsKinematic ? Vector3.Zero : Body.Velocity - _carry;
        set => Body.Velocity = value + _carry;
    }

    /// <summary>Over the ground.</summary>
    public float Speed => Velocity.Flat().Length();

    /// <summary>A walker that has just been put on its feet counts as grounded until a step finds otherwise.</summary>
    public bool IsGrounded { get; private set; } = true;

    // Ahead of the game's components, so that they see this step's velocity and have the last word on the direction.
    protected internal override int ExecutionOrder => -10;

    /// <summary>Turns as far towards a direction as one frame allows.</summary>
    public void RotateTowards(Vector3 direction)
    {
        if (direction.Flat().Length() < ShortestHeading) return;
        var wanted = Quaternion.LookRotation(direction.Flat());
        Transform.Rotation = Quaternion.RotateTowards(Transform.Rotation, wanted, RotationRate * Time.DeltaTime);
    }

    protected override void OnCreated()
    {
        Reshape();
        SceneObject.Add(Body);
        SceneObject.Add(Capsule);
    }

    private void Reshape()
    {
        bool isFlat = Height <= 0, isStill = isFlat || _mode == MovementMode.None;
        if (Capsule.Blocks == isFlat) IsGrounded = !isFlat;
        (Capsule.Radius, Capsule.Height, Capsule.Blocks) = (Radius, Height - StepHeight, !isFlat);
        Capsule.Center = Vector3.Up * (Height + StepHeight) / 2;
        if (Body.IsKinematic == isStill) return;
        Body.IsKinematic = isStill;
        (Body.Velocity, _carry) = (Vector3.Zero, Vector3.Zero);
    }

    // The physics step: finding the ground, then walking on it or falling.

    // The rate, per second, at which the feet close in on the ground.
    private const float HoverRate = 22;
    private const float SlideOffSpeed = 2;

    // The middle first; the rest are toes and heels, which hold it on a ledge or over a crack.
    private static readonly Vector3[] _footprint =
        [Vector3.Zero, Vector3.Forward * 0.6f, Vector3.Forward * -0.6f, Vector3.Right * 0.6f, Vector3.Right * -0.6f];

    protected internal override void OnPhysicsStep()
    {
        if (!Capsule.Blocks || !Capsule.IsActiveAndEnabled) return;
        float seconds = Time.FixedDeltaTime;
        var wanted = MovementDirection.Flat().AtMost(1) * MaxWalkSpeed;
        var ground = FindGround(seconds, out var slippery);
        IsGrounded = ground.Collider is not null;
        var carry = IsGrounded && ImpartsPlatformMovement ? RidePlatform(ground.Collider!.Link!, seconds) : Vector3.Zero;

        if (_mode == MovementMode.None)
        {
            if (carry != Vector3.Zero) Transform.Position += carry * seconds;
            return;
        }

        if (RotationMode == RotationMode.OrientToMovement) RotateTowards(MovementDirection);
        if (IsGrounded) Walk(wanted, ground, carry, seconds);
        else Fall(wanted, slippery, seconds);
    }

    private void Walk(Vector3 wanted, RaycastHit ground, Vector3 carry, float seconds)
    {
        var velocity = Velocity.Flat();
        float rate = wanted.LengthSquared() < velocity.LengthSquared() ? Braking : Acceleration;
        velocity = Vector3.MoveTowards(velocity, wanted, rate * seconds);
        float alongSlope = -Vector3.Dot(velocity, ground.Normal) / ground.Normal.Y;
        velocity.Y = alongSlope + (ground.Point.Y - Transform.Position.Y) * HoverRate;
        (_mode, _carry) = (MovementMode.Walking, carry);
        Velocity = velocity;
    }

    private void Fall(Vector3 wanted, RaycastHit slippery, float seconds)
    {
        var velocity = Body.Velocity;
        // Hovering is no jump: a walker that steps off something leaves it level.
        if (_mode == MovementMode.Walking) velocity.Y = _carry.Y;
        if (slippery.Collider is not null) wanted = SlideOff(slippery, wanted);
        var level = wanted == Vector3.Zero ? velocity.Flat() : Vector3.MoveTowards(velocity.Flat(), wanted, AirAcceleration * seconds);
        Body.Velocity = (level with { Y = velocity.Y }) + Physics.Gravity * GravityScale * seconds;
        (_mode, _carry) = (MovementMode.Falling, Vector3.Zero);
    }

    private Vector3 SlideOff(RaycastHit slippery, Vector3 wanted)
    {
        var downhill = slippery.Normal.Flat().Unit() is var slope && slope != Vector3.Zero ? slope : Transform.Forward;
        return wanted + downhill * MathF.Max(0, SlideOffSpeed - Vector3.Dot(wanted, downhill));
    }

    /// <param name="slippery">Something underfoot that cannot be stood on: a steep face, or somebody's head.</param>
    private RaycastHit FindGround(float seconds, out RaycastHit slippery)
    {
        bool isFalling = _mode == MovementMode.Falling;
        float knee = StepHeight + Radius;
        float reach = knee + (isFalling ? MathF.Max(0, -Body.Velocity.Y * seconds) : StepHeight);
        var filter = new QueryFilter(LayerMask.Everything, Mover: Capsule);
        slippery = default;
        foreach (var spot in _footprint)
        {
            var from = Transform.Position + Vector3.Up * knee + spot * Radius;
            if (Probe.Current.Ray(from, -Vector3.Up, reach, filter) is not [var hit, ..]) continue;
            bool isLeaving = isFalling && Vector3.Dot(Body.Velocity - hit.Collider!.Link!.VelocityAt(hit.Point), hit.Normal) > 0;
            if (CanStandOn(hit) && !isLeaving) return hit;
            if (!CanStandOn(hit) && slippery.Collider is null) slippery = hit;
        }

        return default;
    }

    private bool CanStandOn(RaycastHit hit) =>
        Vector3.Angle(hit.Normal, Vector3.Up) <= MaxSlope && hit.Collider!.KnownBody?.SceneObject.Get<Walker>() is null;

    /// <summary>Turns with the platform, and gives the velocity that keeps the feet on the same spot of it.</summary>
    private Vector3 RidePlatform(BodyLink platform, float seconds)
    {
        if (platform.IsDynamic) return Vector3.Zero;
        Vector3 velocity = platform.Native.Velocity, spin = platform.Native.AngularVelocity;
        if (spin == Vector3.Zero) return velocity;
        Transform.Rotation = Quaternion.Normalize(Quaternion.CreateFromAxisAngle(Vector3.Up, spin.Y * seconds) * Transform.Rotation);
        // Along the chord: following the tangent would spiral outwards.
        var arm = Transform.Position - (Vector3)platform.Native.Position;
        var turn = Quaternion.CreateFromAxisAngle(spin.Unit(), spin.Length() * seconds);
        return velocity + (turn * arm - arm) / seconds;
    }
}
