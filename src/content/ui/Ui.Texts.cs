namespace Varkestrel.Content;

internal static partial class Ui
{
    public const string Tagline = "A wobbly party for 2 to 4 friends";

    /// <summary>Dark running text, for a panel.</summary>
    public static Label AddText(this SceneObject parent, string text, Spot spot, float size = 30) =>
        parent.AddBox("Text", spot).Add(new Label { Text = text, Size = size, Color = Palette.Ink, Wraps = true });

    /// <summary>One line of white, outlined text that reads on any ground.</summary>
    public static Label AddCaption(this SceneObject parent, string text, Spot spot, float size = 32, Color? outline = null) =>
        parent.AddBox("Caption", spot).Add(new Label
        {
            Text = text,
            Size = size,
            OutlineColor = outline ?? Palette.Ink,
            LetterSpacing = .015f,
            OutlineWidth = size * .085f,
            Depth = size * .07f,
        });

    /// <summary>Big sticker lettering.</summary>
    public static Label AddTitle(this SceneObject parent, string text, Spot spot, float size = 96) =>
        parent.AddBox("Title", spot).Add(new Label
        {
            Text = text,
            Size = size,
            OutlineColor = Palette.Ink,
            OutlineWidth = size * .11f,
            Shine = .45f,
            LetterSpacing = .035f,
            HaloWidth = size * .05f,
            Depth = size * .07f,
        });

    /// <summary>The game's name, bobbing in the colours of the rainbow.</summary>
    public static Label AddLogo(this SceneObject parent, Spot spot) =>
        parent.AddTitle("<wave><rainb>VARKESTREL</rainb></wave>", spot, spot.Size.Y);
}
