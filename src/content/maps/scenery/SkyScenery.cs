using static Varkestrel.Content.Palette;

namespace Varkestrel.Content;

/// <summary>Things that hang in the air. Each is drawn round a point; its size is a factor.</summary>
internal static class SkyScenery
{
    public static readonly Color Earth = Color.Hex(0xF5B48C), Wood = Color.Hex(0xB9794F);

    extension(MeshBuilder mesh)
    {
        /// <summary>Four metres wide. It glows, so that it stays bright in the height fog.</summary>
        public void Cloud(Vector3 at, float size = 1, Color? color = null)
        {
            using var cloud = mesh.Group(at, size);
            (mesh.Gloss, mesh.Glow) = (0, 0.7f);
            for (int puff = -2; puff <= 2; puff++)
            {
                float radius = 1.05f - Math.Abs(puff) * 0.24f + Chance.Effects.Range(-0.08f, 0.08f);
                var centre = new Vector3(puff * 0.8f, radius * 0.7f - 0.7f, Chance.Effects.Range(-0.3f, 0.3f));
                mesh.Ball(centre, new Vector3(radius, radius * 0.92f, radius), color ?? White);
            }
        }

        /// <summary>A lawn with its top at the point, on layers of earth that taper away below.</summary>
        public void FloatingIsland(Vector3 top, float radius, Color? lawn = null)
        {
            using var island = mesh.Group(top, radius / 1.75f);
            mesh.Disc(default, 1.75f, 0.42f, 0.2f, lawn ?? Grass);
            mesh.Lathe(default, Sand, (1.58f, -0.3f), (1.56f, -0.6f), (1.4f, -0.85f), (1.1f, -0.95f));
            mesh.Lathe(default, Earth, (1.18f, -0.85f), (1.14f, -1.15f), (0.98f, -1.38f), (0.7f, -1.47f));
            mesh.Lathe(default, Sand, (0.76f, -1.4f), (0.7f, -1.7f), (0.45f, -1.95f), (0, -2.05f));
        }

        /// <summary>A bunch of three, tied at the knot and leaning to one side (-1 left, 1 right).</summary>
        public void Balloons(Vector3 knot, float lean = 1, float size = 1)
        {
            using var bunch = mesh.Group(knot, size);
            mesh.Gloss = 0.6f;
            foreach (var (i, color) in ((Color[])[Pink, Lilac, Gold]).Index())
            {
                var centre = new Vector3(lean * (i * 0.38f - 0.3f), i == 1 ? 1.45f : 0.9f, i == 1 ? 0.3f : 0);
                mesh.Tube(0.012f, White, Vector3.Zero, centre);
                mesh.Ball(centre, new Vector3(0.32f, 0.38f, 0.32f), color);
            }
        }

        /// <summary>Three metres tall, with its basket at the point.</summary>
        public void HotAirBalloon(Vector3 at, float size, Color first, Color second)
        {
            const int Gores = 12;
            using var balloon = mesh.Group(at, size);
            (mesh.Gloss, mesh.Glow) = (0.3f, 0.35f);
            for (int gore = 0; gore < Gores; gore++)
            {
                mesh.Surface(3, 10, gore % 2 == 0 ? first : second, (column, row) =>
                {
                    var (sin, cos) = float.SinCosPi(row / 10f);
                    var normal = Vector3.Polar((gore + column / 2f) * 360 / Gores, sin, cos);
                    return (normal with { Y = 2 + cos * (cos < 0 ? 1 + 0.45f * cos * cos : 1) }, normal);
                });
            }

            for (int line = 0; line < 360; line += 90) mesh.Tube(0.015f, Wood, Vector3.Polar(line, 0.2f), Vector3.Polar(line, 0.3f, 0.7f));
            mesh.Cone(new(0, 0.2f, 0), 0.27f, -0.32f, Wood, tipRadius: 0.2f);
        }

        /// <summary>An upright half circle that faces the camera, standing on the point.</summary>
        public void RainbowArch(Vector3 at, float radius)
        {
            using var arch = mesh.Group(at, pitch: -90);
            (mesh.Gloss, mesh.Glow) = (0, 0.8f);
            float band = radius * 0.075f;
            foreach (var (i, color) in Rainbow.Index())
            {
                mesh.Surface(25, 2, Color.Lerp(color, White, 0.3f), (column, edge) =>
                    (Vector3.Polar(column * 7.5f - 90, radius - (i + edge) * band), Vector3.Up));
            }
        }
    }
}
