using static Varkestrel.Content.Palette;

namespace Varkestrel.Content;

/// <summary>The look of a flyer's jet: a plump rocket with a bullseye, since that is what to hit, under a rubber ring.</summary>
internal sealed record Rocket(MeshRenderer Hull, Transform Flame)
{
    public const float Radius = .36f, RingRadius = .78f, RingThickness = .36f, RingHeight = .22f;
    public const int Layer = GameLayers.DynamicIgnoreCharacter;

    /// <summary>Where its middle is on a character at rest.</summary>
    public static readonly Vector3 UnderBoots = new(0, -.4f, 0);

    public static readonly Color Soot = Color.Hex(0x5E5888);

    private static readonly Vector3 Nozzle = new(0, -.45f, 0);
    private static readonly Mesh[] BySeat = [.. Seats.Select(HullIn)];

    private static readonly Mesh Fire = new("Rocket flame", m =>
    {
        m.Glow = 1;
        foreach (var (layer, color) in ((Color[])[Color.Hex(0xFF7A2E), Bursts.Glow, White]).Index())
        {
            // Each smaller tongue lies further forward, or the one round it would hide it.
            m.Place(new(0, 0, layer * .13f), scale: 1 - layer * .28f);
            m.Lathe(default, color, (.16f, .02f), (.29f, -.16f), (.32f, -.36f), (.24f, -.7f), (.11f, -1.05f), (0, -1.35f));
        }
    });

    /// <summary>Upright round the origin of an object, with its bullseye forward.</summary>
    public static Rocket AddTo(SceneObject mount, int seat)
    {
        var flame = mount.AddChild("Flame", Nozzle);
        flame.Add(new MeshRenderer { SharedMesh = Fire, CastsShadow = false });
        var rocket = new Rocket(mount.Add(new MeshRenderer { CastsShadow = false }), flame.Transform);
        rocket.Paint(seat);
        return rocket;
    }

    public void Paint(int seat) => (Hull.SharedMesh, Hull.Outline) = (BySeat[seat], new(Seats[seat].Dark));

    /// <summary>One that has lost its rider must not look worth chasing.</summary>
    public void Scorch() => (Hull.Tint, Hull.Outline) = (Color.Lerp(Soot, White, .3f), default);

    private static Mesh HullIn(SeatColors colors) => new("Rocket", m =>
    {
        const int Stripes = 10;
        (m.Gloss, m.Detail) = (.9f, .8f);
        m.Lathe(default, White, (0, .4f), (.44f, .38f), (.41f, .1f), (.39f, -.1f), (.33f, -.27f), (.22f, -.38f));
        m.Lathe(default, Soot, (.19f, -.34f), (.27f, -.5f), (.19f, -.5f), (0, -.42f));
        foreach (int side in Shapes.Sides)
        {
            m.Capsule(new(side * .33f, -.12f, 0), new(side * .47f, -.44f, 0), .12f, .06f, colors.Main);
        }

        for (int stripe = 0; stripe < Stripes; stripe++)
        {
            float tube = RingThickness / 2, sweep = 360f / Stripes;
            m.Ring(Vector3.Up * RingHeight, RingRadius - tube, tube, stripe % 2 == 0 ? colors.Main : White, (stripe - .5f) * sweep, sweep);
        }

        // Each smaller ring of the bullseye stands a little further forward: made first, it hides the middle of the one round it
        // before that is lit.
        (m.Outline, m.Glow) = (0, .4f);
        foreach (var (ring, color) in ((Color[])[colors.Main, White, colors.Main]).Index().Reverse())
        {
            m.Cylinder(new(0, -.16f, .2f), new(0, -.16f, .41f + ring * .012f), .21f - ring * .068f, 0, color);
        }
    });
}
