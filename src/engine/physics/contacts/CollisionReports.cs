using Jitter2.Dynamics;

namespace Varkestrel.Engine;

/// <summary>Finds the touches that somebody listens to or that bounce.</summary>
internal sealed class CollisionReports : PairReports<ICollisionListener, CollisionReports.Touch>
{
    private readonly List<Collision> _begun = [];

    /// <summary>The library's contact, and once it is known to be new, the number of its record.</summary>
    internal readonly record struct Touch(Arbiter Contact, int Record = 0);

    protected override void FindPairs(PhysicsWorld world)
    {
        _begun.Clear();
        foreach (var body in Roster<RigidBody>.All)
        {
            if (body.Link is not { IsDynamic: true, Native: var native }) continue;
            foreach (var contact in native.Contacts)
            {
                // A contact between two free bodies is seen from both; the first takes it.
                if (contact.Body1 != native && contact.Body1.MotionType == MotionType.Dynamic) continue;
                var (a, b) = world.CollidersOf(contact);
                bool matters = a.HasCollisionListener || b.HasCollisionListener || a.Bounciness + b.Bounciness > 0;
                if (matters && Impact.IsReal(contact, a, b)) Add(a, b, new Touch(contact));
            }
        }
    }

    protected override void Begin(PhysicsWorld world, ref Pair pair)
    {
        var (first, second) = world.CollidersOf(pair.Detail.Contact);
        _begun.Add(Impact.Resolve(pair.Detail.Contact, first, second));
        pair.Detail = pair.Detail with { Record = _begun.Count - 1 };
    }

    protected override void Tell(ICollisionListener listener, Collider own, in Pair pair)
    {
        var collision = pair.IsNew ? _begun[pair.Detail.Record] : new Collision(pair.First, pair.Second);
        if (collision.OwnCollider != own) collision = collision.Mirrored;
        if (pair.IsNew) listener.OnCollisionEnter(collision);
        else listener.OnCollisionExit(collision);
    }
}
