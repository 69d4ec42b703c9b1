using static Varkestrel.Content.Palette;

namespace Varkestrel.Content;

/// <summary>Lava, the rocks that hold it, and those who make the best of it.</summary>
internal static class VolcanoScenery
{
    private static readonly Color _hot = Color.Hex(0xFFD23C), _molten = Color.Hex(0xFF8A24), _cooling = Color.Hex(0xFF5230);
    private static readonly Color _rock = Color.Hex(0x6A4AA8), _paleRock = Color.Hex(0x8560C4);

    /// <summary>Bubbles and embers, until it is stopped.</summary>
    public static readonly Feedback[] Simmer =
    [
        new ParticleFeedback(ParticleMeshes.Flame)
        {
            PerSecond = 1.3f, Spray = ParticleSpray.Ring, Radius = 1.1f, Size = (.2f, .42f), Seconds = (.9f, 1.5f), Growing = .85f,
            Leaving = .08f, Colors = [_hot],
        },
        Bursts.Sparks(0, 1, _hot, White) with { PerSecond = 1.5f, Radius = 1, Size = (.08f, .15f), Seconds = (1.2f, 2), Gravity = -9 },
    ];

    extension(MeshBuilder mesh)
    {
        /// <summary>A ring of lava, hottest along its inner shore.</summary>
        public void LavaLake(Vector3 at, float inner, float outer)
        {
            const int Sides = 36;
            using var place = mesh.Group(at);
            mesh.Glow = 1;
            Color[] shades = [_hot, _molten, _molten, _cooling];
            int Corner(int ring, int side) => mesh.AddVertex(
                Vector3.Polar(side * 360f / Sides, float.Lerp(inner - 1, outer, ring / (shades.Length - 1f))), Vector3.Up, shades[ring]);
            for (int i = 0; i < Sides * (shades.Length - 1); i++)
            {
                var (ring, side) = Math.DivRem(i, Sides);
                mesh.AddQuad(Corner(ring, side), Corner(ring, side + 1), Corner(ring + 1, side + 1), Corner(ring + 1, side));
            }
        }

        /// <summary>Hot spots and floes, to drift on a lake between two radii.</summary>
        public void LavaCrust(float inner, float outer)
        {
            mesh.Detail = .7f;
            for (int i = 0; i < 44; i++)
            {
                float heading = i * 137.5f, size = .3f + i * 7 % 5 * .11f;
                mesh.Place(Vector3.Polar(heading, float.Lerp(inner, outer, i * 5 % 11 / 10f), .02f + i * .001f), yaw: heading);
                mesh.Glow = 1;
                var color = i % 4 == 1 ? _cooling : _hot;
                mesh.Polygon(Vector3.Up, color,
                    [.. Enumerable.Range(0, 14).Select(k => Vector3.Polar(k * 360f / 14, size) * new Vector3(1.7f, 1, .8f))]);
                mesh.Glow = 0;
                if (i % 4 == 0) mesh.Dome(default, new Vector3(1.25f, .5f, .58f) * size, 1, _rock);
            }
        }

        /// <summary>A ring of boulders round a lake, and the mountain below them.</summary>
        public void CraterRim(Vector3 at, float radius)
        {
            using var place = mesh.Group(at);
            mesh.Lathe(default, _rock, (radius, -.1f), (radius + 1.2f, -.3f), (radius + 5, -9));
            mesh.Detail = .45f;
            for (int i = 0; i < 34; i++)
            {
                float heading = i * 360f / 34, size = 1.15f + i * 7 % 4 * .16f;
                mesh.Place(Vector3.Polar(heading, radius + i % 2 * .4f, -.1f), yaw: heading + i * 23);
                mesh.Dome(default, new(size * 1.2f, .7f + i * 5 % 3 * .3f, size), 1, i % 2 == 0 ? _rock : _paleRock);
                if (i % 3 == 0) mesh.Crystals(new(0, .55f, 0), i % 2 == 0 ? Teal : Pink);
            }
        }

        public void FarVolcano(Vector3 top, float size)
        {
            using var place = mesh.Group(top, size);
            mesh.Lathe(default, Ink, (1, 0), (1.6f, -1.4f), (3, -3.6f), (5.5f, -6));
            mesh.Glow = 1;
            mesh.Disc(Vector3.Up * .12f, 1.12f, .35f, .14f, _molten);
            foreach (int heading in (int[])[130, 175, 225])
            {
                mesh.Capsule(Vector3.Polar(heading, .95f, -.1f), Vector3.Polar(heading, 1.4f, -.8f - heading % 4 * .12f), .2f, _molten);
            }
        }

        /// <summary>Three spectators who face backward, each with a stick.</summary>
        public void MarshmallowToasters(int firstColor)
        {
            mesh.Detail = .8f;
            mesh.Crowd(new(-1.1f, 0, -.6f), new(1.1f, 0, -.6f), 3, watching: new(0, 0, -12), firstColor);
            foreach (float x in (float[])[-.8f, .3f, 1.4f])
            {
                var (hand, tip) = (new Vector3(x, .45f, -.85f), new Vector3(x * 1.1f, .6f, -2.4f));
                mesh.Tube(.03f, Sand, hand, tip);
                mesh.Cylinder(tip, tip + (tip - hand).Unit() * .32f, .15f, .05f, White);
            }
        }

        private void Crystals(Vector3 foot, Color color)
        {
            for (int i = -1; i <= 1; i++)
            {
                using var leaning = mesh.Group(foot + Vector3.Right * i * .25f, i == 0 ? 1 : .7f, roll: i * -28);
                mesh.Glow = .45f;
                mesh.Lathe(default, color, (0, 1.35f), (.26f, 1), (.18f, 0));
            }
        }
    }
}
