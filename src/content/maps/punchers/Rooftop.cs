/*
 * Builds a rectangular roof to fight on, with a closed-off terrace behind it and a town below.
 * Describe sets the sky, camera, spawns and losing rules, then calls Roof for the ground and
 * Terrace for what lies behind the back edge, and adds the crates and scenery. Terrace works in
 * coordinates that start at the back edge, so its z values are Back less than the map's. Whatever
 * moves is a part of its own, because the motion is given to a whole part.
 */
using static Varkestrel.Content.Palette;

namespace Varkestrel.Content;

/// <summary>A roof party at sunset, with crates to punch at each other and a long way down on three sides.</summary>
internal static class Rooftop
{
    /// <summary>
    /// The roof is centred on the origin, so Side (6) and Back (4.5) are the distances from the
    /// middle to its edges.
    /// </summary>
    private const float Width = 12, Depth = 9, Side = Width / 2, Back = Depth / 2;

    // The top of the terrace's floor, behind the parapet, and where the stairs come up on it.
    private const float Deck = 0.25f;
    /// <summary>
    /// In the terrace's coordinates: z 1.7 here is 6.2 on the map.
    /// </summary>
    private static readonly Vector3 HutFoot = new(-4.4f, Deck, 1.7f);

    private static readonly Color _brick = Color.Hex(0xF2707F), _mint = Color.Hex(0x84EBD6), _paleMint = Color.Hex(0xDDFFF0);
    private static readonly Color _dusk = Color.Hex(0xFFD9E2);

    public static GameMap Map { get; } = new("Rooftop", Describe) { CardView = Viewpoint.Looking(new(-8, 11.5f, -21), new(0, 0, 0.8f)) };

    private static void Describe(MapBuilder map)
    {
        map.Sky(new Atmosphere
        {
            Zenith = Color.Hex(0x7A5CE6),
            Horizon = Color.Hex(0xFF9DB4),
            HeightFog = new Material { MainColor = Color.Hex(0xFFCB94) },
            HeightFogTop = -2,
            HeightFogBottom = -11,
            FogColor = Color.Hex(0xE590CC).WithAlpha(0.5f),
            Rays = 0.5f,
            Stars = 0.5f,
            ToSun = new(0.75f, 1, -0.45f),
            Sunlight = Color.Hex(0xD0C496),
            SkyLight = Color.Hex(0xC0B0DE),
        });
        map.Camera(new(Width, Depth));
        // The spawn ring, the middle crate and the painted star share the centre z -0.1; move them
        // together.
        map.SpawnRing(3, centre: new(0, 0, -0.1f));
        map.LoseBelow(-3);
        // Covers z 5.7 to 7.7, so it begins 1.2 behind the parapet's line and does not catch a
        // fighter who is pressed against the front of it.
        map.LoseZone(new(0, 1, Back + 2.2f), new(Width, 2, 2)); // whoever lands among the guests could never come back
        // Reaches half a metre past each edge of the roof.
        map.Walkable(new(Width + 1, Depth + 1));
        Roof(map);
        Terrace(map.At(new(0, 0, Back)));

        map.FightingCrate(new(0, 0, -0.1f), yaw: 45);
        map.FightingCrate(new(0, 0, -2.9f), yaw: 12);
        foreach (int side in Shapes.Sides)
        {
            map.FightingCrate(new(side * 4.5f, 0, 2.9f), yaw: side * 10);
            // Stands on the crate before it, one crate's height up and turned 25 degrees against
            // it.
            map.FightingCrate(new(side * 4.5f, Props.CrateSize, 2.9f), yaw: side * -15);
        }

        map.Backdrop(Town);
        map.Part("Clouds").Drifting(Vector3.Right * -1.2f, 10).Backdrop(mesh =>
        {
            mesh.Detail = 0.55f;
            foreach (var at in (Vector3[])[new(14.5f, -2.6f, 17), new(-19, -3.8f, 23), new(21, -4.5f, 24)]) mesh.Cloud(at, 1.1f, _dusk);
        });
        map.Part("Blimp", new(-11.2f, -0.9f, 10))
            .Drifting(new(1.6f, 0.3f, 0), 11)
            .Backdrop(mesh => mesh.Blimp(default, 0.7f, White, Coral));
    }

