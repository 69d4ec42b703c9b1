using Jitter2.Collision;
using Jitter2.LinearMath;

namespace Varkestrel.Engine;

/// <summary>Triggers are no part of the library's world: after each step they look at what they overlap.</summary>
internal sealed class TriggerReports : PairReports<ITriggerListener, ValueTuple>
{
    private readonly List<IDynamicTreeProxy> _near = new(128);
    private readonly List<(Collider Trigger, Placement Placement, Bounds Bounds)> _seen = [];

    protected override void FindPairs(PhysicsWorld world)
    {
        _seen.Clear();
        foreach (var trigger in world.Triggers)
        {
            var placement = trigger.InWorld;
            var bounds = trigger.BoundsAt(placement);

            // A trigger that nobody hears of, such as a target for others, matters only to solids that listen, and mostly there are
            // none: a search of the simulation's tree would find nothing to test.
            if (trigger.HasTriggerListener || world.ListeningSolids > 0)
            {
                _near.Clear();
                world.Native.DynamicTree.Query(_near, new JBoundingBox(bounds.Min, bounds.Max));
                foreach (var shape in _near)
                {
                    var solid = ((ColliderShape)shape).Collider;
                    if (Matters(trigger, solid)) Test(trigger, placement, solid, solid.InSimulation);
                }
            }

            foreach (var (other, otherPlacement, otherBounds) in _seen)
            {
                if (bounds.Intersects(otherBounds) && Matters(trigger, other)) Test(trigger, placement, other, otherPlacement);
            }

            _seen.Add((trigger, placement, bounds));
        }
    }

    protected override void Tell(ITriggerListener listener, Collider own, in Pair pair)
    {
        var other = own == pair.First ? pair.Second : pair.First;
        if (pair.IsNew) listener.OnTriggerEnter(other);
        else listener.OnTriggerExit(other);
    }

    private static bool Matters(Collider a, Collider b) =>
        (a.HasTriggerListener || b.HasTriggerListener) && !(a.IsFixture && b.IsFixture)
        && (a.KnownBody is null || a.KnownBody != b.KnownBody) && !a.Ignores(b);

    private void Test(Collider a, Placement atA, Collider b, Placement atB)
    {
        if (FormOverlap.Of(a, atA, b, atB)) Add(a, b, default);
    }
}
