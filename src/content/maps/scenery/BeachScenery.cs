/*
 * Builds the props of a beach from simple solids, added one after another to the caller's
 * MeshBuilder. Most methods open a Group at the given point and place their shapes in its local
 * coordinates; Palm and Crab draw straight at the builder's current origin. Gloss, Detail and Glow
 * are set ahead of the shapes they are meant for, so the order of the lines matters. Sandcastle
 * and Dinghy take their flags from Pennant in PartyScenery.
 */
using static Varkestrel.Content.Palette;

namespace Varkestrel.Content;

/// <summary>A day at the seaside. A lean is in degrees, or -1 for left and 1 for right.</summary>
internal static class BeachScenery
{
    private static readonly Color _packedSand = Color.Hex(0xF5BE72), _frond = Color.Hex(0x3FCB6A);

    extension(MeshBuilder mesh)
    {
        /// <summary>Afloat on a point of the water.</summary>
        public void RubberDuck(Vector3 at, float yaw, float size)
        {
            using var duck = mesh.Group(at, size, yaw);
            (mesh.Gloss, mesh.Detail) = (0.8f, 0.8f);
            mesh.Ball(new(0, 0.12f, 0), new Vector3(0.42f, 0.32f, 0.55f), Gold);
            mesh.Ball(new(0, 0.58f, 0.27f), 0.28f, Gold);
            mesh.Ball(new(0, 0.52f, 0.56f), new Vector3(0.15f, 0.06f, 0.15f), Bursts.Fire);
            // Beak and eyes lie towards +Z while the camera is on the -Z side, so a yaw near 180
            // shows the face.
            foreach (int side in Shapes.Sides) mesh.Ball(new(side * 0.15f, 0.67f, 0.47f), 0.045f, Ink);
        }

        /// <summary>A tower two metres tall, with battlements and a flag.</summary>
        public void Sandcastle(Vector3 foot, float radius)
        {
            using var castle = mesh.Group(foot);
            mesh.Gloss = 0;
            mesh.Disc(Vector3.Up * 1.25f, radius + 0.04f, 0.28f, 0.04f, _packedSand);
            // The pairs are radius and height. The wall ends at 1, inside the disc above it, which
            // spans 0.97 to 1.25, so no gap shows.
            mesh.Lathe(default, _packedSand, (radius - 0.08f, 1), (radius + 0.02f, 0.15f), (radius + 0.18f, 0));
            mesh.Disc(Vector3.Up * 1.65f, 0.3f, 0.4f, 0.03f, _packedSand);
            mesh.Cone(Vector3.Up * 1.62f, 0.38f, 0.42f, Coral);
            mesh.Pennant(Vector3.Up * 1.9f, 0.7f, Teal);
            mesh.Ball(new(0, 0.1f, 0.06f - radius), new Vector3(0.22f, 0.46f, 0.16f), SkyScenery.Wood);
            for (int merlon = 0; merlon < 8; merlon++)
            {
                // The extra half step puts merlons at 157.5 and 202.5 degrees, so a gap stands
                // over the door at 180.
                mesh.Place(default, yaw: merlon * 45 + 22.5f);
                mesh.Box(new(0, 1.32f, radius - 0.07f), new(0.26f, 0.22f, 0.18f), 0.04f, _packedSand);
                if (merlon % 2 == 0) mesh.Ball(new(0, 0.72f, radius - 0.08f), new Vector3(0.08f, 0.11f, 0.06f), Pink);
            }
        }

        public void SwimRing(Vector3 at, Color color)
        {
            // The height sets the turn, so stacked rings do not line up their stripes: 0.4 higher
            // is 40 degrees further round.
            using var ring = mesh.Group(at, yaw: at.Y * 100);
            mesh.Gloss = 0.7f;
            for (int stripe = 0; stripe < 4; stripe++)
            {
                // A coloured arc of 72 degrees and a white one of 18 fill a quarter, and four
                // quarters close the ring.
                mesh.Ring(default, 0.46f, 0.21f, color, stripe * 90, 72);
                mesh.Ring(default, 0.46f, 0.21f, White, stripe * 90 + 72, 18);
            }
        }

        public void Parasol(Vector3 foot, float lean, Color color)
        {
            using var parasol = mesh.Group(foot, pitch: 8, roll: lean);
            mesh.Tube(0.045f, White, Vector3.Zero, Vector3.Up * 2.3f);
            mesh.Ball(Vector3.Up * 2.3f, 0.09f, Gold);
            for (int gore = 0; gore < 10; gore++)
            {
                mesh.Surface(3, 5, gore % 2 == 0 ? color : White, (column, row) =>
                {
                    // Row 0 gives sin 0, so the columns meet at the top. At row 4 the middle
                    // column has reached 79 degrees from the vertical and the edges only 68, so
                    // the hem hangs lower in the middle of a gore.
                    var (sin, cos) = float.SinCosPi(row * (column == 1 ? 0.11f : 0.095f));
                    // Columns 0 and 2 fall on the seams, 36 degrees apart, where the next gore has
                    // the same points. The lambda reads the loop variable, so it must run before
                    // the loop moves on.
                    var normal = Vector3.Polar((gore + column / 2f) * 36, sin, cos);
                    return (normal * new Vector3(1.35f, 0.75f, 1.35f) + Vector3.Up * 1.5f, normal);
                });
            }
        }

