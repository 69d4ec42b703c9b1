using Jitter2.Collision;
using Jitter2.LinearMath;

namespace Varkestrel.Engine;

/// <summary>Which colliders a query sees. With <paramref name="Mover"/>, only those that would stop that collider.</summary>
internal readonly record struct QueryFilter(LayerMask Mask, Collider? Mover = null);

/// <summary>Runs the queries. Each gives a list, nearest and then oldest first, that is good until the next query.</summary>
internal sealed class Probe
{
    // Stands in for an endless reach, which no bounding box can hold.
    private const float LongestCast = 10_000;

    private static readonly PerRun<Probe> _current = new(() => new Probe());
    private static readonly Comparison<RaycastHit> _nearestFirst = static (a, b) =>
        a.Distance != b.Distance ? a.Distance.CompareTo(b.Distance) : a.Collider!.InstanceId.CompareTo(b.Collider!.InstanceId);

    // Room for the largest queries of a crowded map from the start (a blast in the works yard sweeps over about a hundred
    // colliders), so that the first explosions of every game do not grow the lists as they go.
    private const int RoomNear = 128, RoomHits = 64;

    private readonly List<IDynamicTreeProxy> _shapes = new(RoomNear);
    private readonly List<Collider> _near = new(RoomNear);
    private readonly List<RaycastHit> _hits = new(RoomHits);

    public static Probe Current => _current.Value;

    /// <summary>A ray does not see a collider that it starts in.</summary>
    private static bool Ray(Collider collider, Placement placement, Ray ray, float reach, out RaycastHit hit)
    {
        JVector origin = placement.ToLocal(ray.Origin), direction = placement.Rotation.Inverted() * ray.Direction;
        var form = collider.Form;
        bool found = form.LocalRayCast(origin, direction, out var normal, out float distance)
            && distance > 0 && distance <= reach && JVector.Dot(normal, direction) < 0;
        hit = found ? new RaycastHit(collider, ray.PointAt(distance), (placement.Rotation * (Vector3)normal).Unit(), distance) : default;
        return found;
    }

    public List<RaycastHit> Ray(Vector3 origin, Vector3 direction, float reach, QueryFilter filter)
    {
        var ray = new Ray(origin, direction.Unit());
        foreach (var collider in Near(ray, reach, Vector3.Zero, filter))
        {
            if (Ray(collider, collider.InSimulation, ray, reach, out var hit)) _hits.Add(hit);
        }

        return Sorted();
    }

    /// <summary>Sweeps a volume that fits in a ball of <paramref name="radius"/>. With no reach it finds only what it overlaps.</summary>
    public List<RaycastHit> Sweep<T>(in T volume, float radius, Placement start, Vector3 direction, float reach, QueryFilter filter)
        where T : ISupportMappable
    {
        var ray = new Ray(start.Position, direction.Unit());
        foreach (var collider in Near(ray, reach, new Vector3(radius), filter))
        {
            var (position, rotation) = collider.InSimulation;
            if (NarrowPhase.Overlap(volume, collider.Form, start.Rotation, rotation, start.Position, position))
            {
                _hits.Add(new RaycastHit(collider, ray.Origin, -ray.Direction, 0));
            }
            else if (reach > 0 && ray.Direction != Vector3.Zero
                && NarrowPhase.Sweep(
                    volume, collider.Form, start.Rotation, rotation, start.Position, position, ray.Direction, JVector.Zero,
                    out _, out var point, out var normal, out float distance)
                && distance <= reach)
            {
                _hits.Add(new RaycastHit(collider, point, -normal, distance));
            }
        }

        return Sorted();
    }

    private List<Collider> Near(Ray ray, float reach, Vector3 margin, QueryFilter filter)
    {
        var world = PhysicsWorld.Current;
        var end = ray.PointAt(MathF.Min(reach, LongestCast));
        var bounds = new Bounds(Vector3.Min(ray.Origin, end) - margin, Vector3.Max(ray.Origin, end) + margin);
        _hits.Clear();
        _near.Clear();
        _shapes.Clear();
        world.Native.DynamicTree.Query(_shapes, new JBoundingBox(bounds.Min, bounds.Max));
        foreach (var shape in _shapes)
        {
            var solid = ((ColliderShape)shape).Collider;
            bool isSeen = filter.Mover is null ? solid.Blocks : world.Collide(filter.Mover, solid);
            if (isSeen && filter.Mask.Contains(solid.SceneObject.Layer)) _near.Add(solid);
        }

        return _near;
    }

    private List<RaycastHit> Sorted()
    {
        _hits.Sort(_nearestFirst);
        return _hits;
    }
}