    private static void Roof(MapBuilder map)
    {
        // Shared by the solid block and its windows, so that both keep the same faces. With its
        // centre at z 1.4 the block runs from -4.4 to 7.2, under both roof and terrace.
        var building = new Vector3(Width - 0.2f, 12, Depth + 2.6f);
        map.Floor(default, new(Width + 0.4f, Depth + 0.4f), 0.7f, Cream);
        map.Tiles(default, new(Width - 0.4f, Depth - 0.4f), tile: 1.45f, _paleMint, _mint);
        map.Rim(new(-Side - 0.25f, 0, -Back), new(Side + 0.25f, 0, -Back), Gold, Violet);
        // The side rims start 0.25 behind the front one, which itself runs 0.25 past the corners,
        // so the strips meet there instead of lying over each other.
        foreach (float x in (float[])[-Side, Side]) map.Rim(new(x, 0, 0.25f - Back), new(x, 0, Back), Violet, Gold);
        // The block's top, at -0.5, is inside the 0.7 thick roof slab, which hides the joint.
        map.Floor(new(0, -0.5f, 1.4f), new(building.X, building.Z), building.Y, _brick);
        map.At(new(0, -0.4f, 1.4f)).Backdrop(mesh =>
        {
            mesh.Windows(building, Violet);
            // Nine awnings, 1.15 apart, hang on the front face, half the building's depth from
            // this part's centre.
            for (int bay = -4; bay <= 4; bay++) Awning(mesh, new(bay * 1.15f, -0.68f, -building.Z / 2));
        });
        map.Backdrop(mesh =>
        {
            mesh.Place(new(0, 0.02f, -0.1f));
            // Each layer of the emblem lies 0.006 above the last, since surfaces at one height
            // would flicker through each other. The smaller coral disc leaves a white border 0.18
            // wide.
            mesh.Disc(default, 1.9f, 0.02f, 0, White);
            mesh.Disc(Vector3.Up * 0.006f, 1.72f, 0.02f, 0, Coral);
            mesh.Star(Vector3.Up * 0.012f, 1.45f, 0.008f, Gold);
        });
    }

    private static void Awning(MeshBuilder mesh, Vector3 at)
    {
        // The stripes stretch from the group's origin towards negative Z, so this pitch makes
        // their outer edge hang about 0.3 lower than the wall side.
        using var awning = mesh.Group(at, pitch: -35);
        for (int stripe = -2; stripe <= 2; stripe++)
        {
            // The test is against 0 because -1 % 2 is -1 in C#; a test for 1 would miss the stripe
            // at -1.
            mesh.Box(new(stripe * 0.17f, 0, -0.25f), new(0.17f, 0.06f, 0.55f), 0, stripe % 2 == 0 ? Teal : White);
        }
    }

    // Behind the parapet, out of the fighters' reach.
    private static void Terrace(MapPart terrace)
    {
        // Its top is at Deck. The thickness of 0.95 takes its underside to -0.7, level with that
        // of the roof slab.
        terrace.Floor(new(0, 0.25f, 1.5f), new(Width + 0.4f, 2.9f), 0.95f, Cream);
        terrace.Wall(new(-Side - 0.2f, 0, 0), new(Side + 0.2f, 0, 0), height: 0.75f, thickness: 0.45f, _brick);
        // The wall is only 0.75 high, so this 30 high barrier is what stops fighters from going
        // over it. It ends at the roof's sides.
        terrace.Barrier(new(-Side, 0, 0.1f), new(Side, 0, 0.1f), height: 30);
        terrace.Decor(mesh =>
        {
            mesh.Detail = 0.8f;
            // The cap fills heights 0.72 to 0.88: it overlaps the wall's top by 0.03, and the
            // bushes at 0.88 stand on it.
            mesh.ParapetCap(new(0, 0.72f, 0), Width + 0.6f);
            mesh.WaterTower(new(4.7f, Deck, 1.6f), 0.9f, Teal, Coral);
            mesh.StairHut(HutFoot);
        });
        terrace.Backdrop(mesh =>
        {
            // Both strings end at (0.4, 2.7, 2.4), on the pennant's pole, so move all three
            // together.
            mesh.FairyLights(Shapes.Sagging(new(-3.1f, 2.4f, 0.8f), new(0.4f, 2.7f, 2.4f), 0.45f));
            mesh.FairyLights(Shapes.Sagging(new(0.4f, 2.7f, 2.4f), new(4, 2.4f, 1.2f), 0.45f));
            mesh.Pennant(new(0.4f, 0.25f, 2.4f), 3.1f, Coral);
            mesh.Detail = 0.8f;
            mesh.Bush(new(-5.3f, 0.88f, 0), 0.8f, Grass);
            mesh.Bush(new(5.5f, 0.88f, 0), 0.7f, Grass);
            mesh.Bench(new(0.4f, 0.2f, 1.1f), length: 6);
        });
        // Hangs 0.1 above the hut's roof, whose top is 2.2 over HutFoot.
        terrace.Part("Fan", HutFoot + new Vector3(-0.5f, 2.3f, 0)).Spinning(Vector3.Up, 1.6f).Backdrop(mesh =>
        {
            mesh.Star(default, 0.55f, 0.07f, White, tips: 4);
            mesh.Ball(default, 0.14f, Coral);
        });
        foreach (int half in (int[])[0, 1])
        {
            // The height 0.7 is the top of the bench: 0.2 for its foot and 0.5 for its box. The
            // second group starts 1 further right and hops at 0.32 instead of 0.26, so the two
            // fall out of step.
            var start = new Vector3(half - 3.1f, 0.7f, 1.1f);
            terrace.Part($"Guests {half}").Hopping(0.26f + half * 0.06f)
                .Backdrop(mesh => mesh.Crowd(start, start + Vector3.Right * 6, 3, watching: new(0, 0, -10), firstColor: half * 3));
        }
    }

