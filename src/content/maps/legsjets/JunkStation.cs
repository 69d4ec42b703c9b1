/*
 * Describes an arena inside a space station, with loose junk floating in it. Describe takes the
 * cage that fits the number of seats, has Airspace wall it in, and adds a second, much weaker
 * draught for the junk. Padding and Hull follow the walls' outline, while Hub is drawn to the
 * cover's measures and appears only in a duel. The junk goes in last, at places given for the
 * full-sized cage and drawn in by Place.
 */
using static Varkestrel.Content.Airspace;
using static Varkestrel.Content.Palette;

namespace Varkestrel.Content;

/// <summary>The padded hold of a space station, with a view of the planets and junk adrift to barge about or hide behind.</summary>
internal static class JunkStation
{
    /// <summary>
    /// Front and Back are the z of the hold's near and far rims; play goes on at z = 0, between
    /// them.
    /// </summary>
    private const float CornerRadius = 3.6f, Front = -1, Back = 3.4f, HullRadius = 0.55f, LongestPad = 1.8f;
    private const int Smooth = 10;

    private static readonly Color _hull = Color.Hex(0xF2EEFF), _orange = Rainbow[1], _solarCell = Color.Hex(0x3F74E8);

    public static GameMap Map { get; } = new("Junk Station", Describe) { CardView = WholeView };

    private static void Describe(MapBuilder map)
    {
        map.Sky(new Atmosphere
        {
            Zenith = Color.Hex(0x1B1560),
            Horizon = Color.Hex(0x41309C),
            HeightFog = new Material { MainColor = Color.Hex(0x9348B8) },
            HeightFogTop = -30,
            HeightFogBottom = -60,
            FogColor = Color.Hex(0x5B46D8).WithAlpha(0.22f),
            Rays = 0.15f,
            Stars = 1,
            ToSun = new(0.5f, 0.6f, -0.9f),
        });
        var cage = CageOf(map);
        map.WallIn(CornerRadius, bounciness: 0.4f);
        // WallIn has already set a draught for the rockets' layer at 1.2. This one, at a fortieth
        // of that, brings drifting things back towards the middle.
        map.Draught(GameLayers.Dynamic, 0.03f);
        map.Cover(Hub);
        Padding(map, cage);
        map.Backdrop(mesh => Hull(mesh, cage));
        map.Backdrop(Planets);
        foreach (int side in Shapes.Sides)
        {
            // The wing is modelled along positive x, so the left one is turned by 180 degrees to
            // point outwards too. As it sways about x, it tilts round its own length.
            map.Part("Solar wing", cage.Centre + new Vector3(side * (cage.Width / 2 + 0.9f), 0, 1), yaw: side < 0 ? 180 : 0)
                .Swaying(new(25, 0, 0), 6).Backdrop(SolarWing);
        }

        map.Part("Saucer", new(-13, 9, 16)).Drifting(new(22, 2.5f, 0), 17).Backdrop(Saucer);
        // In a duel the hub takes the middle, and the duck bobs along over it instead.
        if (HasCover(map)) map.Duck(new(0, 10.9f, 0), drift: new(1.1f, 0));
        else map.Duck(cage.Place(new(0, 4, 0)), drift: new(0, 1.1f));
        // The junk comes in mirrored pairs with opposite sideways drift, so that neither side of
        // the cage is the more cluttered. For four, a place such as (8.6, 9.6) becomes (6.88,
        // 7.68).
        map.Satellite(cage.Place(new(-8.6f, 9.6f, 0)), drift: new(0.9f, 0.4f));
        map.Television(cage.Place(new(8.6f, 9.6f, 0)), drift: new(-0.9f, 0.4f));
        map.Doughnut(cage.Place(new(-2.8f, 1.6f, 0)), drift: new(0.5f, 0.9f));
        map.MoonRock(cage.Place(new(2.8f, 1.6f, 0)), drift: new(-0.5f, 0.9f));
    }

