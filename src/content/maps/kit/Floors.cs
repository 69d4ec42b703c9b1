/*
 * Gives map parts floors to stand on and paint to lay over them. Floor, RoundFloor and Ramp draw a
 * shape and return a collider of the same measures; the others only paint, and stop nothing. A
 * collider takes the part's friction and bounciness at the moment of the call, so set those first.
 * The drawings are stored, and run when the part's mesh is made.
 */
namespace Varkestrel.Content;

/// <summary>Ground to stand on, look and collider in one. Each hangs down from the middle of its top.</summary>
internal static class Floors
{
    /// <summary>
    /// Lifts tiles off the floor so that the two don't flicker; the grout lies between them, at
    /// half the lift.
    /// </summary>
    private const float TileLift = 0.012f, Grout = 0.035f;

    extension(MapPart part)
    {
        public BoxCollider Floor(Vector3 top, Vector2 size, float thickness, Color color)
        {
            var (centre, box) = (top - Vector3.Up * thickness / 2, new Vector3(size.X, thickness, size.Y));
            part.Backdrop(mesh => mesh.Box(centre, box, bevel: 0.12f, color));
            return part.Solid(new BoxCollider { Center = centre, Size = box });
        }

        /// <summary>Paints a chequerboard, with tiles as near to a size as fits.</summary>
        public void Tiles(Vector3 top, Vector2 size, float tile, Color first, Color second) => part.Backdrop(mesh =>
        {
            mesh.Gloss = 0.05f;
            // Whole tiles, at least one each way, stretched to fill the floor: 10 by 4 with a tile
            // of 1.5 gives 7 by 3 tiles of 1.43 by 1.33.
            var count = Vector2.Max(Vector2.One, Vector2.Round(size / tile));
            mesh.Patch(top + Vector3.Up * TileLift / 2, size, Color.Lerp(second, Palette.Ink, 0.1f));
            for (int x = 0; x < count.X; x++)
            {
                for (int z = 0; z < count.Y; z++)
                {
                    var centre = (new Vector2(x + 0.5f, z + 0.5f) / count - new Vector2(0.5f)) * size;
                    var color = (x + z) % 2 == 0 ? first : second;
                    mesh.Patch(top + new Vector3(centre.X, TileLift, centre.Y), size / count - new Vector2(Grout), color);
                }
            }
        });

        public CylinderCollider RoundFloor(Vector3 top, float radius, float thickness, Color color)
        {
            part.Backdrop(mesh => mesh.Disc(top, radius, thickness, bevel: 0.18f, color));
            // The disc is placed by its top but the cylinder by its centre, hence the drop of half
            // the thickness.
            return part.Solid(new CylinderCollider { Center = top - Vector3.Up * thickness / 2, Radius = radius, Height = thickness });
        }

        /// <summary>Paints a dartboard between two radii.</summary>
        public void RoundTiles(
            Vector3 top, float inner, float outer, int rings, int sectors, Color first, Color second) => part.Backdrop(mesh =>
        {
            mesh.Gloss = 0.05f;
            mesh.Place(top + Vector3.Up * TileLift * 1.5f);
            float width = (outer - inner) / rings, sweep = 360f / sectors;
            for (int tile = 0; tile < rings * sectors; tile++)
            {
                // Fills one ring before the next: with 12 sectors, tile 14 is sector 2 of ring 1.
                // An odd number of sectors would put two tiles of one colour side by side where
                // the ring closes.
                var (ring, sector) = Math.DivRem(tile, sectors);
                var color = (ring + sector) % 2 == 0 ? first : second;
                mesh.Tile(inner + ring * width, inner + (ring + 1) * width, sector * sweep, sweep, color);
            }
        });

        /// <summary>Paints a striped cushion round an edge, so low that feet and bodies seem to pass over it.</summary>
        public void RoundRim(Vector3 top, float radius, int stripes, Color first, Color second) => part.Backdrop(mesh =>
        {
            mesh.Gloss = 0.5f;
            // Flattens, then moves, then applies the transform already set. Moving first would
            // flatten the height of the top as well.
            mesh.Transform = Matrix4x4.CreateScale(1, 0.6f, 1) * Matrix4x4.CreateTranslation(top - Vector3.Up * 0.06f) * mesh.Transform;
            for (int i = 0; i < stripes; i++)
            {
                mesh.Ring(default, radius, 0.3f, i % 2 == 0 ? first : second, i * 360f / stripes, 360f / stripes);
            }
        });

        /// <summary>The same along a straight edge.</summary>
        public void Rim(Vector3 from, Vector3 to, Color first, Color second) => part.Backdrop(mesh =>
        {
            mesh.Gloss = 0.5f;
            float length = Vector3.Distance(from, to);
            // Made odd so that both ends get the first colour, and so never zero: 6.8 gives 7, and
            // 0.5 gives 1.
            int stripes = (int)length | 1;
            // Only the heading is used, so both ends should be at the same height.
            mesh.Place(from, yaw: Quaternion.LookRotation(to - from).ToEuler().Y);
            for (int i = 0; i < stripes; i++)
            {
                var centre = new Vector3(0, -0.1f, (i + 0.5f) * length / stripes);
                mesh.Box(centre, new(0.5f, 0.36f, length / stripes + 0.04f), 0.07f, i % 2 == 0 ? first : second);
            }
        });

        /// <summary>Stands on the middle of its base, and rises towards where <paramref name="yaw"/> points.</summary>
        public ConvexCollider Ramp(Vector3 foot, Vector3 size, float yaw, Color color)
        {
            var ramp = part.At(foot, yaw);
            ramp.Decor(mesh => mesh.Wedge(Vector3.Up * size.Y / 2, size, color));
            var (x, y, z) = (size.X / 2, size.Y, size.Z / 2);
            // Four corners at the foot and two raised at the far z, where yaw points. A size of 2,
            // 1, 4 climbs 1 metre over 4.
            Vector3[] corners = [new(-x, 0, -z), new(x, 0, -z), new(-x, 0, z), new(x, 0, z), new(-x, y, z), new(x, y, z)];
            return ramp.Solid(new ConvexCollider { Points = corners });
        }
    }
}
