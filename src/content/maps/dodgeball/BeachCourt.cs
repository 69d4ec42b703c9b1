using static Varkestrel.Content.Palette;

namespace Varkestrel.Content;

/// <summary>A sandbank in a lagoon, fenced with floats on a bank of sand, with a sandcastle and a pile of swim rings to duck behind.</summary>
internal static class BeachCourt
{
    private const float SeaLevel = -0.3f, FloatRadius = 0.3f, CoverRadius = 0.62f;

    private static readonly Color _sand = Color.Hex(0xFFE6A8), _wetSand = Color.Hex(0xF2CE8E), _sea = Color.Hex(0x2CB8EE);
    public static GameMap Map { get; } = new("Beach Court", Describe) { CardView = Viewpoint.Looking(new(3.5f, 8.5f, -16), new(0, 0.3f, 1)) };

    private static void Describe(MapBuilder map)
    {
        map.Sky(new Atmosphere
        {
            FogColor = Color.Hex(0xB8F1FF).WithAlpha(0.7f),
            ToSun = new(0.6f, 1, -0.45f),
            Sunlight = Color.Hex(0xC0C49C),
        });
        var court = map.Court();
        var (side, back) = (court.Side, court.Back);

        // A pair dodges round them near the middle. Three need the middle, so on their court they stand back on the far bank,
        // too close to the fence for a ball to get behind them. Four need the whole of the smallest court: there, cover at its
        // back made nooks beside it where the ball came to rest behind those who were out, and the ones left could not get at
        // it; so for four they stand on the beach behind the corners of the fence, either side of the bathers.
        bool inPlay = map.Seats < GameMap.MostSeats;
        var cover = map.Seats switch
        {
            2 => new Vector3(side * 0.57f, 0, back * 0.28f),
            3 => new Vector3(side - 3.2f, 0, back - 1),
            _ => new Vector3(side - 0.3f, 0, back + 0.9f),
        };
        var (castle, rings) = (cover with { X = -cover.X }, cover);
        map.Backdrop(mesh => Sandbank(mesh, court));
        map.Part("Surf").Bobbing(0.05f, 1.7f).Backdrop(mesh => Sea(mesh, court));
        map.Decor(mesh => Fence(mesh, court));

        // Round at the top, so that no ball stays up there. The swim rings are blown up, and a ball comes off them as off the floats.
        if (inPlay)
        {
            foreach (var (at, bounce) in (ReadOnlySpan<(Vector3, float)>)[(castle, 0), (rings, BallCourt.WallBounce)])
            {
                map.Bounciness = bounce;
                map.Solid(new CapsuleCollider { Center = at + Vector3.Up * 0.7f, Radius = CoverRadius, Height = 2.8f });
            }
        }

        map.Bounciness = 0;

        map.Decor(mesh =>
        {
            mesh.Sandcastle(castle, CoverRadius);
            for (int ring = 0; ring < 5; ring++)
            {
                mesh.SwimRing(rings + new Vector3(ring % 2 * 0.05f, 0.2f + ring * 0.36f, 0), ring % 2 == 0 ? Teal : Pink);
            }

            mesh.Detail = 0.7f;
            mesh.Parasol(new(-side * 0.75f, 0, back + 2.2f), lean: 8, Coral);
            mesh.Parasol(new(side * 0.77f, 0, back + 2.1f), lean: -10, Violet);
            mesh.Surfboard(new(side + 1.5f, 0, 1.4f), lean: -8, Pink);
            mesh.Surfboard(new(side + 2.1f, 0, 0.5f), lean: -16, Teal);
        });

        foreach (int end in Shapes.Sides)
        {
            map.Part($"Palm {end}", new(end * (side + 1.7f), 0, back - 0.2f + end * 0.5f)).Swaying(new(0, 0, end * 3), 2.4f + end * 0.3f)
                .Decor(mesh => mesh.Palm(lean: end));
            map.Part($"Bathers {end}").Hopping(0.28f + end * 0.03f).Backdrop(mesh =>
                mesh.Crowd(new(end * 0.1f, 0, back + 1.8f), new(end * side * 0.75f, 0, back + 1.4f), 3, watching: new(0, 0, -12)));
        }

        map.Part("Crab", new(-side - 1.4f, 0, -0.6f), yaw: -20).Drifting(new(-0.6f, 0, 1.4f), 2.2f).Decor(mesh => mesh.Crab());
        map.Part("Boats").Bobbing(0.12f, 1.3f).Backdrop(mesh =>
        {
            mesh.Detail = 0.7f;
            mesh.Dinghy(new(-10, SeaLevel, 11.5f), Coral);
            mesh.Dinghy(new(14, SeaLevel, 6.5f), Gold);
            mesh.SwimRing(new(-13.2f, SeaLevel, 4), Pink);
            mesh.SwimRing(new(2.5f, SeaLevel, 11), Gold);
        });
    }

