/*
 * Sets up the far scenery of a map: a sawmill at depth back and a lake at height water. Surround
 * is the entry point and hands drawing methods to Backdrop. Whatever moves is a part of its own,
 * so ripples drift, ducks bob and cogs spin while the mill and lake stay still. The smoke is an
 * effect on the mill's object, not part of a mesh.
 */
using static Varkestrel.Content.Machinery;
using static Varkestrel.Content.Palette;

namespace Varkestrel.Content;

/// <summary>The sawmill behind the works yard, and the lake round it.</summary>
internal static class MillScenery
{
    private static readonly Color _lake = Color.Hex(0x38C2EC), _ripple = Color.Hex(0x9CE8FA), _brick = Color.Hex(0xFF9A6B);

    private static readonly Feedback[] _smoke =
        [Bursts.Puffs(0, .5f, .6f) with { PerSecond = 3, Seconds = (1.4f, 2), Growing = .4f, Gravity = -7 }];

    public static void Surround(MapBuilder map, float back, float water)
    {
        Mill(map.At(new(0, 0, back)));
        map.At(Vector3.Up * water).Backdrop(Lake);
        map.Part("Ripples", Vector3.Up * water).Drifting(Vector3.Right * .7f, 3.5f).Backdrop(Ripples);
        // The ducks share one part, so they rise and fall together; y 0 is the water line.
        map.Part("Flotsam", Vector3.Up * water).Bobbing(.1f, 1.4f).Backdrop(mesh =>
        {
            mesh.RubberDuck(new(7.2f, 0, -3.6f), yaw: 230, size: 1);
            mesh.RubberDuck(new(8.5f, 0, -3.2f), yaw: 250, size: .55f);
            mesh.RubberDuck(new(-9, 0, 1.5f), yaw: 140, size: .9f);
        });
    }

    private static void Mill(MapPart mill)
    {
        mill.Backdrop(mesh =>
        {
            mesh.Box(new(-1.2f, -1.05f, 2.6f), new(11.6f, 2, 5), .12f, Lilac);
            mesh.Box(new(.15f, 1.1f, 2.6f), new(8.2f, 2.3f, 3.6f), .12f, _brick);
            for (int bay = -1; bay <= 1; bay++)
            {
                // The quarter turn lays the wedge's 2.8 along the wall, equal to the step between
                // bays, so three make a closed sawtooth roof of 8.4 over a wall of 8.2.
                using var roof = mesh.Group(new(.15f + bay * 2.8f, 2.65f, 2.6f), yaw: 90);
                mesh.Wedge(default, new(3.9f, .9f, 2.8f), Teal);
            }

            mesh.Box(new(-5.35f, 1.4f, 3.7f), new(3.2f, 2.9f, 2), .15f, Teal);
            mesh.Box(new(-5.35f, 1.75f, 2.72f), new(2.6f, 1.3f, .1f), .04f, Ink);
            mesh.Place(new(-5.35f, 2.6f, 2.68f), pitch: -90);
            mesh.WarningStripes(default, new(2.9f, .3f));
            // Place sets a new frame within the group instead of adding to the last, so the pitch
            // of the stripes is gone here.
            mesh.Place(new(5.6f, -1.4f, 1.6f));
            for (int band = 0; band < 5; band++)
            {
                mesh.Disc(Vector3.Up * (band + 1) * .8f, .75f - band * .05f, .8f, .06f, band % 2 == 0 ? Coral : White);
            }

            mesh.Disc(Vector3.Up * 4.02f, .38f, .1f, 0, Ink);
        });
        // The chimney's mouth is at -1.4 + 4.02 = 2.62, just below this point. Move both together.
        mill.Object.AddEffect(_smoke, new(5.6f, 2.8f, 1.6f), playOnEnable: true);
        // Neighbouring cogs turn opposite ways, as if they drove each other.
        foreach (var (x, y, turning) in ((float, float, int)[])[(-2, 1.85f, 1), (0, 1.85f, -1), (2, 1.85f, 1)])
        {
            mill.At(new(x, y, .7f), pitch: -90).Part("Cog").Spinning(Vector3.Up * turning, 5).Backdrop(mesh => mesh.Cog(.62f, Gold));
        }
    }

    private static void Lake(MeshBuilder mesh)
    {
        mesh.Gloss = 0;
        mesh.Patch(new(0, 0, -8), new(80, 42), _lake);
        mesh.Detail = .55f;
        for (int i = -5; i <= 5; i++)
        {
            // For a negative odd i, i & 1 is still 1, where i % 2 would give -1, so both shores
            // step back alike.
            var shore = new Vector3(i * 4.6f + 1, -.1f, 13.5f - Math.Abs(i) * .7f + (i & 1));
            mesh.Dome(shore, new(4, .45f, 3.4f), 1, Sand);
            mesh.Dome(shore + Vector3.Forward * .4f, new(3.4f, 1 + (i & 1) * .4f, 2.9f), 1, Grass);
            // The three middle hills stay without trees.
            if (Math.Abs(i) < 2) continue;
            Pine(mesh, shore + new Vector3(-1, .6f, -1), 1);
            Pine(mesh, shore + new Vector3(1.1f, .7f, -.4f), .75f);
        }
    }

    private static void Ripples(MeshBuilder mesh)
    {
        mesh.Glow = .6f;
        for (int i = 0; i < 60; i++)
        {
            // 37 and 60 share no factor, so the 60 ripples take 60 different columns in a
            // scattered order without chance: i = 1 gives x 5.35 and i = 2 gives -7.3.
            var at = new Vector3(i * 37 % 60 * .55f - 15, 0, i * .32f - 10);
            float half = .45f + i % 3 * .25f;
            // The lift of .02 keeps the ripples from flickering against the lake.
            mesh.Place(at + Vector3.Up * .02f);
            mesh.Polygon(Vector3.Up, _ripple,
                new(-half, 0, 0), new(-half / 2, 0, .08f), new(half / 2, 0, .08f),
                new(half, 0, 0), new(half / 2, 0, -.08f), new(-half / 2, 0, -.08f));
        }
    }

    private static void Pine(MeshBuilder mesh, Vector3 foot, float size)
    {
        using var tree = mesh.Group(foot, size);
        mesh.Disc(Vector3.Up * .6f, .2f, .8f, 0, _brick);
        // Cones 1.1 tall at steps of .6 overlap by .5, so no trunk shows between them.
        for (int tier = 0; tier < 3; tier++) mesh.Cone(Vector3.Up * (.5f + tier * .6f), 1.05f - tier * .25f, 1.1f, Color.Hex(0x2FB883));
    }
}
