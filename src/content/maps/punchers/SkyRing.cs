/*
 * Builds a round platform with ropes along its back and scenery floating around it. Describe sets
 * the rules first, then calls Ring for the floor and the drum beneath it, Ropes for the posts and
 * what hangs between them, and Islands for the onlookers. Angles are headings in degrees, where 0
 * is the back and 180 the front. Pairs of things are built with side as -1 or 1, which mirrors
 * them across the middle.
 */
using static Varkestrel.Content.Palette;

namespace Varkestrel.Content;

/// <summary>A boxing ring above the clouds: ropes at the back, and nothing at the front and sides.</summary>
internal static class SkyRing
{
    private const float Radius = 5.6f;

    /// <summary>
    /// Must stay in rising order, since neighbours are joined by ropes, and symmetrical, since the
    /// balloons use the last heading for both ends.
    /// </summary>
    private static readonly float[] _posts = [-78, -26, 26, 78];

    public static GameMap Map { get; } = new("Sky Ring", Describe);

    private static void Describe(MapBuilder map)
    {
        map.Sky(new Atmosphere { HeightFogBottom = -10 });
        map.Camera(new Vector2(2 * Radius));
        map.SpawnRing(3.2f);
        map.LoseBelow(-3);
        // Half a metre more than the platform's radius on each side.
        map.Walkable(new Vector2(2 * Radius + 1));
        Ring(map);
        Ropes(map);
        Islands(map);
        map.Part("Clouds").Drifting(Vector3.Right * 0.9f, 9).Backdrop(Clouds);
        map.Part("Hot-air balloons").Bobbing(0.6f, 5).Backdrop(mesh =>
        {
            mesh.HotAirBalloon(new(-15.5f, -5.2f, 21), 1.05f, Coral, White);
            mesh.HotAirBalloon(new(16.5f, -5.4f, 22), 0.95f, Gold, Teal);
        });
    }

    private static void Ring(MapBuilder map)
    {
        // The top is at height 0, level with the tiles: centre -0.6 plus half of 1.2. It reaches
        // 0.25 beyond Radius, under the rim.
        map.Solid(new CylinderCollider { Center = new(0, -0.6f, 0), Radius = Radius + 0.25f, Height = 1.2f });
        map.RoundTiles(default, 1.75f, Radius - 0.15f, rings: 3, sectors: 16, Cream, Sand);
        map.RoundRim(default, Radius, stripes: 32, Coral, White);
        map.Backdrop(mesh =>
        {
            // Fills the hole of radius 1.75 that the tiles leave in the middle; the white ring
            // below covers the seam.
            mesh.Disc(new(0, 0.01f, 0), 1.75f, 0.1f, 0, Lilac);
            mesh.Star(new(0, 0.015f, 0), 1.45f, 0.01f, Color.Hex(0xD5C8FF));
            mesh.Ring(new(0, -0.05f, 0), 1.72f, 0.1f, White);

            mesh.Gloss = 0.5f;
            const float Drum = Radius + 0.4f;
            // The pairs are radius and height, followed from the top edge outwards, down the side
            // and in again underneath.
            mesh.Lathe(default, Violet, (Radius, -0.2f), (Drum - 0.12f, -0.22f), (Drum, -0.36f), (Drum, -0.76f), (Drum - 0.2f, -0.9f));
            // Runs from 80 to 280 degrees, centred on the front; the back is left bare.
            mesh.Ring(new(0, -1.02f, 0), Radius + 0.1f, 0.18f, Gold, from: 80, sweep: 200);
            mesh.Lathe(default, Lilac, (Radius + 0.05f, -1.1f), (Radius, -1.7f), (Radius - 0.3f, -2), (0, -2.2f));
            (mesh.Glow, mesh.Detail) = (0.8f, 0.9f);
            // The 18 studs run from 84.4 to about 275.7 degrees, again centred on 180. At Radius +
            // 0.36 they are half sunk in the drum's side, midway up it.
            for (int stud = 0; stud < 18; stud++) mesh.Ball(Vector3.Polar(84.4f + stud * 11.25f, Radius + 0.36f, -0.56f), 0.11f, Cream);
        });
    }