        /// <summary>Stuck upright in the sand.</summary>
        public void Surfboard(Vector3 foot, float lean, Color color)
        {
            using var board = mesh.Group(foot, roll: lean);
            mesh.Gloss = 0.7f;
            // The centre is lower than the half height of 1.35, which buries the bottom 0.5 m. The
            // white stripe is thicker but shorter, so it shows on both faces and not at the ends.
            mesh.Ball(Vector3.Up * 0.85f, new Vector3(0.42f, 1.35f, 0.09f), color);
            mesh.Ball(Vector3.Up * 0.85f, new Vector3(0.1f, 1.33f, 0.11f), White);
        }

        /// <summary>At the origin, three metres tall.</summary>
        public void Palm(int lean)
        {
            const int Joints = 6, Fronds = 7;
            Vector3 OnTrunk(float t) => new(lean * t * t * 0.9f, t * 3, 0);
            mesh.Detail = 0.65f;
            // The counter is a float so that joint / Joints is a fraction; with an int the trunk
            // would collapse to a point.
            for (float joint = 0; joint < Joints; joint++)
            {
                float radius = 0.24f - joint * 0.015f;
                var bark = joint % 2 == 0 ? SkyScenery.Wood : SkyScenery.Earth;
                // A joint widens upwards and the next starts narrower (0.19 to 0.24, then 0.175),
                // which makes the ridges of the bark.
                mesh.Tube(radius - 0.05f, radius, bark, OnTrunk(joint / Joints), OnTrunk((joint + 1) / Joints));
            }

            for (int frond = 0; frond < Fronds; frond++)
            {
                using var leaf = mesh.Group(OnTrunk(1), yaw: frond * 360f / Fronds);
                if (frond % 2 == 1) mesh.Ball(new(0, -0.16f, 0.26f), 0.18f, SkyScenery.Wood);
                mesh.Surface(3, 8, frond % 2 == 0 ? _frond : Grass, (column, row) =>
                {
                    // The sine is zero at both ends, so the leaf is pointed at stem and tip.
                    var (along, across) = (row / 7f, (column - 1) * float.SinPi(row / 7f) * 0.42f);
                    // The midrib rises from 0.1 to about 0.31 a third of the way out, then drops
                    // to -0.4; the edges hang below it.
                    var point = new Vector3(across, along * (1.2f - 1.7f * along) + 0.1f - MathF.Abs(across) * 0.45f, along * 1.9f);
                    return (point, new Vector3(column - 1, 2, along * 2 - 0.7f).Unit());
                });
            }
        }

        /// <summary>At the origin, waving its claws at the camera.</summary>
        public void Crab()
        {
            (mesh.Gloss, mesh.Detail) = (0.6f, 0.7f);
            mesh.Ball(Vector3.Up * 0.24f, new Vector3(0.36f, 0.2f, 0.28f), Red.Main);
            foreach (int side in Shapes.Sides)
            {
                mesh.Ball(new(side * 0.12f, 0.48f, -0.12f), 0.09f, White);
                mesh.Ball(new(side * 0.12f, 0.5f, -0.19f), 0.04f, Ink);
                mesh.Capsule(new(side * 0.3f, 0.28f, -0.1f), new(side * 0.52f, 0.55f, -0.15f), 0.04f, 0.13f, Red.Main);
                for (int leg = -1; leg <= 1; leg++)
                {
                    mesh.Tube(0.035f, Red.Main, new(side * 0.3f, 0.2f, leg * 0.1f), new(side * 0.52f, 0, leg * 0.2f));
                }
            }
        }

        /// <summary>Afloat, side on.</summary>
        public void Dinghy(Vector3 at, Color color)
        {
            using var boat = mesh.Group(at + Vector3.Up * 0.35f, yaw: 15);
            // The -1 turns the dome over into a hull, which dips 0.2 below the water because the
            // group is 0.35 above it.
            mesh.Dome(default, new(1.2f, 0.55f, 0.5f), -1, color);
            mesh.Ball(default, new Vector3(1.2f, 0.06f, 0.5f), Cream);
            mesh.Pennant(default, 2, color);
            mesh.Glow = 0.5f;
            mesh.Prism(Vector3.Forward * 0.03f, White, new(-0.06f, 0.25f, 0), new(-0.06f, 1.8f, 0), new(-1.1f, 0.25f, 0));
            mesh.Prism(Vector3.Forward * 0.03f, Pink, new(0.06f, 0.25f, 0), new(0.06f, 1.4f, 0), new(0.9f, 0.25f, 0));
        }
    }
}
