using static Varkestrel.Content.Palette;
using static Varkestrel.Content.TagGround;

namespace Varkestrel.Content;

/// <summary>A playground in the middle of a pond, with toy caterpillars to run round.</summary>
internal static class PlaygroundIsland
{
    private const float WaterLevel = -1;

    // The pond hides all that lies below its top, so the tiers' sides reach only a little way under it. The two inside reach
    // that far only once the tier around them sinks.
    private const float Sides = .3f - WaterLevel;

    private static readonly Color _water = Color.Hex(0x4FC8F5), _lawn = Color.Hex(0xA2EC86);

    public static GameMap Map { get; } = new("Playground Island", Describe) { CardView = Viewpoint.Looking(new(0, 14, -24), default) };

    private static void Describe(MapBuilder map)
    {
        map.Sky(new Atmosphere { HeightFogTop = -2, HeightFogBottom = -20, FogColor = Color.Hex(0xC8F4FF).WithAlpha(.6f) });
        map.LoseBelow(WaterLevel - .6f, Effects.Splash);
        map.Tiers(Lawn, PlayFloor, Sandpit);
        map.Backdrop(Pond);
        foreach (int side in Shapes.Sides)
        {
            map.Part($"Duck {side}", new(side * 9.6f, WaterLevel, side * 1.8f - 1), yaw: side * -120).Bobbing(.1f, 1.3f)
                .Backdrop(mesh => mesh.RubberDuck(default, yaw: 0, size: 1.5f));
        }
    }

    private static void Lawn(MapPart lawn)
    {
        lawn.RoundTiles(default, Middle, Outer - .15f, rings: 2, sectors: 20, Grass, _lawn);
        lawn.Backdrop(mesh =>
        {
            mesh.Disc(default, Outer + .05f, Sides, .25f, SkyScenery.Earth);
            mesh.Ring(new(0, -.14f, 0), Outer - .08f, .2f, Grass);
            for (int i = 0; i < 9; i++) mesh.Flower(Vector3.Polar(i * 40 + 20, Outer - .45f), .7f, i % 2 == 0 ? White : Pink);
        });
        Slide(lawn.At(new(0, 0, 6.1f), yaw: 90));
        foreach (int side in Shapes.Sides)
        {
            var foot = Vector3.Polar(side * 52, Outer - .45f);
            lawn.Decor(mesh => mesh.Tree(foot, 1.15f, side < 0 ? Pink : Teal));
            lawn.Solid(new CapsuleCollider { Center = foot + Vector3.Up, Radius = .3f, Height = 3 });
        }
    }

    private static void Slide(MapPart slide)
    {
        slide.Block(new(0, 0, -1.1f), new(1.2f, 1.4f, 1.2f), Violet);
        slide.Ramp(new(0, 0, .8f), new(1.1f, 1.4f, 2.6f), yaw: 180, Gold);
        slide.Decor(mesh =>
        {
            mesh.Gloss = .6f;
            foreach (int side in Shapes.Sides)
            {
                mesh.Tube(.09f, Coral, new(side * .58f, 1.4f, -1.6f), new(side * .58f, 2, -1.5f), new(side * .58f, 2, -.7f),
                    new(side * .58f, 1.5f, -.45f), new(side * .58f, .1f, 2.1f));
            }

            mesh.Pennant(new(.5f, 1.4f, -1.6f), 1.5f, Teal);
        });
    }

    private static void PlayFloor(MapPart floor)
    {
        floor.InnerBody(Sides, (body, depth) =>
        {
            body.RoundTiles(default, Inner, Middle - .1f, rings: 2, sectors: 12, Cream, Color.Hex(0xFFC9B8));
            body.RoundRim(default, Middle - .15f, stripes: 24, Teal, White);
            body.Backdrop(mesh => mesh.Disc(default, Middle, depth, .1f, Lilac));
        });
        floor.Hurdles(Caterpillar);
    }

    private static void Caterpillar(MeshBuilder mesh, Vector3[] line)
    {
        mesh.Gloss = .6f;
        foreach (var (i, segment) in line.Index()) mesh.Ball(segment, HurdleRadius + .02f, Rainbow[i % Rainbow.Count]);
        mesh.Place(line[^1], yaw: Quaternion.LookRotation(line[^1] - line[^2]).ToEuler().Y);
        mesh.Detail = .6f;
        foreach (int side in Shapes.Sides)
        {
            mesh.Ball(new(side * .16f, .24f, .27f), .13f, White);
            mesh.Ball(new(side * .17f, .28f, .37f), .06f, Ink);
            mesh.Capsule(new(side * .12f, .35f, 0), new(side * .26f, .68f, 0), .025f, .07f, Violet);
        }
    }

    private static void Sandpit(MapPart pit) => pit.InnerBody(Sides, (body, depth) => body.Backdrop(mesh =>
    {
        mesh.Disc(Vector3.Up * .02f, Inner, depth, .08f, Gold);
        mesh.Disc(Vector3.Up * .03f, Inner - .22f, .1f, 0, Color.Hex(0xFFE9A8));
        mesh.Star(Vector3.Up * .035f, 1.1f, .01f, White);
    }));

    private static void Pond(MeshBuilder mesh)
    {
        (mesh.Gloss, mesh.Glow) = (0, .5f);
        mesh.Patch(new(0, WaterLevel, 10), new(120, 80), _water);
        for (int ripple = 0; ripple < 26; ripple++)
        {
            var foam = Color.Lerp(_water, White, .6f);
            mesh.Ring(Vector3.Up * (WaterLevel - .03f), Outer + .7f + ripple % 5 * 1.3f, .07f, foam, ripple * 83, 14);
        }

        mesh.Glow = .1f;
        (float, float, float)[] pads = [(-9, -4.5f, .9f), (8.4f, -5, 1), (10.6f, -3.2f, .6f), (-11, 2, .8f), (-4, 10, 1), (5, 11, .8f)];
        foreach (var (x, z, size) in pads)
        {
            mesh.Disc(new(x, WaterLevel + .06f, z), size, .1f, .04f, Color.Hex(0x4FCB7A));
            mesh.Flower(new(x, WaterLevel - .15f, z), size * 1.3f, Pink);
        }

        mesh.Detail = .7f;
        foreach (int side in Shapes.Sides)
        {
            var bank = new Vector3(side * 13, WaterLevel + .5f, 8);
            mesh.Disc(bank, 3.8f, .8f, .35f, Grass);
            mesh.Tree(bank + new Vector3(side, 0, 1.5f), 1.5f, side < 0 ? Teal : Pink);
            mesh.Bush(bank + new Vector3(side * 2.2f, 0, -1.4f), 1, _lawn);
            mesh.Crowd(bank + new Vector3(side * -2.8f, 0, .2f), bank + new Vector3(side * .4f, 0, -2.6f), 3);
        }
    }
}
