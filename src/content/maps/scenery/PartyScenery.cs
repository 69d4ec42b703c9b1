using static Varkestrel.Content.Palette;

namespace Varkestrel.Content;

/// <summary>What makes a place look like a party: flags, lights and an audience.</summary>
internal static class PartyScenery
{
    extension(MeshBuilder mesh)
    {
        /// <summary>A cord with a flag at each of its inner points.</summary>
        public void Bunting(Vector3[] line, float cordRadius = 0.02f)
        {
            mesh.Tube(cordRadius, White, line);
            for (int i = 1; i < line.Length - 1; i++)
            {
                using var flag = mesh.Group(line[i], yaw: Quaternion.LookRotation(line[i + 1] - line[i - 1]).ToEuler().Y);
                mesh.Glow = 0.5f;
                Vector3[] outline = [.. Enumerable.Range(0, 9).Select(step => Vector3.Polar(step * 22.5f, 1)).Select(Scallop)];
                mesh.Polygon(Vector3.Right, Rainbow[i % Rainbow.Count], outline);
                mesh.Polygon(-Vector3.Right, Rainbow[i % Rainbow.Count], outline);
            }

            static Vector3 Scallop(Vector3 onCircle) => new(0, onCircle.X * -0.4f, onCircle.Z * 0.23f);
        }

        /// <summary>A cord with a glowing bulb at each of its inner points.</summary>
        public void FairyLights(Vector3[] line)
        {
            using var lights = mesh.Group();
            mesh.Tube(0.018f, Ink, line);
            mesh.Glow = 1;
            for (int i = 1; i < line.Length - 1; i++)
            {
                var color = Color.Lerp(Rainbow[i % Rainbow.Count], White, 0.3f);
                mesh.Ball(line[i] - Vector3.Up * 0.1f, new Vector3(0.11f, 0.14f, 0.11f), color);
            }
        }

        /// <summary>A pole with a flag that flies to the right.</summary>
        public void Pennant(Vector3 foot, float height, Color color)
        {
            using var pennant = mesh.Group(foot + Vector3.Up * height);
            mesh.Tube(0.035f, White, Vector3.Zero, -Vector3.Up * height);
            mesh.Ball(default, 0.08f, Gold);
            mesh.Glow = 0.4f;
            mesh.Prism(Vector3.Forward * 0.02f, color, new(0, -0.08f, 0), new(0.75f, -0.28f, 0), new(0, -0.52f, 0));
        }

        /// <summary>A teddy bear with its paws in the air, 0.9 m tall. With no yaw it faces the camera.</summary>
        public void Spectator(Vector3 foot, Color color, float yaw = 0, float size = 1)
        {
            using var toy = mesh.Group(foot, size, yaw);
            (mesh.Gloss, mesh.Glow, mesh.Detail) = (0.1f, 0.25f, mesh.Detail * 0.85f);
            var fur = Color.Lerp(color, White, 0.2f);
            mesh.Ball(new(0, 0.22f, 0), new Vector3(0.2f, 0.23f, 0.18f), fur);
            mesh.Ball(new(0, 0.6f, 0), new Vector3(0.26f, 0.23f, 0.23f), fur);
            mesh.Ball(new(0, 0.58f, -0.19f), new Vector3(0.11f, 0.085f, 0.08f), Cream);
            mesh.Ball(new(0, 0.62f, -0.26f), 0.033f, Ink);
            foreach (int side in Shapes.Sides)
            {
                mesh.Ball(new(side * 0.19f, 0.81f, 0), new Vector3(0.1f, 0.1f, 0.06f), fur);
                mesh.Ball(new(side * 0.105f, 0.7f, -0.185f), 0.028f, Ink);
                mesh.Ball(new(side * 0.13f, 0.06f, -0.15f), 0.085f, fur);
                mesh.Tube(0.065f, fur, new(side * 0.14f, 0.32f, 0), new(side * 0.38f, Chance.Effects.Range(0.4f, 0.62f), -0.08f));
            }
        }

        /// <summary>A row of spectators in the colours of the rainbow, who look at a point.</summary>
        public void Crowd(Vector3 from, Vector3 to, int count, Vector3 watching = default, int firstColor = 0)
        {
            for (int i = 0; i < count; i++)
            {
                var foot = Vector3.Lerp(from, to, (i + 0.5f) / count);
                float yaw = Quaternion.LookRotation((foot - watching).Flat()).ToEuler().Y;
                mesh.Spectator(foot, Rainbow[(firstColor + i) % Rainbow.Count], yaw, Chance.Effects.Range(1f, 1.25f));
            }
        }
    }
}
