using Jitter2.Collision;

namespace Varkestrel.Engine;

/// <summary>The rigid-body simulation as a whole.</summary>
public static class Physics
{
    public static Vector3 Gravity => Application.Project.Gravity;

    /// <summary>Real time that the simulation's own steps have taken in this run, all told: what a frame costs beyond it is the game's.</summary>
    public static TimeSpan SimulationTime => PhysicsWorld.Current.SimulationTime;

    /// <summary>Lets two colliders pass through each other, or meet again. It holds for triggers too, and outlasts disabling.</summary>
    public static void IgnoreCollision(Collider first, Collider second, bool ignore = true)
    {
        first.SetIgnored(second, ignore);
        second.SetIgnored(first, ignore);
    }

    /// <summary>Queries see the colliders where the last step left them. This shows them what has been put in place since.</summary>
    public static void SyncTransforms()
    {
        PhysicsWorld.Current.FollowColliders();
        foreach (var collider in Roster<Collider>.All) collider.Link?.Settle();
    }

    internal static void Step()
    {
        if (Roster<Collider>.All.Count + Roster<RigidBody>.All.Count > 0) PhysicsWorld.Current.Step(Time.FixedDeltaTime);
    }

    // The first-hit forms look past a collider that they start in. The forms that end in All fill a buffer, nearest first,
    // and give the number of hits; a volume's count those that it starts in. None sees triggers or allocates.
    public static bool Raycast(Vector3 origin, Vector3 direction, out RaycastHit hit, float maxDistance, LayerMask mask) =>
        First(Probe.Current.Ray(origin, direction, maxDistance, new QueryFilter(mask)), out hit);

    public static int RaycastAll(Vector3 origin, Vector3 direction, Span<RaycastHit> hits, float maxDistance, LayerMask mask) =>
        Fill(Probe.Current.Ray(origin, direction, maxDistance, new QueryFilter(mask)), hits);

    public static bool Linecast(Vector3 from, Vector3 to, out RaycastHit hit, LayerMask mask) =>
        Raycast(from, to - from, out hit, Vector3.Distance(from, to), mask);

    public static bool SphereCast(Vector3 origin, float radius, Vector3 direction, out RaycastHit hit, float maxDistance, LayerMask mask) =>
        First(SweepSphere(origin, radius, direction, maxDistance, new QueryFilter(mask)), out hit);

    public static int SphereCastAll(
        Vector3 origin, float radius, Vector3 direction, Span<RaycastHit> hits, float maxDistance, LayerMask mask) =>
        Fill(SweepSphere(origin, radius, direction, maxDistance, new QueryFilter(mask)), hits);

    public static bool BoxCast(
        Vector3 center, Vector3 halfExtents, Quaternion rotation, Vector3 direction,
        out RaycastHit hit, float maxDistance, LayerMask mask) =>
        First(SweepBox(new Placement(center, rotation), halfExtents, direction, maxDistance, new QueryFilter(mask)), out hit);

    public static int BoxCastAll(
        Vector3 center, Vector3 halfExtents, Quaternion rotation, Vector3 direction,
        Span<RaycastHit> hits, float maxDistance, LayerMask mask) =>
        Fill(SweepBox(new Placement(center, rotation), halfExtents, direction, maxDistance, new QueryFilter(mask)), hits);

    public static bool CheckSphere(Vector3 center, float radius, LayerMask mask) =>
        SweepSphere(center, radius, Vector3.Zero, 0, new QueryFilter(mask)).Count > 0;

    public static bool CheckBox(Vector3 center, Vector3 halfExtents, Quaternion rotation, LayerMask mask) =>
        SweepBox(new Placement(center, rotation), halfExtents, Vector3.Zero, 0, new QueryFilter(mask)).Count > 0;

    internal static List<RaycastHit> SweepSphere(Vector3 origin, float radius, Vector3 direction, float reach, QueryFilter filter) =>
        Probe.Current.Sweep(
            SupportPrimitives.CreateSphere(radius), radius, new Placement(origin, Quaternion.Identity), direction, reach, filter);

    private static List<RaycastHit> SweepBox(Placement start, Vector3 halfExtents, Vector3 direction, float reach, QueryFilter filter) =>
        Probe.Current.Sweep(SupportPrimitives.CreateBox(Vector3.Abs(halfExtents)), halfExtents.Length(), start, direction, reach, filter);

    private static bool First(List<RaycastHit> hits, out RaycastHit first)
    {
        first = hits.Find(static hit => hit.Distance > 0);
        return first.Collider is not null;
    }

    private static int Fill(List<RaycastHit> hits, Span<RaycastHit> buffer)
    {
        int count = Math.Min(hits.Count, buffer.Length);
        for (int i = 0; i < count; i++) buffer[i] = hits[i];
        return count;
    }
}
