/*
 * Draws a circus tent and a big wheel with its stand by repeating one panel or spoke round a
 * circle. Tent brings its own island, flag and group, and can be put anywhere. BigWheel and
 * BigWheelStand are separate calls that share the origin as their hub and WheelRadius as their
 * measure, so both must be drawn from the same origin.
 */
using static Varkestrel.Content.Palette;

namespace Varkestrel.Content;

/// <summary>The sights of a funfair, each on a floating island of its own.</summary>
internal static class FairScenery
{
    private const float WheelRadius = 3.2f;

    extension(MeshBuilder mesh)
    {
        /// <summary>A striped big top, three metres wide.</summary>
        public void Tent(Vector3 foot, float size, Color stripe)
        {
            const int Panels = 14;
            using var tent = mesh.Group(foot, size);
            mesh.FloatingIsland(default, 2, Violet);
            mesh.Glow = .5f;
            // The number of panels must stay even, or two of the same colour would meet where the
            // circle closes.
            for (int panel = 0; panel < Panels; panel++)
            {
                var (left, right) = (Vector3.Polar(panel * 360f / Panels, 1), Vector3.Polar((panel + 1) * 360f / Panels, 1));
                var (outwards, eaves, color) = ((left + right).Unit(), Vector3.Up * 1.1f, panel % 2 == 0 ? stripe : White);
                mesh.Polygon(outwards, color, left * 1.4f, right * 1.4f, right * 1.3f + eaves, left * 1.3f + eaves);
                // The roof starts at 1.6 while the wall below ends at 1.3, which leaves eaves of
                // 0.3.
                mesh.Polygon((outwards + Vector3.Up).Unit(), color, left * 1.6f + eaves, right * 1.6f + eaves, Vector3.Up * 2.3f);
            }

            mesh.Pennant(Vector3.Up * 2.2f, .8f, Gold);
        }

        /// <summary>Upright round the origin, facing the camera.</summary>
        public void BigWheel()
        {
            const int Spokes = 12;
            // The wheel is laid out flat and then tipped up, so local up points at the camera and
            // the star's .25 lifts it in front of the spokes.
            using var wheel = mesh.Group(pitch: -90);
            (mesh.Glow, mesh.Detail) = (.8f, .6f);
            mesh.Ring(default, WheelRadius, .09f, White);
            mesh.Ring(default, WheelRadius * .6f, .06f, Pink);
            mesh.Star(Vector3.Up * .25f, .7f, .12f, Gold);
            for (int spoke = 0; spoke < Spokes; spoke++)
            {
                var end = Vector3.Polar(spoke * 360f / Spokes, WheelRadius);
                mesh.Tube(.045f, White, Vector3.Zero, end);
                mesh.Ball(end, .4f, Rainbow[spoke % Rainbow.Count]);
            }
        }

        /// <summary>What holds up a <c>BigWheel</c> at the origin.</summary>
        public void BigWheelStand()
        {
            // The lowest cabin reaches 3.2 + .4 = 3.6 below the hub, so the ground at 3.9 clears
            // it by .3.
            var foot = new Vector3(0, -WheelRadius - .7f, .5f);
            mesh.Detail = .7f;
            mesh.FloatingIsland(foot, 2.6f, Violet);
            foreach (int side in Shapes.Sides) mesh.Tube(.13f, Lilac, Vector3.Forward * .5f, foot + Vector3.Right * side * 1.6f);
        }
    }
}
