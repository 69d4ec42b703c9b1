/*
 * Describes a duel or party arena and dresses it as a birdcage in the sky. Describe takes the cage
 * that fits the number of seats, has Airspace add walls, spawn points and camera, and then hands
 * drawing callbacks to the map. What is touched comes from WallIn and Cover alone; the other
 * helpers only draw. Frame and bars are drawn from the same outline and corner radius as the
 * walls, so that what is seen and what is touched agree.
 */
using static Varkestrel.Content.Airspace;
using static Varkestrel.Content.Palette;

namespace Varkestrel.Content;

/// <summary>A golden birdcage on a bank of clouds. It is all open air, and springy wherever it is touched.</summary>
internal static class CloudCage
{
    private const float CornerRadius = 4.6f, Depth = 6.5f, FrameRadius = 0.24f;
    /// <summary>
    /// Smooth is the number of chords to a drawn corner. It is twice the five of the walls, so
    /// every other point of the drawn curve falls on a corner of the walls.
    /// </summary>
    private const int Bars = 10, Smooth = 10;

    private static readonly Color _paleGold = Color.Hex(0xFFF1B8), _blush = Color.Hex(0xFFE3F0), _mauve = Color.Hex(0xE6DAFF);

    public static GameMap Map { get; } = new("Cloud Cage", Describe) { CardView = WholeView };

    private static void Describe(MapBuilder map)
    {
        map.Sky(new Atmosphere
        {
            Zenith = Color.Hex(0x2B9CF5),
            Horizon = Color.Hex(0x86E0F5),
            HeightFog = new Material { MainColor = Color.Hex(0xFFDDB8) },
            HeightFogTop = -2,
            HeightFogBottom = -14,
            FogColor = Color.Hex(0xC4F2FF).WithAlpha(0.3f),
            FogStart = 3,
            FogEnd = 24,
            ToSun = new(-0.45f, 0.8f, -0.8f),
        });
        var cage = CageOf(map);
        // This must come before Cover: it sets the map's friction and bounciness, which the cover
        // is meant to share.
        map.WallIn(CornerRadius, bounciness: 0.55f);
        map.Cover(CloudTower);
        map.Backdrop(mesh => Frame(mesh, cage));
        map.Backdrop(mesh => BackBars(mesh, cage));
        map.Backdrop(mesh => CloudBank(mesh, cage));
        map.Backdrop(mesh => mesh.RainbowArch(new(7, -4, 26), 10));
        // The part's origin is at the top of the cage, so the seat, 2.9 below it, moves in an arc.
        // There and back takes 3 seconds.
        map.Part("Cage swing", new(0, cage.Height, 4.4f)).Swaying(new(-22, 0, 0), 1.5f).Backdrop(Swing);
        map.Part("Cage far clouds").Drifting(Vector3.Right * 2, 12).Backdrop(FarClouds);
        map.Part("Cage islands").Bobbing(0.5f, 4).Backdrop(Islands);
    }

    private static void Frame(MeshBuilder mesh, Cage cage)
    {
        // Pushed out by its own radius, the tube touches the walls' inner face with its inner edge
        // and takes no room from the flyers.
        var line = cage.Outline(CornerRadius, outset: FrameRadius, Smooth);
        (mesh.Gloss, mesh.Detail) = (0.9f, 0.7f);
        mesh.Tube(FrameRadius, Gold, line);
        mesh.Place(new(0, cage.Height + FrameRadius, 0));
        mesh.Dome(default, new(1.5f, 0.9f, 1.2f), half: 1, Violet);
        mesh.Ring(default, 1.4f, 0.2f, Gold);
        mesh.Place(new(0, cage.Height + 1.8f, 0), pitch: 90);
        mesh.Ring(default, 0.65f, 0.17f, Gold);
    }

