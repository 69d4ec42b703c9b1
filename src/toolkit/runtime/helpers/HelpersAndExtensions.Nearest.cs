/*
 * Finds the closest entry in an array of ray hits, transforms or points and hands it back through
 * an out parameter. The public methods choose what to measure and what to exclude; the search
 * itself is Nearest, which walks the array once and keeps the smallest value. Hits pass through
 * NearestHit, which gives an unusable or excluded hit an infinite distance instead of filtering
 * the array.
 */
namespace Varkestrel.Scripts.HelpfulScripts;

// The nearest of several things; of equals, the first. The arrays must not be empty.
public static partial class HelpersAndExtensions
{
    /// <summary>Skips hits without a collider or at an infinite distance. With none left in the whole array, gives the first.</summary>
    public static void GetNearestHit(this RaycastHit[] hits, Vector3 origin, out RaycastHit result) =>
        result = NearestHit(hits, origin, 0, static (_, _) => false);

    public static void GetNearestHit(this RaycastHit[] hits, Vector3 origin, out RaycastHit result, Tag[] excludedTags) =>
        result = NearestHit(hits, origin, excludedTags, static (collider, tags) => collider.HasAnyTag(tags));

    public static void GetNearestHit(this RaycastHit[] hits, Vector3 origin, out RaycastHit result, string[] excludedTagNames) =>
        result = NearestHit(hits, origin, excludedTagNames, static (collider, names) => collider.HasAnyTag(names));

    public static void GetNearestHit(this RaycastHit[] hits, Vector3 origin, out RaycastHit result, SceneObject[] excludedObjects) =>
        result = NearestHit(hits, origin, excludedObjects, static (collider, objects) => objects.Contains(collider.SceneObject));

    public static void GetNearestTransform(this Transform[] transforms, Vector3 origin, out Transform result) =>
        result = Nearest(transforms, origin, static (transform, origin) => Vector3.DistanceSquared(transform.Position, origin));

    public static void GetNearestPoint(this Vector3[] points, Vector3 origin, out Vector3 result) =>
        result = Nearest(points, origin, Vector3.DistanceSquared);

    /// <summary>
    /// Origin, exclusions and test travel in a tuple so that the static lambda captures nothing.
    /// The distance compared runs from the given origin to the hit point; hit.Distance is merely
    /// checked for infinity.
    /// </summary>
    private static RaycastHit NearestHit<T>(RaycastHit[] hits, Vector3 origin, T exclusions, Func<Collider, T, bool> isExcluded) =>
        Nearest(hits, (origin, exclusions, isExcluded), static (hit, query) =>
            hit.Collider.IsAlive() && !float.IsPositiveInfinity(hit.Distance) && !query.isExcluded(hit.Collider, query.exclusions)
                ? Vector3.DistanceSquared(hit.Point, query.origin)
                : float.PositiveInfinity);

    private static T Nearest<T, TQuery>(T[] candidates, TQuery query, Func<T, TQuery, float> measure)
    {
        // Reading the first entry throws on an empty array. That entry stays the answer when every
        // measure is infinite, even if it is an excluded hit.
        var (nearest, least) = (candidates[0], float.PositiveInfinity);
        foreach (var candidate in candidates)
        {
            float distance = measure(candidate, query);
            if (distance < least) (nearest, least) = (candidate, distance);
        }

        return nearest;
    }
}
