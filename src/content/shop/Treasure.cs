/*
 * Models the coins, the gems and the shop's heaps of them, and turns each model into a square
 * sprite. Picture does this for all of them: it builds a mesh with common gloss and detail and
 * sets the camera to suit the model's span. Heap is Picture with the size used for shop goods.
 * AddCoin and AddGem model one piece at unit size and let a group scale, turn and place it, so the
 * single pictures and the heaps share the same shapes.
 */
using static Varkestrel.Content.Palette;

namespace Varkestrel.Content;

/// <summary>Pictures of the two currencies, coins (soft) and gems (hard), singly and in heaps.</summary>
internal static class Treasure
{
    private static readonly Color Amber = Color.Hex(0xFFA816), Leather = Color.Hex(0xC9743A), Wood = Color.Hex(0xB25A34);

    public static readonly Sprite Coin = Picture("Coin", span: 2.3f, pixels: 128, m => AddCoin(m, default, 1, yaw: -12));

    /// <summary>
    /// A gem reaches from .62 above its origin to 1.1 below it, so it is raised a little to sit
    /// nearer the middle.
    /// </summary>
    public static readonly Sprite Gem = Picture("Gem", span: 2.3f, pixels: 128, m => AddGem(m, new(0, .15f, 0), 1));

    public static readonly Sprite Gift = Heap("Gift", m =>
    {
        // Added before the box's group opens, so that the gem does not turn with the box.
        AddGem(m, new(0, .75f, 0), .7f, roll: -8);
        using var box = m.Group(new(.05f, -.6f, 0), yaw: 25);
        m.Box(default, new(1.5f, 1.2f, 1.5f), .1f, White);
        m.Box(new(0, .5f, 0), new(1.7f, .35f, 1.7f), .1f, White);
        m.Box(new(0, .05f, 0), new(.38f, 1.34f, 1.76f), .04f, Red.Main);
        m.Box(new(0, .05f, 0), new(1.76f, 1.34f, .38f), .04f, Red.Main);
    });

    public static readonly Sprite CoinBag = Heap("Coin bag", m =>
    {
        m.Ball(new(0, -.35f, 0), new Vector3(1.05f, .95f, .9f), Leather);
        m.Cone(new(0, .4f, 0), .35f, .6f, Leather, tipRadius: .65f);
        m.Ring(new(0, .55f, 0), .43f, .1f, Red.Main);
        AddCoin(m, new(.1f, 1.05f, 0), .36f, yaw: 15);
        AddCoin(m, new(-.15f, -.3f, -.92f), .46f, yaw: 8);
        // A stack of four beside the bag, .14 apart in height and shifted by .05 in turn. A pitch
        // of 90 cancels the -90 in AddCoin, so these coins lie flat.
        for (int i = 0; i < 4; i++) AddCoin(m, new(.95f + i % 2 * .05f, -1.1f + i * .14f, -.8f), .42f, pitch: 90);
    });

    public static readonly Sprite GemPile = Heap("Gem pile", m =>
    {
        AddGem(m, new(0, .45f, .3f), .95f);
        AddGem(m, new(-.75f, -.6f, -.6f), .62f, roll: 22);
        AddGem(m, new(.75f, -.6f, -.6f), .62f, roll: -22);
    });

    public static readonly Sprite Chest = Heap("Chest", m =>
    {
        using var chest = m.Group(new(0, -.65f, 0), yaw: 14);
        m.Box(default, new(2.2f, 1, 1.3f), .12f, Wood);
        m.Box(new(0, 1.05f, .75f), new(2.2f, 1.2f, .4f), .18f, Wood);
        m.Box(new(0, .45f, 0), new(2.32f, .2f, 1.42f), .06f, Gold);
        m.Box(new(0, .2f, -.7f), new(.42f, .5f, .14f), .06f, Gold);
        foreach (int side in Shapes.Sides) m.Box(new(side * .8f, 0, 0), new(.22f, 1.06f, 1.38f), .05f, Gold);
        m.Ball(new(0, .5f, 0), new Vector3(1, .45f, .58f), Amber);
        // Five coins in an arch: the middle one is at 1.05 and the outer two at .73, turned by 28
        // degrees to either side. Even ones stand further forward, at -.3 against -.16, so
        // neighbours overlap instead of cutting into each other.
        for (int i = -2; i <= 2; i++) AddCoin(m, new(i * .38f, 1.05f - i * i * .08f, i % 2 == 0 ? -.3f : -.16f), .33f, -i * 14, 18);
    });