    // Each bar is the frame's right half, swung round the back like a line on a globe.
    private static void BackBars(MeshBuilder mesh, Cage cage)
    {
        // The outline ends on its first point again, which SkipLast drops, or the line would run
        // back to the floor. The right half is then 22 points from floor to ceiling, and the added
        // top middle is where the bars meet.
        Vector3[] half = [.. cage.Outline(CornerRadius, chordsPerCorner: Smooth).SkipLast(1).Where(point => point.X > 0), Vector3.Up * cage.Height];
        (mesh.Gloss, mesh.Glow, mesh.Detail) = (0.6f, 0.5f, 0.6f);
        for (int bar = 0; bar < Bars; bar++)
        {
            // Ten bars share 160 degrees, each in the middle of its 16: the first stands at -72,
            // the last at 72.
            float heading = (bar + 0.5f) * 160 / Bars - 80;
            mesh.Tube(0.06f, _paleGold, [.. half.Select(point => Swung(point, heading))]);
        }

        // Of the 23 points in the half, the seventh from the end is the middle of the upper
        // corner. The flags follow it round the back from -90 to 90 degrees in 45 steps of 4.
        mesh.Bunting([.. Enumerable.Range(0, 46).Select(step => Swung(half[^(Smooth / 2 + 2)], step * 4 - 90))], cordRadius: 0.06f);

        // The point's x becomes its distance from the upright axis. Squeezing z by 13 / 22.5 then
        // turns the full-sized cage's half width of 11.25 into a depth of 6.5.
        static Vector3 Swung(Vector3 point, float heading) => Vector3.Polar(heading, point.X, point.Y) * new Vector3(1, 1, 2 * Depth / Cage.FullSize.Width);
    }

    private static void CloudBank(MeshBuilder mesh, Cage cage)
    {
        (mesh.Gloss, mesh.Glow, mesh.Detail) = (0, 0.6f, 0.45f);
        Row(y: -0.5f, z: 6, radius: 1.7f, count: 8, _mauve);
        Row(y: -0.95f, z: 3, radius: 1.5f, count: 9, _blush);
        Row(y: -1.15f, z: -0.1f, radius: 1.3f, count: 11, White);
        Row(y: -3.4f, z: -0.5f, radius: 2.3f, count: 6, White);
        foreach (int side in Shapes.Sides)
        {
            mesh.Cloud(new(side * (cage.Width / 2 + 1.2f), 1.3f, 0.9f), 1.4f);
            mesh.Cloud(new(side * (cage.Width / 2 - 0.6f), cage.Height - 0.3f + side * 0.3f, 0.9f), 1.05f);
        }

        void Row(float y, float z, float radius, int count, Color color)
        {
            for (int puff = 0; puff < count; puff++)
            {
                // A smaller puff is set higher by as much as it lacks, so the tops of a row stay
                // level at y + radius however the sizes fall, but for a gentle rise towards both
                // ends. The three upper rows top out at 0.15, 0.55 and 1.2 from front to back, so
                // each shows behind the one before.
                float size = radius * Chance.Effects.Range(0.75f, 1.15f), along = (puff + 0.5f) / count - 0.5f;
                mesh.Ball(new(along * (cage.Width + 5), y + radius - size + along * along * 2, z), new Vector3(1.35f, 1, 1) * size, color);
            }
        }
    }

    private static void Swing(MeshBuilder mesh)
    {
        const float Drop = 2.9f, HalfWidth = 1.5f;
        (mesh.Gloss, mesh.Detail) = (0.5f, 0.6f);
        foreach (int side in Shapes.Sides) mesh.Tube(0.035f, White, new(side * 0.5f, 0, -2), new(side * HalfWidth, -Drop, 0));
        mesh.Capsule(new(-HalfWidth, -Drop, 0), new(HalfWidth, -Drop, 0), 0.12f, Coral);
        mesh.Crowd(new(-1.2f, 0.1f - Drop, 0), new(1.2f, 0.1f - Drop, 0), count: 3, watching: new(0, 0, -20));
    }