    /// <summary>
    /// Only the look of the walls. It goes along the same outline as WallIn, with the same five
    /// chords to a corner, so each pad lies flat on its collider.
    /// </summary>
    private static void Padding(MapBuilder map, Cage cage)
    {
        // Counts on from stretch to stretch, so that the two colours keep alternating round the
        // corners.
        int pad = 0;
        var outline = cage.Outline(CornerRadius);
        foreach (var (from, to) in outline.Zip(outline.Skip(1)))
        {
            float length = Vector3.Distance(from, to);
            // Splits a stretch into equal pads no longer than LongestPad: the full-sized floor of
            // 15.3 gives 9 pads of 1.7, while a corner's chord of about 1.13 stays whole.
            int count = (int)MathF.Ceiling(length / LongestPad);
            for (int i = 0; i < count; i++)
            {
                var color = pad++ % 2 == 0 ? Lilac : Violet;
                map.Along(Vector3.Lerp(from, to, (float)i / count), Vector3.Lerp(from, to, (i + 1f) / count)).Backdrop(mesh =>
                {
                    (mesh.Gloss, mesh.Detail) = (0.3f, 0.45f);
                    // Centred 0.3 below the wall's line and 0.6 thick, the pad has its top flush
                    // with the collider's face. The extra 0.08 laps it over its neighbours, to
                    // leave no slits.
                    mesh.Box(new(0, -0.3f, (Front + Back) / 2), new(length / count + 0.08f, 0.6f, Back - Front), 0.14f, color);
                    mesh.Glow = 1;
                    // Moves to the front of the hull's tube, whose middle is 0.55 outside the
                    // wall. It reaches z = -1.55, and the lamp at -1.5 stands out of it by a
                    // little.
                    mesh.Place(new(0, -HullRadius, Front - 0.5f));
                    mesh.Capsule(new(-0.22f, 0, 0), new(0.22f, 0, 0), 0.12f, color == Lilac ? Teal : _orange);
                });
            }
        }
    }

    private static void Hull(MeshBuilder mesh, Cage cage)
    {
        (mesh.Gloss, mesh.Detail) = (0.6f, 0.6f);
        mesh.Place(Vector3.Forward * Front);
        mesh.Tube(HullRadius, _hull, cage.Outline(CornerRadius, outset: HullRadius, Smooth));
        // At 1.2 out and 0.3 thick it begins at 0.9, inside the hull's outer edge at 1.1, so the
        // two tubes join without a gap.
        mesh.Tube(0.3f, _orange, cage.Outline(CornerRadius, outset: 2 * HullRadius + 0.1f, Smooth));

        // Back to the origin, or the tanks and the dish would be shifted forward with the rim.
        mesh.Place(Vector3.Zero);
        foreach (int side in Shapes.Sides)
        {
            mesh.Capsule(new(side * 2, -2, 1), new(side * 6, -2, 1), 1, _hull);
            mesh.Cylinder(new(side * 3.6f, -2, 1), new(side * 4.4f, -2, 1), 1.06f, 0.05f, Teal);
        }

        using (mesh.Group(new(6.5f * cage.Scale, cage.Height + 2, 1), roll: -30, pitch: -35))
        {
            mesh.Lathe(default, _hull, (0, 0), (0.7f, 0.15f), (1.2f, 0.55f), (1.3f, 0.45f), (0.7f, -0.1f), (0.15f, -0.3f), (0.15f, -1.2f));
            mesh.Tube(0.04f, _hull, Vector3.Zero, Vector3.Up);
            mesh.Ball(Vector3.Up, 0.16f, Coral);
        }

        mesh.Glow = 1;
        mesh.Place(Vector3.Forward * Back);
        mesh.Tube(0.13f, Color.Hex(0x7DF5EC), cage.Outline(CornerRadius, outset: -0.1f, Smooth));
    }

    // A round hub module docked to the back of the hold by a short tunnel: white hull, lilac padding bands, an orange belt and
    // a row of lit portholes facing the room.
    private static void Hub(MeshBuilder mesh)
    {
        float halfLength = CoverHeight / 2 - CoverRadius;
        (mesh.Gloss, mesh.Detail) = (0.6f, 0.6f);
        mesh.Capsule(Vector3.Up * -halfLength, Vector3.Up * halfLength, CoverRadius, _hull);
        mesh.Ring(default, CoverRadius, 0.16f, _orange);
        foreach (int side in Shapes.Sides)
        {
            // The hull's radius at the height of the band: 1.6 is 1.35 above the cap's centre, and
            // √(7.84 - 1.8225) is about 2.45. The ring so lies on the surface.
            float y = side * 1.6f, across = MathF.Sqrt(CoverRadius * CoverRadius - MathF.Pow(1.6f - halfLength, 2));
            mesh.Ring(Vector3.Up * y, across, 0.15f, side < 0 ? Violet : Lilac);
            mesh.Ring(Vector3.Up * side * (CoverHeight / 2 - 0.25f), 0.75f, 0.13f, _orange);
        }

        // It starts inside the hub, at z = 2.2, and ends at 3.7, past the back rim, so that
        // neither end shows.
        mesh.Cylinder(new(0, 0, CoverRadius - 0.6f), new(0, 0, Back + 0.3f), 1.1f, 0.08f, _hull);
        mesh.Cylinder(new(0, 0, CoverRadius + 0.1f), new(0, 0, CoverRadius + 0.4f), 1.18f, 0.05f, Teal);

        mesh.Glow = 1;
        for (int porthole = -2; porthole <= 2; porthole++)
        {
            float heading = float.DegreesToRadians(porthole * 24), y = 0.75f;
            // At this height the hull is about 2.755 in radius. Sunk by 0.12, a porthole of 0.27
            // stands out by 0.15; the negative cosine below turns the row, from -48 to 48 degrees,
            // to the front.
            float across = MathF.Sqrt(CoverRadius * CoverRadius - MathF.Pow(y - halfLength, 2)) - 0.12f;
            mesh.Ball(new(MathF.Sin(heading) * across, y, -MathF.Cos(heading) * across), 0.27f, Color.Hex(0x7DF5EC));
        }
    }