    private static void Sandbank(MeshBuilder mesh, CourtSize court)
    {
        var (width, depth) = (court.Width, court.Depth);
        mesh.Gloss = 0;
        mesh.Polygon(Vector3.Up, _sand, Shore(court, 0, y: 0));
        mesh.Polygon(Vector3.Up, _wetSand, Shore(court, 0.5f, y: -0.1f));
        mesh.Patch(Vector3.Up * 0.006f, new(width, depth), Color.Lerp(_sand, White, 0.3f));
        int ripples = (int)MathF.Round(depth / 1.07f);
        for (int ripple = 0; ripple < ripples; ripple++)
        {
            float z = (ripple - (ripples - 1) / 2f) * depth / ripples;
            mesh.Surface(41, 2, _sand, (step, edge) =>
                (new(step * width / 40 - court.Side, 0.012f, z + MathF.Sin(step * 0.8f + ripple) * 0.11f + (edge - 0.5f) * 0.34f), Vector3.Up));
        }

        // The sand that the fence stands in, heaped up along it.
        foreach (var (i, (from, to)) in BallCourt.Walls(court).Index())
        {
            mesh.Place(Vector3.Lerp(from, to, 0.5f), yaw: BallCourt.BankYaw(i));
            var size = new Vector3(Vector3.Distance(from, to), BallCourt.BankHeight, BallCourt.BankWidth);
            mesh.Wedge(new(0, BallCourt.BankHeight / 2, -BallCourt.BankWidth / 2), size, _wetSand);
        }

        mesh.PaintedCircle(Vector3.Up * 0.02f, 1.2f * court.Scale, Color.Hex(0xA5EBE0), White);
        (mesh.Gloss, mesh.Detail) = (0.3f, 0.7f);
        Vector3[] finds = [new(-6, 0, -3.8f), new(6.3f, 0, 3.6f), new(-9, 0, 2.4f), new(8.8f, 0, -2.9f), new(-2.5f, 0, -6), new(4, 0, -6)];
        foreach (var (i, at) in finds.Index())
        {
            mesh.Place(at * new Vector3(court.Scale, 1, court.Scale) + Vector3.Up * 0.02f, yaw: i * 47);
            mesh.Star(default, 0.27f, 0.06f, i % 2 == 0 ? Coral : Bursts.Fire);
        }
    }

    private static void Sea(MeshBuilder mesh, CourtSize court)
    {
        (mesh.Gloss, mesh.Glow) = (0, 0.6f);
        mesh.Patch(Vector3.Up * SeaLevel, new(160, 160), _sea);
        mesh.Polygon(Vector3.Up, Color.Hex(0x45D2EC), Shore(court, 3.4f, SeaLevel + 0.02f));
        mesh.Polygon(Vector3.Up, Color.Hex(0x86EDE8), Shore(court, 1.8f, SeaLevel + 0.04f));
        mesh.Polygon(Vector3.Up, White, Shore(court, 0.8f, SeaLevel + 0.06f));
        mesh.Detail = 0.5f;
        for (int wave = 0; wave < 46; wave++)
        {
            mesh.Place(Vector3.Polar(wave * 137.5f, 1, SeaLevel + 0.04f) * new Vector3(13.8f * court.Scale + wave % 5 * 1.5f, 1, 11 * court.Scale + wave % 7 * 1.3f));
            mesh.Tube(0.06f, White, [.. Enumerable.Range(0, 7).Select(step => new Vector3(step * 0.2f - 0.6f, 0, step % 2 * 0.14f))]);
        }
    }

    // Between an oval and a rectangle, with bays in it.
    private static Vector3[] Shore(CourtSize court, float margin, float y) =>
    [
        .. Enumerable.Range(0, 96).Select(step =>
        {
            var round = Vector3.Polar(step * 3.75f, 1);
            float squaring = MathF.Pow(MathF.Pow(round.X, 4) + MathF.Pow(round.Z, 4), -0.25f);
            float bay = margin + 0.2f * MathF.Sin(step * MathF.Tau * 11 / 96 + margin);
            return round * squaring * new Vector3(court.Side + 3.2f + bay, 0, court.Back + 2.7f + bay) + new Vector3(0, y, 0.7f);
        }),
    ];

    // On top of the bank of sand, which it rises to meet.
    private static void Fence(MeshBuilder mesh, CourtSize court)
    {
        (mesh.Gloss, mesh.Detail) = (0.6f, 0.65f);
        var corners = court.Corners(FloatRadius);
        foreach (var (i, from) in corners.Index())
        {
            var to = corners[(i + 1) % corners.Length];
            int floats = (int)MathF.Round(Vector3.Distance(from, to) / 1.4f);
            var (step, end) = ((to - from) / floats, (to - from).Unit() * FloatRadius * 0.6f);
            for (int j = 0; j < floats; j++)
            {
                var start = from + step * j + Vector3.Up * FloatRadius * 0.8f;
                mesh.Capsule(start + end, start + step - end, FloatRadius, j % 2 == 0 ? Coral : White);
            }

            mesh.Disc(from + Vector3.Up * 1.5f, 0.2f, 1.5f, 0.1f, Teal);
            mesh.Ball(from + Vector3.Up * 1.62f, 0.22f, Gold);
            if (i % 2 == 0) mesh.Bunting(Shapes.Sagging(from + Vector3.Up * 1.4f, to + Vector3.Up * 1.4f, 0.25f), cordRadius: 0.035f);
        }
    }
}