    // A tower of cloud hung from the top of the cage on a golden chain, with a golden hoop round its middle that holds it in
    // shape: plump puffs all round, pale on top and mauve in its own shade below, over a core that fills the gaps.
    private static void CloudTower(MeshBuilder mesh)
    {
        const float Puff = 1.05f, Link = 0.3f;
        // Half the straight part of the cover's capsule: 3.05 - 2.8 = 0.25.
        float halfLength = CoverHeight / 2 - CoverRadius;
        (mesh.Gloss, mesh.Glow, mesh.Detail) = (0, 0.6f, 0.55f);
        mesh.Capsule(Vector3.Up * -halfLength, Vector3.Up * halfLength, CoverRadius - 0.35f, White);
        for (int puff = 0; puff < 16; puff++)
        {
            float angle = float.DegreesToRadians(puff * 360f / 16 + 11);
            var outwards = new Vector3(MathF.Cos(angle), MathF.Sin(angle), 0);
            // Puffs in the upper half sit round the upper cap's centre, the others round the lower
            // one's. Their centres lie 1.83 out, so with sizes from 0.945 to 1.1025 their edges
            // end between about 2.78 and 2.93, close about the collider's 2.8.
            var centre = Vector3.Up * MathF.CopySign(halfLength, outwards.Y) + outwards * (CoverRadius + 0.08f - Puff);
            float size = Puff * Chance.Effects.Range(0.9f, 1.05f);
            mesh.Ball(centre with { Z = Chance.Effects.Range(-0.3f, 0.3f) }, size, outwards.Y > -0.2f ? White : outwards.Y > -0.75f ? _blush : _mauve);
        }

        (float, float)[] front = [(-1.1f, 1.2f), (1.0f, 1.4f), (0, 0.1f), (-1.4f, -0.6f), (1.3f, -0.4f), (0.1f, 2.0f), (-0.1f, -1.6f)];
        foreach (var (x, y) in front)
        {
            // Sets each puff just proud of a ball of the cover's radius. Places in the list must
            // keep x² + y² below 7.84, or the root is not a number.
            float depth = MathF.Sqrt(CoverRadius * CoverRadius - x * x - y * y) + 0.1f - Puff;
            mesh.Ball(new(x, y, -depth), Puff * 0.95f, y > -1 ? White : _blush);
        }

        (mesh.Gloss, mesh.Glow, mesh.Detail) = (0.9f, 0, 0.6f);
        mesh.Ring(default, CoverRadius + 0.04f, 0.13f, Gold);
        float top = CoverHeight / 2 - 0.15f, hook = Cage.FullSize.Height / 2;
        mesh.Ring(Vector3.Up * top, 0.55f, 0.12f, Gold);
        for (float y = top + Link; y < hook; y += Link)
        {
            // From one link to the next y / Link grows by one, so the remainder falls below 1
            // every other time and neighbours stand crosswise. At 0.18 in radius and 0.3 apart
            // they also reach into each other, as in a chain.
            using var link = mesh.Group(Vector3.Up * y, yaw: y / Link % 2 < 1 ? 0 : 90, pitch: 90);
            mesh.Ring(default, Link * 0.6f, 0.04f, Gold);
        }
    }

    private static void FarClouds(MeshBuilder mesh)
    {
        mesh.Detail = 0.4f;
        mesh.Cloud(new(-12, 12.5f, 24), 1.7f);
        mesh.Cloud(new(-2, -2.5f, 24), 2, _blush);
        mesh.Cloud(new(16, -2.5f, 24), 2, _blush);
    }

    private static void Islands(MeshBuilder mesh)
    {
        mesh.Detail = 0.45f;
        mesh.HotAirBalloon(new(-15.5f, 6.5f, 17), 1.4f, Coral, White);
        mesh.HotAirBalloon(new(8, 8, 24), 1.1f, Violet, White);
        foreach (var (top, leaves) in ((Vector3, Color)[])[(new(14.5f, 6, 16), Pink), (new(-7.5f, 2.8f, 20), Coral)])
        {
            mesh.FloatingIsland(top, 2);
            // Trees are placed from the island's top, so an island can be moved by its one entry
            // in the list.
            mesh.Tree(top + new Vector3(0.6f, 0, 0), 1.1f, leaves);
            mesh.Tree(top + new Vector3(-0.8f, 0, -0.3f), 0.7f, Teal);
        }
    }
}