    public static Sprite Of(CurrencyTypes currency) => currency == CurrencyTypes.Hard ? Gem : Coin;

    private static Sprite Heap(string name, Action<MeshBuilder> model) => Picture(name, span: 3.3f, pixels: 384, model);

    private static Sprite Picture(string name, float span, int pixels, Action<MeshBuilder> model) => new(name, () =>
    {
        var subject = new SceneObject(name);
        var mesh = new Mesh(name, m =>
        {
            (m.Gloss, m.Detail) = (.5f, 2);
            model(m);
        });
        subject.Add(new MeshRenderer { SharedMesh = mesh, Outline = new(Ink), CastsShadow = false });
        // The camera's distance grows with the span, about 2.84 times it, and at that distance an
        // angle of 20 degrees takes in almost exactly one span. A coin 2 across thus fits a span
        // of 2.3 with a small margin.
        return subject;
    }, Viewpoint.Looking(new Vector3(0, .7f, -2.75f) * span, default, fieldOfView: 20), pixels, pixels);

    private static void AddCoin(MeshBuilder m, Vector3 at, float radius, float yaw = 0, float pitch = 0)
    {
        // The radius is the group's scale, so all sizes below are for a coin of radius 1. It is
        // modelled lying flat, and the -90 stands it up to face the viewer.
        using var coin = m.Group(at, radius, yaw, pitch - 90);
        (m.Gloss, m.Glow) = (.9f, .25f);
        m.Disc(new(0, .1f, 0), .92f, .24f, .04f, Amber);
        m.Ring(default, .83f, .17f, Gold);
        // Settings hold for the shapes that follow: the disc and the rim keep their outline, the
        // star on the face goes without.
        m.Outline = 0;
        m.Star(new(0, .1f, 0), .56f, .16f, Gold);
    }

    // Flat facets, each in a shade of its own, are what makes it sparkle.
    private static void AddGem(MeshBuilder m, Vector3 at, float radius, float roll = 0)
    {
        // The facets meet without gaps because they all take their points from Corner. Table and
        // Crown are the radius and height of the flat top, Girdle is the height of the widest
        // part, and Point is the tip below.
        const int Facets = 8;
        const float Table = .56f, Crown = .62f, Girdle = .14f, Point = -1.1f;
        using var gem = m.Group(at, radius, roll: roll);
        (m.Gloss, m.Glow, m.Outline) = (1, .45f, 0);
        m.Polygon(Vector3.Up, Color.Hex(0xFFD6F2), [.. Enumerable.Range(0, Facets).Select(i => Corner(i, Table, Crown))]);
        for (int i = 0; i < Facets; i++)
        {
            // The shades run 0, .5, 1 and begin again. With eight facets the last has .5 and the
            // first 0, so no two neighbours match; with seven, both would have 0.
            var color = Color.Lerp(Color.Hex(0xFF3FA8), Color.Hex(0xFF9FDC), i % 3 / 2f);
            Vector3 left = Corner(i, 1, Girdle), right = Corner(i + 1, 1, Girdle);
            // Half a step past corner i is the middle of the facet, so one normal from there
            // serves the whole face and keeps it flat.
            m.Polygon(Corner(i + .5f, 1, 1).Unit(), color, left, right, Corner(i + 1, Table, Crown), Corner(i, Table, Crown));
            m.Polygon(Corner(i + .5f, 1, -.5f).Unit(), Color.Lerp(color, Color.Hex(0xC01E9A), .45f), left, right, new(0, Point, 0));
        }

        // Facets share no normals, so their outline would come apart: a smooth core carries it.
        m.Outline = 2;
        // The core has to stay inside the facets. The flat sides of an octagon come as near as
        // .924 of its radius, so .915 and .91 lie just within, and the heights are drawn in by
        // .02.
        m.Lathe(default, Tones.Pink.Main, (0, Crown - .02f), (Table * .91f, Crown - .02f), (.915f, Girdle), (0, Point + .02f));

        // The extra half step puts corner 0 at 22.5 degrees, so a facet and not an edge faces
        // straight ahead. Corner 8 comes round to corner 0 and closes the ring.
        static Vector3 Corner(float index, float reach, float height) => Vector3.Polar((index + .5f) * 360 / Facets, reach, height);
    }
}
