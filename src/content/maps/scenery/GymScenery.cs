/*
 * Models gym equipment and wall fittings from boxes, tubes and turned profiles. The pieces that
 * take a point work in a group there, except PaintedCircle and MarkerCone, which add the point to
 * their coordinates, and Hoop stays at the builder's origin. Flat details are layered by a few
 * centimetres or less, the front one nearest the viewer, so that surfaces do not flicker through
 * each other.
 */
using static Varkestrel.Content.Palette;

namespace Varkestrel.Content;

/// <summary>The fittings of a sports hall. What hangs on a wall faces the camera.</summary>
internal static class GymScenery
{
    private static readonly Color _beech = Color.Hex(0xF2B56B), _daylight = Color.Hex(0x9FE0FF);

    extension(MeshBuilder mesh)
    {
        /// <summary>Paint on the floor, with a line round it.</summary>
        public void PaintedCircle(Vector3 at, float radius, Color fill, Color line)
        {
            mesh.Polygon(Vector3.Up, line, Circle(radius, 0));
            // The fill lies 4 mm above the line's disc and leaves 0.12 of it showing as the
            // border, so the radius must be more than 0.12.
            mesh.Polygon(Vector3.Up, fill, Circle(radius - 0.12f, 0.004f));

            Vector3[] Circle(float size, float y) => [.. Enumerable.Range(0, 48).Select(step => at + Vector3.Polar(step * 7.5f, size, y))];
        }

        /// <summary>A basket on a pole at the origin.</summary>
        public void Hoop(Color color)
        {
            (mesh.Gloss, mesh.Detail) = (0.5f, 0.7f);
            mesh.Box(new(0, 0.35f, 0.5f), new(1, 0.7f, 0.9f), 0.15f, color);
            mesh.Tube(0.1f, White, new(0, 0.6f, 0.5f), new(0, 2.4f, 0.5f), new(0, 2.9f, 0.35f), new(0, 3.1f, 0));
            mesh.Box(new(0, 3.2f, 0), new(1.9f, 1.25f, 0.12f), 0.05f, color);
            // The fronts of the three boards lie at -0.06, -0.08 and -0.1, so each shows in front
            // of the last.
            mesh.Box(new(0, 3.2f, -0.03f), new(1.65f, 1, 0.1f), 0, White);
            mesh.Box(new(0, 3.08f, -0.05f), new(0.7f, 0.5f, 0.1f), 0, color);
            // With a radius of 0.36 the back of the rim just touches the front of the board at z
            // -0.1.
            var rim = new Vector3(0, 2.8f, -0.46f);
            mesh.Ring(rim, 0.36f, 0.05f, Bursts.Fire);
            for (int cord = 0; cord < 16; cord++)
            {
                // Integer division gives two cords the same start, and they part to either side:
                // cords 2 and 3 both leave 45 degrees, for 90 and 0. Crossing their neighbours,
                // they form the net.
                float from = cord / 2 * 45, to = from + (cord % 2 == 0 ? 45 : -45);
                mesh.Tube(0.016f, White, rim + Vector3.Polar(from, 0.35f), rim + Vector3.Polar(to, 0.22f, -0.5f));
            }
        }

        public void VaultingBox(Vector3 foot, float yaw)
        {
            using var box = mesh.Group(foot, yaw: yaw);
            for (int tier = 0; tier < 3; tier++)
            {
                var size = new Vector3(1.9f - tier * 0.1f, 0.3f, 1.15f - tier * 0.14f);
                mesh.Box(new(0, 0.16f + tier * 0.31f, 0), size, 0.05f, tier == 1 ? Cream : _beech);
            }

            // The pad starts at 0.92, just inside the top tier, which ends at 0.93.
            mesh.Box(new(0, 1.07f, 0), new(1.75f, 0.3f, 0.85f), 0.14f, Coral);
        }

