namespace Varkestrel.Engine;

/// <summary>Questions about the walkable ground of the scene's <see cref="NavSurface"/>. None of them allocates.</summary>
public static class Navigation
{
    // Whoever is further than this from any ground is falling, not walking.
    private const float FurthestStart = 5;

    internal static NavGround? Ground
    {
        get
        {
            foreach (var surface in Roster<NavSurface>.All) return surface.Ground is { Islands.IsEmpty: false } ground ? ground : null;
            return null;
        }
    }

    /// <summary>
    /// Whether there is walkable ground within a distance of a point. On a miss <paramref name="nearest"/> is still the
    /// nearest ground, however far, or the point itself in a scene that has none.
    /// </summary>
    public static bool TryGetNearestPoint(Vector3 point, float maxDistance, out Vector3 nearest)
    {
        nearest = point.IsFinite() ? point : Vector3.Zero;
        if (Ground is not { } ground) return false;
        nearest = ground.Islands.Nearest(nearest).Point;
        return Vector3.Distance(nearest, point) <= maxDistance;
    }

    /// <summary>Fills a path with the shortest way between the ground nearest to two points; false when it is invalid.</summary>
    public static bool CalculatePath(Vector3 from, Vector3 to, NavPath path)
    {
        path.Clear();
        if (Ground is not { } ground || !from.IsFinite() || !to.IsFinite()) return false;
        var start = ground.Islands.Nearest(from);
        if (Vector3.Distance(start.Point, from) > FurthestStart) return false;

        var goal = ground.Islands.Nearest(to);
        int island = ground.Islands.IslandOf(start.Cell);
        path.Status = ground.Islands.IslandOf(goal.Cell) == island ? NavPathStatus.Complete : NavPathStatus.Partial;
        if (path.Status == NavPathStatus.Partial) goal = ground.Islands.Nearest(to, island);

        path.Points.Add(start.Point);
        if (!ground.Grid.Sees(start.Cell, goal.Cell)) ground.Corners.AddWay(start, goal, path.Points);
        path.Points.Add(goal.Point);
        return true;
    }
}

/// <summary>The walkable ground as the obstacles of the moment leave it.</summary>
internal sealed record NavGround(NavGrid Grid, NavIslands Islands, NavCorners Corners);