    private static void Ropes(MapBuilder map)
    {
        foreach (float heading in _posts) map.Post(Vector3.Polar(heading, Radius), Teal);
        // Set once the floor and posts are in place, so that the spring goes to the ropes. Moving
        // it up would change what fighters stand on.
        map.Bounciness = 0.6f;
        // Pairing the list with itself less its first entry gives (-78, -26), (-26, 26) and (26,
        // 78): three arcs of 52 degrees.
        foreach (var (from, to) in _posts.Zip(_posts.Skip(1))) map.Ropes(Shapes.Arc(Radius, 0, from, to - from));
        foreach (int side in Shapes.Sides)
        {
            map.Part($"Balloons {side}", Vector3.Polar(side * _posts[^1], Radius, 1.85f))
                .Swaying(new(0, 25, side * -9), 2.3f + side * 0.3f)
                .Backdrop(mesh => mesh.Balloons(default, lean: side));
        }
    }

    private static void Islands(MapBuilder map)
    {
        foreach (int side in Shapes.Sides)
        {
            var island = map.Part($"Island {side}", new(side * 9.9f, -1.9f, 4.6f)).Bobbing(0.25f, 3.2f + side * 0.4f);
            island.Backdrop(mesh =>
            {
                mesh.Detail = 0.85f;
                mesh.FloatingIsland(default, 1.9f);
                mesh.Tree(new(side * 0.6f, 0, 0.9f), 1, side < 0 ? Pink : Teal);
                mesh.Tree(new(side * -0.7f, 0, 1.1f), 0.62f, side < 0 ? Teal : Pink);
                mesh.Flower(new(side * 1.3f, 0, -0.7f), 1, White);
                mesh.Flower(new(side * 0.2f, 0, -1.45f), 0.9f, Coral);
            });
            // With the offsets for side, the first colours are 1, 3, 4 and 6, which also keeps the
            // part names apart, and the paces are 0.23, 0.27, 0.29 and 0.33, so no two groups hop
            // together.
            Fans(island, side, pace: 0.25f, new(-1.7f, 0, 0.65f), new(1.2f, 0, -1.4f), count: 2, firstColor: 2 + side);
            Fans(island, side, pace: 0.31f, new(-0.6f, 0, 0), new(0, 0, -1), count: 1, firstColor: 5 + side);
        }
    }

    private static void Fans(MapPart island, int side, float pace, Vector3 from, Vector3 to, int count, int firstColor)
    {
        // Places are written for the right-hand island; on the left one x changes sign, so -1.7
        // becomes 1.7. The point they watch is inwards and to the front of the island.
        var mirror = new Vector3(side, 1, 1);
        island.Part($"Fans {firstColor}")
            .Hopping(pace + side * 0.02f)
            .Backdrop(mesh => mesh.Crowd(from * mirror, to * mirror, count, watching: new(side * -7, 0, -12), firstColor));
    }

    private static void Clouds(MeshBuilder mesh)
    {
        mesh.Detail = 0.75f;
        mesh.Cloud(new(-8.8f, -4.8f, -0.6f), 1.35f);
        mesh.Cloud(new(8.2f, -5, -0.3f), 1.4f);
        // Detail holds for what is drawn after it, so the two clouds beside the ring come before
        // this drop.
        mesh.Detail = 0.55f;
        mesh.Cloud(new(-2.2f, -9.5f, 1), 1.1f, Color.Lerp(White, Pink, 0.3f));
        mesh.Cloud(new(-17, -9, 3), 1.4f, Color.Lerp(White, Pink, 0.3f));
        mesh.Cloud(new(-17.5f, -7.5f, 12), 1.5f);
        mesh.Cloud(new(17, -7, 14), 1.5f);
        mesh.Cloud(new(-7.2f, -5.2f, 22.5f), 1.15f);
        mesh.Cloud(new(7.4f, -5.4f, 23), 1.2f);
    }
}
