namespace Varkestrel.Scripts.Game;

public static class PlayersColors
{
    /// <summary>Blue, red, green and yellow, by player index.</summary>
    public static readonly IReadOnlyList<Color> Colors = [new(0, 0, 1), new(1, 0, 0), new(0, 1, 0), new(1, 0.92156863f, 0.015686275f)];
}
