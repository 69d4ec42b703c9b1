/*
 * Builds a round rock top for karts, with two ramps on it and a desert of smaller rocks around.
 * Describe leaves camera, bounds and starting places to ForKarts, then Top makes the ground, Jump
 * is called once for each ramp, and Desert adds the scenery. Butte draws the main rock as well as
 * the distant ones, so a change to it shows in both. Only the cylinder in Top and the hulls in
 * Jump are made here as solids; the rocks themselves are drawn as backdrop.
 */
using static Varkestrel.Content.Palette;

namespace Varkestrel.Content;

/// <summary>A stunt show on top of a desert rock: two jumps, and nothing at all round the edge.</summary>
internal static class StuntMesa
{
    private const float Radius = 8.2f;

    private static readonly Color _sand = Color.Hex(0xFFE2A6), _track = Color.Hex(0xF9C585), _cactus = Color.Hex(0x4FCB7A);
    private static readonly Color[] _strata = [Color.Hex(0xF58B54), Color.Hex(0xFFB878), Color.Hex(0xE56A52), Color.Hex(0xFFA468)];

    public static GameMap Map { get; } = new("Stunt Mesa", Describe) { CardView = Viewpoint.Looking(new(0, 14, -28), new(0, -.6f, 0)) };

    private static void Describe(MapBuilder map)
    {
        map.Sky(new Atmosphere
        {
            Zenith = Color.Hex(0x1FB8DB),
            Horizon = Color.Hex(0x9CEBE0),
            HeightFog = new Material { MainColor = Color.Hex(0xFFE0B0) },
            HeightFogTop = -2,
            HeightFogBottom = -13,
            FogColor = Color.Hex(0xBDF0DC).WithAlpha(.4f),
            ToSun = new(.6f, 1, -.5f),
        });
        // Puts the starts 5.6 from the centre, on the painted track, which runs from 4.9 to 7.3.
        map.ForKarts(Radius, inset: 2.6f);
        map.LoseBelow(-2.5f);
        Top(map);
        // The quarter turns lay both ramps along X, at z -2.7 and 2.7. Each then covers 0.95 to
        // 4.45 from the middle line and stays inside the track.
        foreach (int side in Shapes.Sides) Jump(map.At(new(0, 0, side * 2.7f), yaw: side * 90), side < 0 ? Teal : Violet);
        Desert(map);
    }

    private static void Top(MapBuilder map)
    {
        const int Kerbs = 44;
        map.Friction = .6f;
        // The top is at height 0, where the karts drive: centre -3 plus half of 6.
        map.Solid(new CylinderCollider { Center = new(0, -3, 0), Radius = Radius + .25f, Height = 6 });
        map.Part("Kerbs").RoundRim(default, Radius, Kerbs, Red.Main, White);
        map.Backdrop(mesh =>
        {
            Butte(mesh, default, Radius + .3f);
            mesh.Gloss = 0;
            // Two points at the same height make a flat band, raised by 0.01 to keep it clear of
            // the sand.
            mesh.Lathe(Vector3.Up * .01f, _track, (Radius - 3.3f, 0), (Radius - .9f, 0));
            mesh.Place(Vector3.Up * .025f);
            // Gives 24 dashes of 7 degrees with gaps of 8; the first runs from 4 to 11 degrees.
            for (int dash = 0; dash < 360; dash += 15) mesh.Tile(Radius - 2.2f, Radius - 2, dash + 4, 7, White);
            mesh.Star(default, 1.1f, .008f, _strata[0]);
        });
    }

    // It slopes away on every side, so that a kart which comes at it askew rolls over it instead of stopping.
    private static void Jump(MapPart jump, Color color)
    {
        // Both lists go round in the same order, so foot[i] lies below crest[i]. The ramp faces
        // climb 0.6 over 1.9, about 17.5 degrees, and the flanks are steeper, 0.6 over 1.15.
        Vector3[] foot = Corners(1.75f, 0, 2.1f), crest = Corners(.6f, .6f, .2f);
        jump.Solid(new ConvexCollider { Points = [.. foot, .. crest] });
        jump.Decor(mesh =>
        {
            mesh.Gloss = .3f;
            mesh.Polygon(Vector3.Up, Gold, crest);
            for (int i = 0; i < foot.Length; i++)
            {
                // Wraps round, so that the last face joins corner 3 to corner 0.
                int next = (i + 1) % foot.Length;
                // The order of the factors matters: with the corners listed clockwise from above,
                // this product points up and out, and swapping them would turn it inwards.
                var normal = Vector3.Cross(foot[next] - foot[i], crest[i] - foot[i]).Unit();
                // Even faces are the two ramps, in full colour; odd ones are the flanks, darkened
                // a little.
                mesh.Polygon(normal, i % 2 == 0 ? color : Color.Lerp(color, Ink, .18f), foot[i], foot[next], crest[next], crest[i]);
                // Each pass draws one rising edge and one foot edge, so four passes cover all
                // eight without drawing any twice.
                mesh.Tube(.06f, White, crest[i], foot[i], foot[next]);
            }

            foreach (int yaw in (int[])[0, 180])
            {
                // Lies halfway up a ramp, about 0.02 above its surface, with the ramp's own slope.
                // The negative distance puts the arrow on the near side for its yaw, so both
                // arrows point up to the crest. Change the numbers in foot or crest and these must
                // follow.
                using var slope = mesh.Group(Vector3.Polar(yaw, -1.15f, .32f), yaw: yaw, pitch: -17.5f);
                mesh.RoadArrow(.4f, White, new(0, 0, -.7f), new(0, 0, .05f));
            }
        });

        static Vector3[] Corners(float x, float y, float z) => [new(-x, y, z), new(x, y, z), new(x, y, -z), new(-x, y, -z)];
    }

