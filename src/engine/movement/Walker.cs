namespace Varkestrel.Engine;

/// <summary>
/// Walks its object, whose origin is at the feet. It brings its own body and capsule; the capsule hovers a step above the
/// ground, so kerbs and slopes never catch it, and it shoves and is shoved like any other body.
/// </summary>
public partial class Walker : Component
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
}
