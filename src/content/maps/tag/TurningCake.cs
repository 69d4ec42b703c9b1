using static Varkestrel.Content.Palette;
using static Varkestrel.Content.TagGround;

namespace Varkestrel.Content;

/// <summary>A birthday cake that turns on its table, with ridges of cream to run round.</summary>
internal static class TurningCake
{
    private const float TurnSeconds = 42, Table = -Depth - .2f;

    private static readonly Color _icing = Color.Hex(0xFFC2DA), _sponge = Color.Hex(0xFFD9A0), _chocolate = Color.Hex(0xA8653F);

    public static GameMap Map { get; } = new("Turning Cake", Describe) { CardView = Viewpoint.Looking(new(0, 13, -26), new(0, -.8f, 0)) };

    private static void Describe(MapBuilder map)
    {
        map.Sky(new Atmosphere { HeightFogTop = -4, HeightFogBottom = -20, FogColor = Color.Hex(0xFFD6EC).WithAlpha(.6f) });
        map.LoseBelow(Table + .9f);
        map.Tiers(tier => Rim(Turning(tier)), tier => Candles(Turning(tier)), tier => Centre(Turning(tier)));
        map.Solid(new BoxCollider { Center = Vector3.Up * (Table - 1), Size = new(60, 2, 60) });
        map.Tiles(new(0, Table - .1f, 26), new(120, 88), tile: 4, Color.Hex(0x5CCBEA), Color.Hex(0x9BE4F5));
        map.Backdrop(PartyTable);
    }

    private static MapPart Turning(MapPart tier) => tier.Spinning(Vector3.Up, TurnSeconds);

    // The icing, and the sponge under it if it reaches deeper than the icing.
    private static void Sponge(MeshBuilder mesh, float radius, Color icing, float depth = Depth)
    {
        const float Icing = .5f;
        if (depth > Icing)
        {
            mesh.Lathe(default, _sponge, (radius - .1f, -.3f), (radius - .1f, -depth));
            mesh.Lathe(default, Coral, (radius - .1f, -1.35f), (radius, -1.5f), (radius - .1f, -1.65f));
            mesh.Lathe(default, White, (radius - .1f, -2.1f), (radius, -2.25f), (radius - .1f, -2.4f));
        }

        mesh.Gloss = .5f;
        mesh.Disc(default, radius + .05f, Icing, .18f, icing);
        if (depth <= Icing) return;
        mesh.Detail = .6f;
        int drips = (int)(radius * 4);
        for (int drip = 0; drip < drips; drip++)
        {
            var top = Vector3.Polar(drip * 360f / drips, radius - .16f, -.35f);
            mesh.Capsule(top, top - Vector3.Up * (.3f + drip * 5 % 3 * .16f), .22f, icing);
        }
    }

    private static void Rim(MapPart tier)
    {
        tier.Backdrop(mesh => Sponge(mesh, Outer, _icing));
        tier.Backdrop(mesh =>
        {
            for (int sprinkle = 0; sprinkle < 90; sprinkle++)
            {
                mesh.Place(Vector3.Polar(sprinkle * 4, Middle + .4f + sprinkle * 7 % 10 * .2f, .012f), yaw: sprinkle * 67);
                mesh.Patch(default, new(.11f, .34f), sprinkle % 7 == 0 ? White : Rainbow[sprinkle % Rainbow.Count]);
            }
        });
        foreach (int heading in (int[])[30, 150, 270]) Strawberry(tier.At(Vector3.Polar(heading, Outer - .5f)));
    }

    private static void Strawberry(MapPart berry)
    {
        berry.Solid(new CapsuleCollider { Center = Vector3.Up * .4f, Radius = .48f, Height = 1.6f });
        berry.Decor(mesh =>
        {
            mesh.Ring(Vector3.Up * .08f, .46f, .17f, White);
            mesh.Gloss = .9f;
            mesh.Capsule(Vector3.Up * .5f, Vector3.Up * .95f, .48f, .24f, Palette.Red.Main);
            mesh.Detail = .5f;
            for (int seed = 0; seed < 10; seed++)
            {
                mesh.Ball(Vector3.Polar(seed * 36, seed % 2 == 0 ? .46f : .36f, .6f + seed % 2 * .26f), .045f, Gold);
            }
        });
    }

    private static void Candles(MapPart tier)
    {
        tier.InnerBody(Depth, (body, depth) =>
        {
            body.Backdrop(mesh => Sponge(mesh, Middle, Cream, depth));
            body.RoundRim(default, Middle - .15f, stripes: 24, White, Lilac);
        });
        tier.Hurdles((mesh, line) =>
        {
            mesh.Gloss = .5f;
            foreach (var (i, blob) in line.Index()) mesh.Ball(blob, HurdleRadius + .02f, i % 2 == 0 ? Teal : Color.Lerp(Teal, White, .55f));
            foreach (var end in (Vector3[])[line[0], line[^1]]) Candle(mesh, end + Vector3.Up * .3f);
        });
    }

    private static void Candle(MeshBuilder mesh, Vector3 foot)
    {
        using var candle = mesh.Group(foot);
        for (int band = 0; band < 4; band++)
        {
            mesh.Cone(Vector3.Up * band * .18f, .11f, .18f, band % 2 == 0 ? White : Coral, tipRadius: .11f);
        }

        mesh.Glow = 1;
        mesh.Capsule(Vector3.Up * .86f, Vector3.Up * 1.08f, .11f, .02f, Gold);
    }

    private static void Centre(MapPart tier) => tier.InnerBody(Depth, (body, depth) => body.Backdrop(mesh =>
    {
        mesh.Star(Vector3.Up * .01f, 1.2f, .02f, Gold);
        Sponge(mesh, Inner, _chocolate, depth);
    }));

    private static void PartyTable(MeshBuilder mesh)
    {
        mesh.Gloss = .8f;
        mesh.Disc(Vector3.Up * (Table + .2f), Outer + 1.3f, .3f, .12f, White);
        mesh.Ring(Vector3.Up * (Table + .17f), Outer + 1.1f, .1f, Gold);
        mesh.Detail = .7f;
        foreach (int side in Shapes.Sides)
        {
            Cupcake(mesh, new(side * 11, Table, -.5f), side < 0 ? Lilac : Teal);
            mesh.Cone(new(side * 10.5f, Table, 8), 1.5f, 4, side < 0 ? Coral : Violet);
            mesh.Ball(new(side * 10.5f, Table + 4, 8), .45f, Gold);
            mesh.Ring(new(side * 10.5f, Table + .2f, 8), 1.45f, .25f, White);
            mesh.Balloons(new(side * 14.5f, Table, 5), lean: side, size: 2);
            for (int guest = 0; guest < 2; guest++)
            {
                var fur = Rainbow[guest * 2 + side + 1];
                mesh.Spectator(new(side * (2 + guest * 4), Table, 13 - guest), fur, side * guest * 20, size: 3.2f);
            }
        }
    }

    private static void Cupcake(MeshBuilder mesh, Vector3 foot, Color cream)
    {
        mesh.Cone(foot, 1, 1.2f, Gold, tipRadius: 1.3f);
        mesh.Ring(foot + Vector3.Up * 1.35f, .95f, .45f, cream);
        mesh.Ring(foot + Vector3.Up * 1.8f, .5f, .42f, Color.Lerp(cream, White, .4f));
        mesh.Ball(foot + Vector3.Up * 2.35f, .38f, Palette.Red.Main);
    }
}
