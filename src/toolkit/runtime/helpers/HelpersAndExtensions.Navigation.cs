/*
 * Picks random walkable points, either round a position or within a collider's bounds, by looking
 * up the navigation point nearest to a random one. The overloads that take path lengths draw a
 * candidate, have a path to it calculated and stop at the first whose length fits. The path goes
 * into one shared NavPath that each check overwrites, so it must be measured before the next
 * check.
 */
namespace Varkestrel.Scripts.HelpfulScripts;

// Random places to walk to.
public static partial class HelpersAndExtensions
{
    /// <summary>
    /// Given as the maximum length to the overload with a radius, it skips both the band and the
    /// iteration limit and returns the first point drawn.
    /// </summary>
    private const float AnyPathLength = -1;

    private static readonly PerRun<NavPath> _tempPath = new(() => new NavPath());

    /// <summary>A walkable point near another, whose walk from there lies in a band; the last one tried when none does.</summary>
    public static Vector3 RandomNavmeshLocation(
        Vector3 originPosition, float radius, float maxPathLength, float minPathLength, int maxIterations)
    {
        if (maxPathLength == AnyPathLength) return RandomNavmeshLocation(originPosition, radius);
        var candidate = Vector3.Zero;
        // With zero or fewer iterations nothing is drawn and the result is Vector3.Zero.
        for (int i = 0; i < maxIterations; i++)
        {
            candidate = RandomNavmeshLocation(originPosition, radius);
            if (IsWalkInBand(originPosition, candidate, maxPathLength, minPathLength)) break;
        }

        return candidate;
    }

    /// <summary>The same for a point anywhere within a collider's bounds.</summary>
    public static Vector3 RandomNavmeshLocation(
        Collider boundsCollider, float sampleHeight, Vector3 originPosition, float maxPathLength, float minPathLength, int maxIterations)
    {
        var candidate = Vector3.Zero;
        for (int i = 0; i < maxIterations; i++)
        {
            candidate = RandomNavmeshLocation(boundsCollider, sampleHeight);
            if (IsWalkInBand(originPosition, candidate, maxPathLength, minPathLength)) break;
        }

        return candidate;
    }

    public static Vector3 RandomNavmeshLocation(Collider boundsCollider, float sampleHeight)
    {
        var (bounds, chance) = (boundsCollider.Bounds, Chance.Game);
        // Each axis draws its own share: with a centre of 10 and extents of 4, a share of -0.5
        // gives 8.
        var share = new Vector3(chance.Range(-1f, 1f), chance.Range(-1f, 1f), chance.Range(-1f, 1f));
        Navigation.TryGetNearestPoint(bounds.Center + share * bounds.Extents, sampleHeight, out var nearest);
        return nearest;
    }

    public static float GetPathLength(this NavPath path)
    {
        float length = 0;
        for (int i = 1; i < path.Corners.Count; i++) length += Vector3.Distance(path.Corners[i - 1], path.Corners[i]);
        return length;
    }

    private static Vector3 RandomNavmeshLocation(Vector3 originPosition, float radius)
    {
        Navigation.TryGetNearestPoint(originPosition + Chance.Game.InsideUnitSphere() * radius, radius, out var nearest);
        return nearest;
    }

    private static bool IsWalkInBand(Vector3 from, Vector3 to, float maxPathLength, float minPathLength)
    {
        Navigation.CalculatePath(from, to, _tempPath.Value);
        float length = _tempPath.Value.GetPathLength();
        // The minimum is inclusive and the maximum exclusive, so a band of 5 to 10 accepts 5 and
        // refuses 10.
        return length < maxPathLength && length >= minPathLength;
    }
}
