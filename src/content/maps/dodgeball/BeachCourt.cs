using static Varkestrel.Content.BallCourt;
using static Varkestrel.Content.Palette;

namespace Varkestrel.Content;

/// <summary>A sandbank in a lagoon, fenced with floats, with a sandcastle and a pile of swim rings to duck behind.</summary>
internal static class BeachCourt
{
    private const float SeaLevel = -0.3f, FloatRadius = 0.3f, CoverRadius = 0.62f;

    private static readonly Color _sand = Color.Hex(0xFFE6A8), _wetSand = Color.Hex(0xF2CE8E), _sea = Color.Hex(0x2CB8EE);
    private static readonly Vector3 _castle = new(-4.3f, 0, 1.35f), _rings = new(4.3f, 0, 1.35f);

    public static GameMap Map { get; } = new("Beach Court", Describe) { CardView = Viewpoint.Looking(new(5, 12, -23), new(0, 0.3f, 1)) };

    private static void Describe(MapBuilder map)
    {
        map.Sky(new Atmosphere
        {
            FogColor = Color.Hex(0xB8F1FF).WithAlpha(0.7f),
            ToSun = new(0.6f, 1, -0.45f),
            Sunlight = Color.Hex(0xC0C49C),
        });
        map.Court();
        map.Backdrop(Sandbank);
        map.Part("Surf").Bobbing(0.05f, 1.7f).Backdrop(Sea);
        map.Decor(Fence);

        // Round at the top, so that no ball stays up there.
        foreach (var at in (Vector3[])[_castle, _rings])
        {
            map.Solid(new CapsuleCollider { Center = at + Vector3.Up * 0.7f, Radius = CoverRadius, Height = 2.8f });
        }

        map.Decor(mesh =>
        {
            mesh.Sandcastle(_castle, CoverRadius);
            for (int ring = 0; ring < 5; ring++)
            {
                mesh.SwimRing(_rings + new Vector3(ring % 2 * 0.05f, 0.2f + ring * 0.36f, 0), ring % 2 == 0 ? Teal : Pink);
            }

            mesh.Detail = 0.7f;
            mesh.Parasol(new(-5.6f, 0, 7), lean: 8, Coral);
            mesh.Parasol(new(5.8f, 0, 6.9f), lean: -10, Violet);
            mesh.Surfboard(new(9, 0, 1.4f), lean: -8, Pink);
            mesh.Surfboard(new(9.6f, 0, 0.5f), lean: -16, Teal);
        });

        foreach (int side in Shapes.Sides)
        {
            map.Part($"Palm {side}", new(side * 9.2f, 0, 4.6f + side * 0.5f)).Swaying(new(0, 0, side * 3), 2.4f + side * 0.3f)
                .Decor(mesh => mesh.Palm(lean: side));
            map.Part($"Bathers {side}").Hopping(0.28f + side * 0.03f)
                .Backdrop(mesh => mesh.Crowd(new(side * 0.1f, 0, 6.6f), new(side * 5.6f, 0, 6.2f), 3, watching: new(0, 0, -12)));
        }

        map.Part("Crab", new(-8.9f, 0, -0.6f), yaw: -20).Drifting(new(-0.6f, 0, 1.4f), 2.2f).Decor(mesh => mesh.Crab());
        map.Part("Boats").Bobbing(0.12f, 1.3f).Backdrop(mesh =>
        {
            mesh.Detail = 0.7f;
            mesh.Dinghy(new(-10, SeaLevel, 11.5f), Coral);
            mesh.Dinghy(new(14, SeaLevel, 6.5f), Gold);
            mesh.SwimRing(new(-13.2f, SeaLevel, 4), Pink);
            mesh.SwimRing(new(2.5f, SeaLevel, 11), Gold);
        });
    }

    private static void Sandbank(MeshBuilder mesh)
    {
        mesh.Gloss = 0;
        mesh.Polygon(Vector3.Up, _sand, Shore(0, y: 0));
        mesh.Polygon(Vector3.Up, _wetSand, Shore(0.5f, y: -0.1f));
        mesh.Patch(Vector3.Up * 0.006f, new(Width, Depth), Color.Lerp(_sand, White, 0.3f));
        for (int ripple = 0; ripple < 9; ripple++)
        {
            float z = (ripple - 4) * Depth / 9;
            mesh.Surface(41, 2, _sand, (step, edge) =>
                (new(step * Width / 40 - Side, 0.012f, z + MathF.Sin(step * 0.8f + ripple) * 0.11f + (edge - 0.5f) * 0.34f), Vector3.Up));
        }

        mesh.PaintedCircle(Vector3.Up * 0.02f, 1.2f, Color.Hex(0xA5EBE0), White);
        (mesh.Gloss, mesh.Detail) = (0.3f, 0.7f);
        Vector3[] finds = [new(-6, 0, -3.8f), new(6.3f, 0, 3.6f), new(-9, 0, 2.4f), new(8.8f, 0, -2.9f), new(-2.5f, 0, -6), new(4, 0, -6)];
        foreach (var (i, at) in finds.Index())
        {
            mesh.Place(at + Vector3.Up * 0.02f, yaw: i * 47);
            mesh.Star(default, 0.27f, 0.06f, i % 2 == 0 ? Coral : Bursts.Fire);
        }
    }

    private static void Sea(MeshBuilder mesh)
    {
        (mesh.Gloss, mesh.Glow) = (0, 0.6f);
        mesh.Patch(Vector3.Up * SeaLevel, new(160, 160), _sea);
        mesh.Polygon(Vector3.Up, Color.Hex(0x45D2EC), Shore(3.4f, SeaLevel + 0.02f));
        mesh.Polygon(Vector3.Up, Color.Hex(0x86EDE8), Shore(1.8f, SeaLevel + 0.04f));
        mesh.Polygon(Vector3.Up, White, Shore(0.8f, SeaLevel + 0.06f));
        mesh.Detail = 0.5f;
        for (int wave = 0; wave < 46; wave++)
        {
            mesh.Place(Vector3.Polar(wave * 137.5f, 1, SeaLevel + 0.04f) * new Vector3(13.8f + wave % 5 * 1.5f, 1, 11 + wave % 7 * 1.3f));
            mesh.Tube(0.06f, White, [.. Enumerable.Range(0, 7).Select(step => new Vector3(step * 0.2f - 0.6f, 0, step % 2 * 0.14f))]);
        }
    }

    // Between an oval and a rectangle, with bays in it.
    private static Vector3[] Shore(float margin, float y) =>
    [
        .. Enumerable.Range(0, 96).Select(step =>
        {
            var round = Vector3.Polar(step * 3.75f, 1);
            float squaring = MathF.Pow(MathF.Pow(round.X, 4) + MathF.Pow(round.Z, 4), -0.25f);
            float bay = margin + 0.2f * MathF.Sin(step * MathF.Tau * 11 / 96 + margin);
            return round * squaring * new Vector3(10.7f + bay, 0, 7.5f + bay) + new Vector3(0, y, 0.7f);
        }),
    ];

    private static void Fence(MeshBuilder mesh)
    {
        (mesh.Gloss, mesh.Detail) = (0.6f, 0.65f);
        var corners = Corners(FloatRadius);
        foreach (var (i, from) in corners.Index())
        {
            var to = corners[(i + 1) % corners.Length];
            int floats = i % 2 == 0 ? 7 : 11;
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
