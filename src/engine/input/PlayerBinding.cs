namespace Varkestrel.Engine;

/// <summary>One player's axes and button: the names that the game asks for, and the keys that feed them.</summary>
public sealed record PlayerBinding(string HorizontalAxis, string VerticalAxis, string Button)
{
    public Key[] Up { get; init; } = [];

    public Key[] Left { get; init; } = [];

    public Key[] Down { get; init; } = [];

    public Key[] Right { get; init; } = [];

    public Key[] Action { get; init; } = [];

    /// <summary>With the keys that the settings file names in place of these.</summary>
    internal PlayerBinding FromSettings(int player)
    {
        return this with
        {
            Up = Read("up", Up),
            Left = Read("left", Left),
            Down = Read("down", Down),
            Right = Read("right", Right),
            Action = Read("action", Action),
        };

        Key[] Read(string name, Key[] keys) => Settings.Read($"keys.player{player + 1}.{name}", keys, chosen => chosen.Length > 0);
    }
}
