namespace Varkestrel.Engine;

/// <summary>Text in its object's rectangle. It understands the tags of <see cref="RichText"/>.</summary>
public sealed class Label : UiElement
{
    public Label() => BlocksPointer = false;

    public string Text { get; set; } = "";

    /// <summary>The height of a line.</summary>
    public float Size { get; set; } = 32;

    public Color Color { get; set; } = Color.White;

    /// <summary>How much lighter the letters are at their top, from 0 to 1.</summary>
    public float Shine { get; set; }

    /// <summary>Added to every letter's width, as a share of the line height.</summary>
    public float LetterSpacing { get; init; }

    public float OutlineWidth { get; set; }

    public Color OutlineColor { get; set; } = Color.Black;

    /// <summary>A second outline around the first.</summary>
    public float HaloWidth { get; set; }

    public Color HaloColor { get; set; } = Color.White;

    /// <summary>How far the outlines reach further down, which makes the letters look thick.</summary>
    public float Depth { get; set; }

    /// <summary>Where the text gathers, from (0, 0) at the top left to (1, 1).</summary>
    public Vector2 Alignment { get; set; } = new(0.5f);

    /// <summary>Whether a line that is too long breaks between words.</summary>
    public bool Wraps { get; set; }

    /// <summary>Whether text that would not fit is made smaller.</summary>
    public bool ShrinksToFit { get; set; } = true;
}