    private static void Town(MeshBuilder mesh)
    {
        Color[] walls = [Lilac, Pink, Teal, Color.Hex(0xFFB36B), Violet];
        (float X, float Roof, float Z)[] blocks =
        [
            (-11.5f, -6, -0.5f), (11.5f, -5.6f, 0.5f), (-12.5f, -4.6f, 5.5f), (11.5f, -3.2f, 7), (-18, -6.5f, 9), (18, -6, 7),
            (-9, -5.2f, 16), (15.5f, -4.5f, 14.5f), (-17.5f, -4.2f, 17), (8.5f, -5, 18), (-2.5f, -6.5f, 21), (3, -7.5f, 26),
            (-24, -7, 21), (23, -6.5f, 21), (-12, -7, 27), (14, -7, 27),
        ];
        mesh.Detail = 0.6f;
        foreach (var (i, block) in blocks.Index())
        {
            var roof = new Vector3(block.X, block.Roof, block.Z);
            // The height is worked out from the roof so that every building ends at -11.5, below
            // the bottom of the height fog at -11. A roof at -6 gives a height of 5.5.
            mesh.Building(roof, new(3.4f + i % 3 * 0.5f, 11.5f + block.Roof, 3.4f), walls[i % walls.Length]);
            // Every third roof has a tree, alternately green and pink; the others get a box,
            // shifted half a metre left or right by turns.
            if (i % 3 == 0) mesh.Tree(roof + new Vector3(0.6f, 0, 0.5f), 0.7f, i % 2 == 0 ? Grass : Pink);
            else mesh.Box(roof + new Vector3(i % 2 - 0.5f, 0.35f, 0.5f), new(1.2f, 0.7f, 1), 0.1f, Cream);
        }
    }

    extension(MeshBuilder mesh)
    {
        // The white cap along the top of the parapet.
        private void ParapetCap(Vector3 foot, float length) =>
            mesh.Box(foot + new Vector3(0, 0.08f, 0), new(length, 0.16f, 0.62f), 0.06f, White);

        // The hut over the stairs, 2.5 m wide: its door and round window face the roof.
        private void StairHut(Vector3 foot)
        {
            mesh.Box(foot + new Vector3(0, 1, 0), new(2.5f, 2, 1.8f), 0.12f, Lilac);
            mesh.Box(foot + new Vector3(0, 2.07f, 0), new(2.9f, 0.26f, 2.2f), 0.1f, Violet);
            mesh.Box(foot + new Vector3(0.5f, 0.8f, -0.9f), new(0.85f, 1.6f, 0.1f), 0.04f, Gold);
            mesh.Ball(foot + new Vector3(0.25f, 0.9f, -0.98f), 0.07f, Coral);
            // Starts 0.1 inside the wall, whose face is at z -0.9. The teal pane reaches 0.02
            // further out than the white disc, which is left showing as a frame.
            var window = foot + new Vector3(-0.6f, 1.35f, -0.8f);
            mesh.Cylinder(window, window - new Vector3(0, 0, 0.16f), 0.34f, 0.05f, White);
            mesh.Cylinder(window, window - new Vector3(0, 0, 0.18f), 0.25f, 0, Teal);
        }

        // Where the guests sit, half a metre high and 0.9 m deep.
        private void Bench(Vector3 foot, float length) => mesh.Box(foot + new Vector3(0, 0.25f, 0), new(length, 0.5f, 0.9f), 0.08f, Sand);
    }
}
