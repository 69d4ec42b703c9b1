namespace Varkestrel.Content;

/// <summary>The pieces that screens are made of. Each adds a child to an object; later children lie over earlier ones.</summary>
internal static partial class Ui
{
    public static readonly Color Shadow = Palette.Ink.WithAlpha(.25f), Paper = Color.Hex(0xFFFAF2);

    public static SceneObject Canvas(string name, int sortOrder = 0)
    {
        var canvas = Root(name);
        canvas.Add(new Canvas { SortOrder = sortOrder });
        canvas.Add(new UiEventSystem());
        return canvas;
    }

    /// <summary>The root of a template that goes on a canvas.</summary>
    public static SceneObject Root(string name, Spot? spot = null)
    {
        var root = new SceneObject(name) { Layer = GameLayers.UI };
        root.Add((spot ?? Spot.Fill()).ToRect());
        return root;
    }

    /// <summary>An empty rectangle that holds others; without a spot it fills its parent.</summary>
    public static SceneObject AddBox(this SceneObject parent, string name, Spot? spot = null) => parent.AddChild(Root(name, spot));

    public static SceneObject AddRow(this SceneObject parent, string name, Spot spot, float spacing) =>
        parent.AddGrid(name, spot, int.MaxValue, new Vector2(spacing));

    public static SceneObject AddColumn(this SceneObject parent, string name, Spot spot, float spacing) =>
        parent.AddGrid(name, spot, 1, new Vector2(spacing));

    public static SceneObject AddGrid(this SceneObject parent, string name, Spot spot, int columns, Vector2 spacing) =>
        parent.AddBox(name, spot).Add(new UiLayout { Columns = columns, Spacing = spacing }).SceneObject;

    /// <summary>Decoration: the pointer passes through it. It is a pill or a circle unless a radius is given.</summary>
    public static Image AddShape(this SceneObject parent, Spot spot, Color color, float radius = Image.Round) =>
        parent.AddImage(spot, new Image { Color = color, CornerRadius = radius });

    public static Image AddRing(this SceneObject parent, Spot spot, Color color, float width, float radius = Image.Round) =>
        parent.AddImage(spot, new Image { Color = Color.Clear, BorderColor = color, BorderWidth = width, CornerRadius = radius });

    public static Image AddIcon(this SceneObject parent, Icon icon, Spot spot, Color color, Color? outline = null)
    {
        float border = outline is null ? 0 : spot.Size.Y * .075f;
        return parent.AddImage(spot, new Image { Icon = icon, Color = color, BorderColor = outline ?? color, BorderWidth = border });
    }

    public static Image AddPicture(this SceneObject parent, Sprite? sprite, Spot spot, float radius = 0) =>
        parent.AddImage(spot, new Image { Sprite = sprite, CornerRadius = radius });

    /// <summary>A sheet of cream paper with a white rim, and perhaps a title across its top edge.</summary>
    public static SceneObject AddPanel(this SceneObject parent, Spot spot, string? title = null)
    {
        const float Radius = 40;
        var panel = parent.AddBox("Panel", spot);
        panel.Add(new Image { CornerRadius = Radius, ShadowDrop = 10, ShadowColor = Shadow });
        panel.AddShape(Spot.Fill(7), Palette.Sand, Radius - 7);
        panel.AddShape(Spot.Fill(7, 7, 7, 16), Paper, Radius - 7).BottomColor = Palette.Cream;
        if (title is not null) panel.AddTitle(title, Spot.Top(0, 0, spot.Size.X - 2 * Radius, 84), 84).Color = Palette.Gold;
        return panel;
    }

    /// <summary>Fills an object of some size with the toy look: a white rim and a glossy face on a darker lip.</summary>
    public static void AddCandy(this SceneObject parent, SeatColors tone, Vector2 size, float radius = Image.Round)
    {
        float unit = MathF.Min(MathF.Min(size.X, size.Y), 96), rim = MathF.Max(3.5f, unit * .06f), lip = unit * .075f;
        parent.AddImage(Spot.Fill(), new Image { CornerRadius = radius, ShadowDrop = 5, ShadowColor = Shadow });
        parent.AddShape(Spot.Fill(rim), Color.Lerp(tone.Main, tone.Dark, .45f), radius - rim);
        var face = parent.AddShape(Spot.Fill(rim, rim, rim, rim + lip), Color.Lerp(tone.Main, tone.Light, .35f), radius - rim);
        face.BottomColor = tone.Main;
        float glossWidth = MathF.Max(size.X - unit * .75f, unit * .36f);
        parent.AddShape(Spot.Top(0, rim + unit * .125f, glossWidth, unit * .13f), tone.Light.WithAlpha(.75f));
    }

    private static Image AddImage(this SceneObject parent, Spot spot, Image image)
    {
        image.BlocksPointer = false;
        return parent.AddBox("Image", spot).Add(image);
    }
}
