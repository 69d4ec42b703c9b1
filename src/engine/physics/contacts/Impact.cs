using Jitter2.Dynamics;
using Jitter2.LinearMath;

namespace Varkestrel.Engine;

/// <summary>
/// The first moment of a touch. The bounce is ours, added after the step: the library loses it whenever it has looked ahead
/// to stop a fast body.
/// </summary>
internal static class Impact
{
    // Slower impacts do not bounce, so that a ball comes to rest.
    private const float SlowestBounce = 1;
    private const float TouchingGap = 0.02f;

    /// <summary>Looking ahead also makes contacts for bodies that only come close.</summary>
    public static bool IsReal(Arbiter contact, Collider first, Collider second)
    {
        ref var data = ref contact.Handle.Data;
        bool looksAhead = contact.Body1.EnableCcd || contact.Body2.EnableCcd;
        for (int slot = 0; slot < Collision.ContactPoints.Capacity; slot++)
        {
            if (!IsUsed(data, slot)) continue;
            ref var point = ref PointIn(ref data, slot);
            if (!looksAhead || point.Impulse > 0) return true;

            // A fast body is stopped a little short, by up to what it would have covered in a substep.
            var (one, two) = (new Side(first.Link!, point.RelativePosition1), new Side(second.Link!, point.RelativePosition2));
            float speedLost = Vector3.Dot(one.VelocityBefore - two.VelocityBefore - one.Velocity + two.Velocity, point.Normal);
            float shortBy = MathF.Max(speedLost, 0) * Time.FixedDeltaTime / PhysicsWorld.Substeps;
            if (Vector3.Dot(two.Point - one.Point, point.Normal) < TouchingGap + shortBy) return true;
        }

        return false;
    }

    /// <summary>Bounces the bodies apart, and describes the touch as the second collider sees it.</summary>
    public static Collision Resolve(Arbiter contact, Collider first, Collider second)
    {
        ref var data = ref contact.Handle.Data;
        var (points, count) = (new Collision.ContactPoints(), 0);
        var (normal, arm1, arm2, held) = (Vector3.Zero, Vector3.Zero, Vector3.Zero, 0f);
        for (int slot = 0; slot < Collision.ContactPoints.Capacity; slot++)
        {
            if (!IsUsed(data, slot)) continue;
            ref var point = ref PointIn(ref data, slot);
            points[count++] = contact.Body1.Position + point.RelativePosition1;
            normal += (Vector3)point.Normal;
            arm1 += (Vector3)point.RelativePosition1;
            arm2 += (Vector3)point.RelativePosition2;
            held += point.Impulse * PhysicsWorld.Substeps;
        }

        normal = normal.Unit();
        var (one, two) = (new Side(first.Link!, arm1 / count), new Side(second.Link!, arm2 / count));
        var incoming = one.VelocityBefore - two.VelocityBefore;
        float closing = Vector3.Dot(incoming, normal), parting = Vector3.Dot(two.Velocity - one.Velocity, normal);
        float give = one.GiveAlong(normal) + two.GiveAlong(normal);
        float mass = give > 0 ? 1 / give : 0;

        float rebound = closing * MathF.Max(first.Bounciness, second.Bounciness);
        if (closing > SlowestBounce && rebound > MathF.Max(parting, 0))
        {
            var push = normal * (rebound - parting) * mass;
            one.Push(-push);
            two.Push(push);
            parting = rebound;
        }

        return new Collision(second, first)
        {
            Normal = normal,
            RelativeVelocity = incoming,
            Impulse = normal * MathF.Max(held, (closing + parting) * mass),
            ContactCount = count,
            Points = points,
        };
    }

    // The low bits mark the points that still hold, the high bits those that the last step used.
    private static bool IsUsed(in ContactData data, int slot) =>
        ((data.UsageMask | data.UsageMask >> Collision.ContactPoints.Capacity) >> slot & 1) != 0;

    private static ref ContactData.Contact PointIn(ref ContactData data, int slot) =>
        ref slot == 0 ? ref data.Contact0 : ref slot == 1 ? ref data.Contact1 : ref slot == 2 ? ref data.Contact2 : ref data.Contact3;

    /// <summary>One of the two bodies, and the way from its centre of mass to the touch.</summary>
    private readonly record struct Side(BodyLink Link, Vector3 Arm)
    {
        public Vector3 VelocityBefore => Link.VelocityBeforeStep.Linear + Vector3.Cross(Link.VelocityBeforeStep.Angular, Arm);

        public Vector3 Velocity => Link.VelocityAt(Point);

        public Vector3 Point => (Vector3)Link.Native.Position + Arm;

        /// <summary>The speed that a unit impulse gives the touching point.</summary>
        public float GiveAlong(Vector3 direction)
        {
            if (!Link.IsDynamic) return 0;
            ref var body = ref Link.Native.Data;
            var lever = Vector3.Cross(Arm, direction);
            return Vector3.Dot(direction * direction, body.InverseMassVector)
                + Vector3.Dot(lever, JVector.Transform(lever, body.InverseInertiaWorld));
        }

        public void Push(Vector3 impulse)
        {
            if (Link.IsDynamic) Link.Native.ApplyImpulse(impulse, Point);
        }
    }
}
