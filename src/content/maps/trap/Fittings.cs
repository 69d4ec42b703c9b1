using static Varkestrel.Content.Machinery;
using static Varkestrel.Content.Palette;

namespace Varkestrel.Content;

/// <summary>What makes a place look like a works: kerbs, warning stripes and cogs.</summary>
internal static class Fittings
{
    private const float KerbHeight = .45f, KerbWidth = .4f;

    extension(MapPart part)
    {
        /// <summary>A low striped edge. It stops a sliding body, but not one that a trap has launched.</summary>
        public void Kerb(Vector3 from, Vector3 to)
        {
            part.Barrier(from, to, KerbHeight, KerbWidth);
            part.Backdrop(mesh =>
            {
                var (along, stripes) = (to - from, (int)MathF.Ceiling(Vector3.Distance(from, to)));
                for (int i = 0; i < stripes; i++)
                {
                    var middle = from + along * (i + .5f) / stripes + Vector3.Up * KerbHeight / 2;
                    using var place = mesh.Group(middle, yaw: Quaternion.LookRotation(along).ToEuler().Y);
                    mesh.Detail = .5f;
                    mesh.Box(default, new(KerbWidth, KerbHeight, along.Length() / stripes), .06f, i % 2 == 0 ? Gold : Iron);
                }
            });
        }

        /// <summary>Paints slanting warning stripes on a rectangle of floor.</summary>
        public void WarningStripes(Vector3 top, Vector2 size) => part.Backdrop(mesh => mesh.WarningStripes(top + Vector3.Up * .02f, size));
    }

    extension(MeshBuilder mesh)
    {
        public void WarningStripes(Vector3 at, Vector2 size)
        {
            const float Spacing = .7f;
            using var place = mesh.Group(at);
            mesh.Patch(default, size, Gold);
            float side = size.X / 2, back = size.Y / 2, slant = MathF.Min(size.Y, Spacing / 2);
            int stripes = (int)((size.X - slant) / Spacing + .5f);
            for (int i = 0; i < stripes; i++)
            {
                float from = i * (size.X - slant) / (stripes - .5f) - side, to = from + (size.X - slant) / (2 * stripes - 1);
                mesh.Polygon(
                    Vector3.Up, Iron,
                    new(from, .004f, -back), new(to, .004f, -back), new(to + slant, .004f, back), new(from + slant, .004f, back));
            }
        }

        /// <summary>Lies flat round the origin.</summary>
        public void Cog(float radius, Color color)
        {
            mesh.Disc(Vector3.Up * .1f, radius * .82f, .2f, .04f, color);
            mesh.Disc(Vector3.Up * .16f, radius * .3f, .32f, .04f, White);
            for (int tooth = 0; tooth < 8; tooth++)
            {
                using var turned = mesh.Group(yaw: tooth * 45);
                mesh.Box(Vector3.Forward * radius * .85f, new(radius * .32f, .19f, radius * .35f), 0, color);
            }
        }
    }
}
