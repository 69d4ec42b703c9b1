namespace Varkestrel.Content;

/// <summary>What the maps of Riders have in common.</summary>
internal static class KartGround
{
    // Computer riders steer straight at their goals, so those keep a little away from the rim.
    private const float RimClearance = 1.3f;

    /// <summary>
    /// A round ground about the origin. The karts start nose to tail round it, <paramref name="inset"/> in from its rim, so that no
    /// boot points at anybody, and <paramref name="startTurn"/> degrees on from the usual headings. Computer riders cruise to spots
    /// of the ground nearest to points of a square of side <paramref name="cruiseSpan"/>, each at least half that side away; by
    /// default the square lies just inside the rim.
    /// </summary>
    public static void ForKarts(this MapBuilder map, float radius, float inset, float? cruiseSpan = null, float startTurn = 0)
    {
        float span = cruiseSpan ?? 2 * radius - RimClearance;
        map.Camera(new Vector2(2 * radius), minDistance: 21, pitch: 35, hudShare: .2f);
        map.BoxBounds(new(span, 1, span));
        map.Walkable(new Vector2(2 * radius + 1), highest: 1).Clearance = RimClearance;
        foreach (float heading in map.SpawnHeadings.Select(heading => heading + startTurn))
        {
            map.SpawnPoint(Vector3.Polar(heading, radius - inset), heading + 90);
        }
    }
}
