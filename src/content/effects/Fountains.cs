namespace Varkestrel.Content;

/// <summary>Particles for screens. Add one to an object at the place that it should spring from.</summary>
public static class Fountains
{
    /// <summary>Fills the screen from its middle as soon as it is shown.</summary>
    public static ParticleEmitter Confetti() => new()
    {
        Piece = number => new Image { Color = Palette.Rainbow[number % Palette.Rainbow.Count], CornerRadius = 3 },
        PieceSize = new Vector2(22, 13),
        Count = 80,
        Seconds = 3.2f,
        Speed = 1600,
        Spread = 85,
        Gravity = 520,
        PlayOnEnable = true,
    };
}
