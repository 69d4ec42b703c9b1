namespace Varkestrel.Engine;

/// <summary>Outlines every mesh on its object and below it, in a deep shade of one colour.</summary>
public sealed class OutlineHighlight : Component
{
    // Cool rather than grey, like the shadows; squaring the colour first keeps the shade rich.
    private static readonly Color _shade = new(0.6f, 0.46f, 0.64f);

    // Takes the glare off a pure red, green or blue.
    private static readonly Color _darkest = new(0.06f, 0.15f, 0.13f);

    public Color TargetEffectColor { get; set; } = Color.White;

    public bool Highlighted { get; set; } = true;

    internal Outline Outline => new(NoDarkerThanAllowed(TargetEffectColor * TargetEffectColor * _shade));

    private static Color NoDarkerThanAllowed(Color color) =>
        new(MathF.Max(color.R, _darkest.R), MathF.Max(color.G, _darkest.G), MathF.Max(color.B, _darkest.B), color.A);
}
