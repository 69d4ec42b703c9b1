namespace Varkestrel.Engine;

/// <summary>Outlines every mesh on its object and below it, in a deep shade of one colour.</summary>
public sealed class OutlineHighlight : Component
{
    // Cool rather than grey, like the shadows; squaring the colour first keeps the shade rich.
    private static readonly Color _shade = new(0.6f, 0.46f, 0.64f);

    public Color TargetEffectColor { get; set; } = Color.White;

    public bool Highlighted { get; set; } = true;

    internal Outline Outline => new(TargetEffectColor * TargetEffectColor * _shade);
}
