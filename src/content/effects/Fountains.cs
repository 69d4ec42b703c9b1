namespace Varkestrel.Content;

/// <summary>Particles for screens. Add one to an object at the place that it should spring from.</summary>
public static class Fountains
{
    public static ParticleEmitter Coins() => Prize(Palette.Gold, Palette.Rainbow[1], Image.Round);

    public static ParticleEmitter Gems() => Prize(Palette.Rainbow[4], Palette.Violet, cornerRadius: 8);

    /// <summary>Fills the screen from its middle as soon as it is shown.</summary>
    public static ParticleEmitter Confetti(int count = 80) => new()
    {
        Piece = number => new Image { Color = Palette.Rainbow[number % Palette.Rainbow.Count], CornerRadius = 3 },
        PieceSize = new Vector2(22, 13),
        Count = count,
        Seconds = 3.2f,
        Speed = 1600,
        Spread = 85,
        Gravity = 520,
        PlayOnEnable = true,
    };

    private static ParticleEmitter Prize(Color top, Color bottom, float cornerRadius) => new()
    {
        Piece = _ => new Image { Color = top, BottomColor = bottom, CornerRadius = cornerRadius, BorderWidth = 4 },
        Sound = new SoundFeedback(Sounds.Coins.Clip),
    };
}
