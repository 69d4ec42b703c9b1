namespace Varkestrel.Engine;

/// <summary>Outlines every mesh on its object and below it, in a deep shade of one colour.</summary>
public sealed class OutlineHighlight : Component
{
    // Cool rather than grey, like the shadows.
    private static readonly Color _shade = new(0.58f, 0.42f, 0.62f);

    public Color TargetEffectColor { get; set; } = Color.White;

    public bool Highlighted { get; set; } = true;

    internal Outline Outline => new(TargetEffectColor * _shade);
}