        /// <summary>A pile, 0.75 m high.</summary>
        public void Mats(Vector3 foot, float yaw)
        {
            foreach (var (i, color) in ((Color[])[Violet, Pink, White]).Index())
            {
                // Centres at 0.125, 0.375 and 0.625 stack the mats without gaps, and only the
                // middle one is turned a further 12 degrees.
                using var mat = mesh.Group(foot + Vector3.Up * (0.125f + i * 0.25f), yaw: yaw + i % 2 * 12);
                mesh.Box(default, new(2.3f, 0.25f, 1.5f), 0.11f, color);
            }
        }

        public void Trophy(Vector3 foot)
        {
            using var trophy = mesh.Group(foot);
            (mesh.Gloss, mesh.Glow) = (0.9f, 0.2f);
            // The profile runs from the hollow of the bowl over the rim, then down the outside and
            // the stem to the foot, so the cup is open at the top.
            mesh.Lathe(default, Gold,
                (0, 0.9f), (0.4f, 1.05f), (0.42f, 0.8f), (0.3f, 0.52f), (0.08f, 0.4f), (0.08f, 0.18f), (0.3f, 0.1f), (0.3f, 0));
            mesh.Place(Vector3.Up * 0.78f, pitch: 90);
            foreach (int side in Shapes.Sides) mesh.Ring(Vector3.Right * side * 0.43f, 0.16f, 0.045f, Gold);
        }

        public void MarkerCone(Vector3 foot, Color color)
        {
            mesh.Box(foot + Vector3.Up * 0.04f, new(0.55f, 0.08f, 0.55f), 0.03f, color);
            mesh.Cone(foot, 0.23f, 0.7f, color, tipRadius: 0.05f);
            // The cone is about 0.153 wide in radius at this height and 0.112 at the top of the
            // band, so the band stands out by less than a centimetre.
            mesh.Cone(foot + Vector3.Up * 0.3f, 0.16f, 0.16f, White, tipRadius: 0.12f);
        }

        public void WallBars(Vector3 foot)
        {
            using var bars = mesh.Group(foot);
            foreach (int side in Shapes.Sides) mesh.Box(new(side * 0.62f, 2.1f, 0), new(0.14f, 4.2f, 0.24f), 0, _beech);
            for (int rung = 1; rung <= 10; rung++)
            {
                mesh.Tube(0.05f, _beech, new(-0.62f, rung * 0.39f, -0.05f), new(0.62f, rung * 0.39f, -0.05f));
            }
        }

        /// <summary>Two metres wide, from its sill up.</summary>
        public void HallWindow(Vector3 sill)
        {
            using var window = mesh.Group(sill);
            mesh.Box(new(0, 1.5f, 0), new(2.1f, 3, 0.16f), 0.06f, Teal);
            mesh.Glow = 1;
            for (int pane = 0; pane < 6; pane++)
            {
                // The remainder picks the column and the quotient the row: pane 3 is on the right
                // of the middle row, at 0.48 and 1.5.
                mesh.Box(new(pane % 2 * 0.96f - 0.48f, 0.56f + pane / 2 * 0.94f, -0.05f), new(0.86f, 0.84f, 0.1f), 0, _daylight);
            }
        }

        /// <summary>A winged star on a roundel.</summary>
        public void Crest(Vector3 at)
        {
            using var crest = mesh.Group(at, pitch: -90);
            (mesh.Gloss, mesh.Detail) = (0.5f, 1);
            foreach (int side in Shapes.Sides)
            {
                for (int feather = 0; feather < 3; feather++)
                {
                    // Once the group is tipped up, local z is height on the wall and local y
                    // points to the viewer. The feathers get shorter downwards, with tips at 1.8,
                    // 1.55 and 1.3.
                    var tip = new Vector3(side * (1.8f - feather * 0.25f), 0, 0.4f - feather * 0.4f);
                    mesh.Capsule(new(0, 0, -0.1f - feather * 0.15f), tip, 0.17f, Gold);
                }
            }

            mesh.Disc(Vector3.Up * 0.24f, 0.92f, 0.2f, 0.06f, White);
            mesh.Disc(Vector3.Up * 0.28f, 0.78f, 0.2f, 0.04f, Violet);
            mesh.Star(Vector3.Up * 0.3f, 0.62f, 0.12f, White);
        }
    }
}
