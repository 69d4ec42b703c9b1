using static Varkestrel.Content.Palette;

namespace Varkestrel.Content;

/// <summary>Things to bump into, look and collider in one. Each stands on the middle of its base.</summary>
internal static class Solids
{
    private const float LongestChord = 1.3f, RopeHeight = 1.32f, BarrierThickness = 0.5f, ThickestBody = 0.5f;

    extension(MapPart part)
    {
        public BoxCollider Block(Vector3 foot, Vector3 size, Color color, float bevel = 0.1f)
        {
            var centre = foot + Vector3.Up * size.Y / 2;
            part.Decor(mesh => mesh.Box(centre, size, bevel, color));
            return part.Solid(new BoxCollider { Center = centre, Size = size });
        }

        public CylinderCollider Pillar(Vector3 foot, float radius, float height, Color color)
        {
            part.Decor(mesh => mesh.Disc(foot + Vector3.Up * height, radius, height, bevel: 0.1f, color));
            return part.Solid(new CylinderCollider { Center = foot + Vector3.Up * height / 2, Radius = radius, Height = height });
        }

        /// <summary>Between two points on the ground.</summary>
        public BoxCollider Wall(Vector3 from, Vector3 to, float height, float thickness, Color color)
        {
            var (wall, size) = (part.Between(from, to), new Vector3(thickness, height, Vector3.Distance(from, to)));
            wall.Decor(mesh => mesh.Box(Vector3.Up * height / 2, size, 0.1f, color));
            return wall.Footed(size);
        }

        /// <summary>A wall that cannot be seen.</summary>
        public BoxCollider Barrier(Vector3 from, Vector3 to, float height, float thickness = BarrierThickness) =>
            part.Between(from, to).Footed(new(thickness, height, Vector3.Distance(from, to)));

        /// <summary>A round wall that cannot be seen.</summary>
        public void RoundBarrier(float radius, float height, float thickness = BarrierThickness)
        {
            foreach (var (start, end) in Chords(radius, thickness)) part.Barrier(start, end, height, thickness);
        }

        /// <summary>A stack of rings under a golden ball, 1.9 m tall.</summary>
        public void Post(Vector3 foot, Color stripe)
        {
            part.Decor(mesh =>
            {
                mesh.Place(foot);
                (mesh.Gloss, mesh.Detail) = (0.5f, 0.9f);
                mesh.Disc(new(0, 0.34f, 0), 0.48f, 0.6f, 0.12f, Violet);
                for (int band = 0; band < 4; band++)
                {
                    mesh.Disc(new(0, 0.62f + band * 0.29f, 0), 0.3f, 0.32f, 0.09f, band % 2 == 0 ? White : stripe);
                }

                mesh.Ball(new(0, 1.68f, 0), 0.25f, Gold);
            });
            // The top comes to a point too steep to stand on, so that nobody thrown onto a post stays up there out of reach.
            part.Solid(new CylinderCollider { Center = foot + Vector3.Up * 0.5f, Radius = 0.32f, Height = 1.6f });
            var rim = Enumerable.Range(0, 8).Select(corner => foot + Vector3.Polar(corner * 45, 0.36f, 1.25f));
            part.Solid(new ConvexCollider { Points = [foot + Vector3.Up * 2.05f, .. rim] });
        }

        /// <summary>Two ropes between posts, the upper hung with flags, along a line on the ground.</summary>
        public void Ropes(params Vector3[] line)
        {
            part.Decor(mesh =>
            {
                mesh.Gloss = 0.5f;
                mesh.Tube(0.065f, Coral, [.. line.Select(point => point + Vector3.Up * 0.55f)]);
                mesh.Bunting([.. line.Select(point => point + Vector3.Up * RopeHeight)], cordRadius: 0.065f);
            });
            for (int i = 0; i < line.Length - 1; i += 2)
            {
                part.Barrier(line[i], line[Math.Min(i + 2, line.Length - 1)], RopeHeight, thickness: 0.25f);
            }
        }

        // A wall whose foot were level with the ground would push a limb that is squeezed under its edge down into the ground,
        // deeper each step, for the ground to fling it out at once when it comes free. Reaching further down than half the wall
        // is thick, and a body with it, the wall pushes whatever is in its foot out to the side.
        private BoxCollider Footed(Vector3 size)
        {
            float footing = size.X / 2 + ThickestBody;
            return part.Solid(new BoxCollider { Center = Vector3.Up * (size.Y - footing) / 2, Size = size with { Y = size.Y + footing } });
        }

        private MapPart Between(Vector3 from, Vector3 to) => part.At((from + to) / 2, Quaternion.LookRotation(to - from).ToEuler().Y);
    }

    // Each is long enough for its outer corners to meet its neighbours'.
    private static IEnumerable<(Vector3 Start, Vector3 End)> Chords(float radius, float thickness)
    {
        int count = 2 * (int)MathF.Ceiling(radius * MathF.Tau / LongestChord / 2);
        float step = 360f / count, half = (radius + thickness / 2) * MathF.Tan(float.DegreesToRadians(step / 2));
        for (int i = 0; i < count; i++)
        {
            float heading = (i + 0.5f) * step;
            var (middle, along) = (Vector3.Polar(heading, radius), Vector3.Polar(heading + 90, half));
            yield return (middle - along, middle + along);
        }
    }
}
