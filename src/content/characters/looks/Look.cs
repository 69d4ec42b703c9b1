/*
 * Turns a name, seat colours, a skin tone and two modelling callbacks into a skinned mesh, a
 * head-only mesh and portraits. The private constructor makes Body from the shared figure, the
 * costume and the hat, makes _head from the same head and hat at a higher detail, and then takes
 * the default portrait of _head. Info offers Body and Portrait under asset keys that contain the
 * name.
 */
namespace Varkestrel.Content;

/// <summary>One character's appearance, as a skinned mesh and as pictures.</summary>
internal sealed class Look
{
    public static readonly Look Blue = new("Blue", Palette.Blue, Color.Hex(0xFFD2AC), Outfits.PropellerCap, Outfits.Backpack);
    public static readonly Look Red = new("Red", Palette.Red, Color.Hex(0xF2B088), Outfits.HornedHelmet, Outfits.Cape);
    public static readonly Look Green = new("Green", Palette.Green, Color.Hex(0xC48658), Outfits.SproutHat, Outfits.LeafCollar);
    public static readonly Look Yellow = new("Yellow", Palette.Yellow, Color.Hex(0xFFDFC4), Outfits.Buns, Outfits.Tutu);

    /// <summary>
    /// Must stay below the four looks: static fields are initialised from top to bottom, and a list
    /// placed above them would hold nulls.
    /// </summary>
    public static readonly IReadOnlyList<Look> Seats = [Blue, Red, Green, Yellow];

    private const float CloseUpDetail = 2;

    /// <summary>
    /// Computed on each read because the constructor needs it while the static looks are still
    /// being initialised; a static field declared here would not have its value yet.
    /// </summary>
    private static Viewpoint PortraitView => Viewpoint.Looking(new(0, .55f, 5), new(0, .22f, 0), fieldOfView: 17.5f);

    private readonly Mesh _head;

    private Look(string name, SeatColors colors, Color skin, Action<MeshBuilder> hat, Action<MeshBuilder> costume)
    {
        (Name, Colors) = (name, colors);
        Body = new Mesh(name, m =>
        {
            using (m.Group()) Figure.AddBody(m, colors);
            using (m.Group()) costume(m);
            using var head = m.Group(HeadShape.Centre);
            // Neither AddHead nor the hats choose a bone, so this has to come before both.
            m.Bone = (int)BodyPart.Head;
            Figure.AddHead(m, skin);
            hat(m);
        });
        _head = new Mesh($"{name} head", m =>
        {
            m.Detail = CloseUpDetail;
            Figure.AddHead(m, skin);
            hat(m);
        });
        Portrait = PortraitWith(Expressions.Keen);
        Info = new($"Looks/{name}", () => new CharacterLookInfo
        {
            _lookName = name,
            _characterLookMesh = new AssetKey<Mesh>($"Looks/{name}/Body", () => Body),
            _characterLookSprite = new AssetKey<Sprite>($"Looks/{name}/Portrait", () => Portrait),
        });
    }

    public string Name { get; }

    public SeatColors Colors { get; }

    public AssetKey<CharacterLookInfo> Info { get; }

    /// <summary>Skinned to the <see cref="Skeleton"/>. It has no eyes or mouth: a <see cref="Face"/> adds them.</summary>
    public Mesh Body { get; }

    /// <summary>The head on a clear ground.</summary>
    public Sprite Portrait { get; }

    /// <summary>A new picture every time: keep it in a static field.</summary>
    public Sprite PortraitWith(Mesh expression) => new($"{Name} {expression.Name}", () =>
    {
        var head = new SceneObject(Name) { Transform = { LocalEulerAngles = new(0, 8, 0) } };
        head.Add(new MeshRenderer { SharedMesh = _head, Outline = new(Colors.Dark), CastsShadow = false });
        head.Add(new Face { Expression = expression });
        return head;
    }, PortraitView);
}
