/*
 * Draws plants from a few balls and tubes inside a scaled group. Tree and Bush take their yaw from
 * Chance.Effects, so repeated calls differ, while Flower comes out the same for the same
 * arguments.
 */
using static Varkestrel.Content.Palette;

namespace Varkestrel.Content;

/// <summary>Things that grow. Each stands on a point; its size is a factor.</summary>
internal static class Greenery
{
    extension(MeshBuilder mesh)
    {
        /// <summary>A little over two metres tall.</summary>
        public void Tree(Vector3 foot, float size, Color leaves)
        {
            using var tree = mesh.Group(foot, size, yaw: Chance.Effects.Range(0f, 360));
            mesh.Tube(0.16f, 0.11f, SkyScenery.Wood, Vector3.Zero, Vector3.Up);
            mesh.Ball(new(0, 1.5f, 0), 0.66f, leaves);
            // The tufts reach down to 0.73, which hides the top of the trunk at 1.
            for (int tuft = 0; tuft < 3; tuft++) mesh.Ball(Vector3.Polar(tuft * 120, 0.42f, 1.15f), 0.42f, leaves);
        }

        /// <summary>A metre wide.</summary>
        public void Bush(Vector3 foot, float size, Color leaves)
        {
            // The turn is kept to 30 degrees either way because the balls lie in a row, and end on
            // the bush would look narrow.
            using var bush = mesh.Group(foot, size, yaw: Chance.Effects.Range(-30f, 30));
            mesh.Ball(new(0, 0.2f, 0), 0.34f, leaves);
            mesh.Ball(new(-0.32f, 0.1f, -0.05f), 0.24f, leaves);
            mesh.Ball(new(0.32f, 0.1f, 0.05f), 0.26f, leaves);
        }

        public void Flower(Vector3 foot, float size, Color petals)
        {
            using var flower = mesh.Group(foot, size);
            mesh.Tube(0.02f, Green.Main, Vector3.Zero, new(0, 0.3f, 0));
            // From here on coordinates follow the tilted head, so the heart sits on the petals at
            // any pitch.
            mesh.Place(new(0, 0.32f, 0), pitch: -45);
            mesh.Star(default, 0.17f, 0.03f, petals, tips: 6);
            mesh.Ball(new(0, 0.02f, 0), 0.055f, Gold);
        }
    }
}
