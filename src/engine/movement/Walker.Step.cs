/*
 * Casts short rays down from around the feet each physics step, then steers the body over the
 * ground found or lets it fall. OnPhysicsStep calls FindGround, then RidePlatform, then Walk or
 * Fall. They share _mode and _carry: FindGround and Fall read what the step before left there, so
 * Walk and Fall replace both only after using them.
 */
namespace Varkestrel.Engine;

public partial class Walker
{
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
        // RidePlatform also turns the walker, so a second call in the same step would turn it
        // twice.
        var carry = IsGrounded && ImpartsPlatformMovement ? RidePlatform(ground.Collider!.Link!, seconds) : Vector3.Zero;

        if (_mode == MovementMode.None)
        {
            // The body is kinematic in this mode and has no velocity to carry it, so the position
            // is moved instead.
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
        // The rise that keeps the velocity within the slope: walking at 3 up 45 degrees it is 3,
        // on the level 0.
        float alongSlope = -Vector3.Dot(velocity, ground.Normal) / ground.Normal.Y;
        velocity.Y = alongSlope + (ground.Point.Y - Transform.Position.Y) * HoverRate;
        (_mode, _carry) = (MovementMode.Walking, carry);
        // The setter adds _carry, so the new carry has to be stored before this.
        Velocity = velocity;
    }

    private void Fall(Vector3 wanted, RaycastHit slippery, float seconds)
    {
        var velocity = Body.Velocity;
        // Hovering is no jump: a walker that steps off something leaves it level.
        if (_mode == MovementMode.Walking) velocity.Y = _carry.Y;
        if (slippery.Collider is not null) wanted = SlideOff(slippery, wanted);
        // Without a wish the level speed is kept, not braked.
        var level = wanted == Vector3.Zero ? velocity.Flat() : Vector3.MoveTowards(velocity.Flat(), wanted, AirAcceleration * seconds);
        Body.Velocity = (level with { Y = velocity.Y }) + Physics.Gravity * GravityScale * seconds;
        (_mode, _carry) = (MovementMode.Falling, Vector3.Zero);
    }

    private Vector3 SlideOff(RaycastHit slippery, Vector3 wanted)
    {
        // A normal that points straight up has no downhill side, so the walker slides off
        // forwards.
        var downhill = slippery.Normal.Flat().Unit() is var slope && slope != Vector3.Zero ? slope : Transform.Forward;
        // Adds only what is missing: a wish of 3 uphill gets 5 and becomes 2 downhill, while one
        // of 2 or more downhill stays as it is.
        return wanted + downhill * MathF.Max(0, SlideOffSpeed - Vector3.Dot(wanted, downhill));
    }

    /// <param name="slippery">Something underfoot that cannot be stood on: a steep face, or somebody's head.</param>
    private RaycastHit FindGround(float seconds, out RaycastHit slippery)
    {
        bool isFalling = _mode == MovementMode.Falling;
        float knee = StepHeight + Radius;
        // On foot the rays end a step below the feet, so walking down a kerb is no fall. In the
        // air they end where this step's fall does: 0.2 below at a speed of 10 and 0.02 seconds.
        float reach = knee + (isFalling ? MathF.Max(0, -Body.Velocity.Y * seconds) : StepHeight);
        var filter = new QueryFilter(LayerMask.Everything, Mover: Capsule);
        slippery = default;
        foreach (var spot in _footprint)
        {
            var from = Transform.Position + Vector3.Up * knee + spot * Radius;
            if (Probe.Current.Ray(from, -Vector3.Up, reach, filter) is not [var hit, ..]) continue;
            // Measured against the surface's own motion, so a rising walker is still caught by a
            // platform that rises faster.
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
        // An arm of 2 turned by 90 degrees in one step moves the feet 2.83, where the tangent
        // would give 3.14.
        return velocity + (turn * arm - arm) / seconds;
    }
}