    private static void SolarWing(MeshBuilder mesh)
    {
        mesh.Gloss = 0.8f;
        mesh.Cylinder(default, new(1.4f, 0, 0), 0.3f, 0.05f, _hull);
        mesh.Box(new(4.1f, 0, 0), new(6.2f, 3.5f, 0.12f), 0.05f, Gold);
        for (int cell = 0; cell < 15; cell++)
        {
            // Whole-number division picks one of five columns and the remainder one of three rows:
            // cell 7 is column 2, middle row, at (4.1, 0). Cells are thicker than the panel, so
            // they show on both faces.
            mesh.Box(new(1.7f + cell / 3 * 1.2f, (cell % 3 - 1) * 1.1f, 0), new(1.1f, 1, 0.18f), 0, _solarCell);
        }
    }

    private static void Planets(MeshBuilder mesh)
    {
        (mesh.Gloss, mesh.Glow, mesh.Detail) = (0, 0.3f, 0.55f);
        using (mesh.Group(new(11.5f, 9, 30), scale: 2.6f, pitch: -16, roll: 18))
        {
            mesh.Ball(default, 1, Color.Hex(0xFFB070));
            // Each stripe's radius is the unit ball's at that height less 0.1; with a thickness of
            // 0.13 it rises just clear of the surface.
            foreach (float y in (float[])[-0.45f, 0.05f, 0.5f]) mesh.Ring(Vector3.Up * y, MathF.Sqrt(1 - y * y) - 0.1f, 0.13f, Coral);
            Band(1.35f, 1.65f, Pink);
            Band(1.72f, 1.95f, Cream);
        }

        using (mesh.Group(new(-12, -9.5f, 32), scale: 10.5f))
        {
            mesh.Ball(default, 1, Color.Hex(0x45C4F0));
            mesh.Detail = 0.35f;
            (int, int, float)[] lands = [(160, 32, 0.3f), (125, 44, 0.22f), (178, 50, 0.2f), (235, 35, 0.26f), (120, 68, 0.2f)];
            foreach (var (yaw, pitch, size) in lands)
            {
                // The group ends with each round of the loop, so the turns do not add up. It tilts
                // the up axis to where the land belongs, and the flat ball there breaks the
                // surface by 0.025 before scaling.
                using var land = mesh.Group(yaw: yaw, pitch: pitch);
                mesh.Ball(Vector3.Up * 0.955f, new Vector3(size, 0.07f, size), Grass);
            }
        }

        mesh.Ball(new(-13.5f, 11.5f, 30), 1.3f, Cream);

        // A flat ring between two radii. 41 steps of 9 degrees end at 360, on top of the first,
        // which closes it.
        void Band(float inner, float outer, Color color) =>
            mesh.Surface(41, 2, color, (step, edge) => (Vector3.Polar(step * 9, edge == 0 ? inner : outer), Vector3.Up));
    }

    private static void Saucer(MeshBuilder mesh)
    {
        (mesh.Gloss, mesh.Detail) = (0.8f, 0.7f);
        mesh.Ball(default, new Vector3(1.3f, 0.3f, 1.3f), _hull);
        mesh.Spectator(new(0, 0.15f, 0), Grass, size: 1.1f);
        mesh.Dome(default, new(0.8f, 1.25f, 0.8f), half: 1, White.WithAlpha(0.25f));
        mesh.Glow = 1;
        // Five lamps from 120 to 240 degrees, round the side that faces the players, just within
        // the rim at 1.3.
        for (int lamp = -2; lamp <= 2; lamp++) mesh.Ball(Vector3.Polar(180 + lamp * 30, 1.27f), 0.11f, Gold);
    }
}
