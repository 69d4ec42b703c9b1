/*
 * Describes the shoving game as one Mode value, with its texts, pictures, character templates and
 * two maps.
 */
namespace Varkestrel.Content;

/// <summary>Trap, as the menu offers it and the tutorial teaches it.</summary>
internal static class TrapMode
{
    /// <summary>
    /// Sets no win count or stick and button flags, so Mode's own defaults hold. Pusher.Computer
    /// compares the map's name with WorksYard alone: with three or four players, a map added here
    /// would get the HotPlate numbers.
    /// </summary>
    public static Mode Mode { get; } = new(GameModeNames.Trap)
    {
        Title = "Trap",
        Goal = "Shove them into the traps",
        Tone = Tones.Orange,
        Card = TrapPictures.Swept,
        Tutorial =
        [
            new("Shove the others into the traps, and be the last one standing!", TrapPictures.Swept),
            new("Run with the stick, and keep out of the machines' way.", TrapPictures.Fleeing),
            new("Run at somebody, then let go of the stick to shove!", TrapPictures.Shove),
        ],
        Human = Pusher.Human,
        Computer = Pusher.Computer,
        Maps = [HotPlate.Map.Info, WorksYard.Map.Info],
        Music = Music.Tiptoe,
        PlaysCounter = Analytics.AnalyticsUserProperties.TrapModePlaysCount,
    };
}
