namespace Varkestrel.Engine;

/// <summary>A rounded rectangle, plain or showing a picture, or an icon. A circle is a square with <see cref="Round"/> corners.</summary>
public sealed class Image : UiElement
{
    /// <summary>The corner radius that rounds the short sides off completely.</summary>
    public const float Round = float.MaxValue;

    /// <summary>The fill, or the tint of a picture. A clear fill leaves the border as a ring.</summary>
    public Color Color { get; set; } = Color.White;

    /// <summary>Makes the fill a gradient from top to bottom.</summary>
    public Color? BottomColor { get; set; }

    public float CornerRadius { get; set; }

    /// <summary>Inside the rectangle; around an icon.</summary>
    public float BorderWidth { get; set; }

    public Color BorderColor { get; set; } = Color.White;

    /// <summary>How far below the image its shadow lies.</summary>
    public float ShadowDrop { get; set; }

    public Color ShadowColor { get; set; } = Color.Black.WithAlpha(0.25f);

    /// <summary>The width over which the edge fades, for glows.</summary>
    public float Softness { get; set; }

    /// <summary>The share of the image that is drawn, from the left.</summary>
    public float FillAmount { get; set; } = 1;

    /// <summary>Covers the rectangle without being stretched: what does not fit is cropped.</summary>
    public Sprite? Sprite { get; set; }

    /// <summary>Drawn in place of the rectangle, as large as fits.</summary>
    public Icon? Icon { get; set; }
}
