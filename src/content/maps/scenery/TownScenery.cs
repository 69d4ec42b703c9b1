/*
 * Draws houses, a water tower and a blimp for a town. Building measures downwards from its roof,
 * and calls Windows inside its own group, so the two share that origin; Windows covers the front
 * and sides but not the back. Which windows are lit is drawn from Chance.Effects, so equal
 * buildings can differ.
 */
using static Varkestrel.Content.Palette;

namespace Varkestrel.Content;

/// <summary>Buildings, seen from above and from the front.</summary>
internal static class TownScenery
{
    private const float StoreyHeight = 1.3f, BayWidth = 1.15f;

    private static readonly Color _lit = Color.Hex(0xFFE9A3);

    extension(MeshBuilder mesh)
    {
        /// <summary>A block that hangs down from the middle of its roof, with a cornice and windows, some of them lit.</summary>
        public void Building(Vector3 roof, Vector3 size, Color walls)
        {
            using var building = mesh.Group(roof);
            mesh.Box(new(0, -size.Y / 2 - 0.1f, 0), size, 0.1f, walls);
            mesh.Box(new(0, -0.15f, 0), new(size.X + 0.3f, 0.3f, size.Z + 0.3f), 0.1f, Color.Lerp(walls, White, 0.55f));
            mesh.Patch(new(0, 0.01f, 0), new(size.X - 0.3f, size.Z - 0.3f), Color.Lerp(walls, Violet, 0.25f));
            mesh.Windows(size, Color.Lerp(walls, Ink, 0.45f));
        }

        /// <summary>Windows on the front and both sides of a block that hangs down from the origin.</summary>
        public void Windows(Vector3 size, Color dark)
        {
            foreach (int yaw in (int[])[-90, 0, 90])
            {
                // A side wall is as wide as the block is deep, so the two measures change places.
                var (width, depth) = yaw == 0 ? (size.X, size.Z) : (size.Z, size.X);
                // The negative radius puts yaw 0 on the -Z side, towards the camera, and 0.01
                // keeps the panes clear of the wall. After the pitch, local z runs up the wall.
                using var wall = mesh.Group(Vector3.Polar(yaw, -depth / 2 - 0.01f), yaw: yaw, pitch: -90);
                int bays = Math.Max(1, (int)((width - 0.3f) / BayWidth));
                // A height of 5 gives (int)(3.85 - 0.3) = 3 rows; below about 1.69 there are none.
                for (int window = 0; window < bays * (int)(size.Y / StoreyHeight - 0.3f); window++)
                {
                    bool isLit = Chance.Effects.Value() < 0.55f;
                    // Glow stays as it was last set, so a dark window has to put it back to 0.
                    mesh.Glow = isLit ? 0.7f : 0;
                    // Columns are centred, so three bays lie at -1.15, 0 and 1.15. Rows count down
                    // from the roof, the first at 1.1, clear of the cornice.
                    var at = new Vector3((window % bays - (bays - 1) / 2f) * BayWidth, 0, -(window / bays + 0.85f) * StoreyHeight);
                    mesh.Patch(at, new(0.6f, 0.75f), isLit ? _lit : dark);
                }
            }
        }

        /// <summary>A tank on four legs, 1.8 m wide and 3.4 m tall.</summary>
        public void WaterTower(Vector3 foot, float size, Color tank, Color roof)
        {
            using var tower = mesh.Group(foot, size);
            for (int leg = 45; leg < 360; leg += 90)
            {
                mesh.Tube(0.08f, Violet, Vector3.Polar(leg, 0.9f), Vector3.Polar(leg, 0.7f, 1.2f));
                // The brace climbs from the foot of one leg to the top of the next; the last, at
                // 315 + 90, comes back to 45.
                mesh.Tube(0.04f, Lilac, Vector3.Polar(leg, 0.86f, 0.2f), Vector3.Polar(leg + 90, 0.72f, 1.05f));
            }

            mesh.Gloss = 0.4f;
            mesh.Cone(new(0, 1.1f, 0), 0.9f, 1.4f, tank, tipRadius: 0.86f);
            foreach (float y in (float[])[1.35f, 2.1f]) mesh.Ring(new(0, y, 0), 0.89f, 0.05f, White);
            mesh.Lathe(new(0, 2.45f, 0), roof, (0, 0.8f), (1.05f, 0.1f), (1.05f, 0), (0, 0));
            mesh.Ball(new(0, 3.28f, 0), 0.13f, Gold);
        }

        /// <summary>Five metres long, flying to the right.</summary>
        public void Blimp(Vector3 at, float size, Color hull, Color trim)
        {
            using var blimp = mesh.Group(at, size);
            (mesh.Gloss, mesh.Glow) = (0.5f, 0.35f);
            mesh.Box(new(0.2f, -1.05f, 0), new(1.3f, 0.5f, 0.6f), 0.2f, trim);
            // The roll lays the upright axis of the lathe along the flight, with positive heights
            // towards the nose on the right.
            mesh.Place(default, roll: -90);
            // The nose ends at (0.85, 1.4), exactly where the hull begins; change both or a gap
            // opens.
            mesh.Lathe(default, trim, (0, 2.2f), (0.35f, 2.1f), (0.65f, 1.8f), (0.85f, 1.4f));
            mesh.Lathe(default, hull, (0.85f, 1.4f), (0.97f, 0.8f), (1, 0.2f), (0.92f, -0.6f), (0.72f, -1.4f), (0.35f, -2.2f), (0, -2.5f));
            mesh.Ball(new(0, -1.95f, 0), new Vector3(1.05f, 0.45f, 0.07f), trim);
            mesh.Ball(new(0, -1.95f, 0), new Vector3(0.07f, 0.45f, 1.05f), trim);
            // This frame replaces the roll, so the star is placed upright again, and its pitch
            // follows the curve of the hull there.
            mesh.Place(new(0.1f, 0.35f, -0.93f), pitch: -68);
            mesh.Star(default, 0.5f, 0.08f, Gold);
        }
    }
}