    private static void Desert(MapBuilder map)
    {
        (Vector3 Top, float Radius)[] buttes =
        [
            (new(-12.2f, -1.8f, 5.5f), 2.5f), (new(12.4f, -2, 6), 2.6f), (new(-12.5f, -4.5f, -2.5f), 1.7f), (new(12.8f, -4.8f, -2), 1.8f),
            (new(-7, -4.5f, 17), 2.3f), (new(6, -5, 19), 2.8f), (new(-19, -6, 16), 3), (new(19, -6, 17), 2.6f),
        ];
        map.Backdrop(mesh =>
        {
            mesh.Detail = .6f;
            foreach (var (i, (top, radius)) in buttes.Index())
            {
                Butte(mesh, top, radius);
                // The sign of x moves the cactus towards the outer side, and the offset grows with
                // the rock's radius. Sizes repeat as 1.25, 1.1 and 0.95.
                Cactus(mesh, top + new Vector3(MathF.Sign(top.X) * .4f, 0, .45f) * radius, 1.25f - i % 3 * .15f);
                var boulder = top + new Vector3(MathF.Sign(top.X) * .65f, 0, -.2f) * radius;
                mesh.Ball(boulder, new Vector3(.4f, .3f, .35f), _strata[i % _strata.Length]);
            }
        });
        // Takes the first two rocks of the list, the ones on either side with room for a crowd, so
        // the order of the list matters.
        foreach (var (i, (top, _)) in buttes.Take(2).Index())
        {
            // The row runs from the inner back to the outer front of the rock. Its ends stay
            // within the radius of 2.5, which a longer row would overshoot.
            var along = new Vector3(MathF.Sign(top.X) * 1.9f, 0, -1.1f);
            map.Part($"Fans {i}", top + new Vector3(MathF.Sign(top.X) * -.5f, 0, -.6f)).Hopping(.26f + i * .06f, height: .18f)
                .Backdrop(mesh => mesh.Crowd(-along, along, 4, watching: new(-top.X, 0, -14)));
        }

        map.Part("Balloon", new(-1, -4.6f, 16)).Bobbing(.6f, 5).Backdrop(mesh => mesh.HotAirBalloon(default, 1.1f, Coral, White));
    }

    // A sandy top on layers of rock that go down into the haze.
    private static void Butte(MeshBuilder mesh, Vector3 top, float radius)
    {
        const float Layer = 1.5f;
        mesh.Gloss = 0;
        mesh.Disc(top, radius, .5f, .2f, _sand);
        // Adds layers until the next would start at -11 or lower. A top at 0 gets eight and one at
        // -6 gets four, and both end at -12.4, down in the height fog.
        for (int layer = 0; top.Y - layer * Layer > -11; layer++)
        {
            // Alternate layers are narrower, which makes ledges, and each is 0.08 wider than its
            // place in that pattern, so the rock spreads towards its foot.
            float width = radius * (layer % 2 == 0 ? .97f : .93f) + layer * .08f, y = -.4f - layer * Layer;
            // Each layer begins 0.1 above the end of the one before, so no gap shows between them.
            mesh.Lathe(top, _strata[layer % _strata.Length], (width - .5f, y + .1f), (width, y - .15f), (width, y - Layer));
        }
    }

    private static void Cactus(MeshBuilder mesh, Vector3 foot, float size)
    {
        // The group scales the whole plant, so the measures below are for size 1.
        using var cactus = mesh.Group(foot, size);
        mesh.Gloss = .3f;
        mesh.Capsule(default, new(0, 1.6f, 0), .27f, _cactus);
        // Both arms start on the trunk's axis, so their open ends are hidden inside it.
        mesh.Tube(.16f, _cactus, new(0, .6f, 0), new(.45f, .62f, 0), new(.62f, .8f, 0), new(.64f, 1.25f, 0));
        mesh.Tube(.16f, _cactus, new(0, .9f, 0), new(-.42f, .92f, 0), new(-.58f, 1.1f, 0), new(-.6f, 1.45f, 0));
        mesh.Ball(new(0, 1.88f, 0), .13f, Pink);
    }
}
