/*
 * Gathers what the menu and tutorial need for this mode into one static Mode, pairing each lesson
 * with a staged picture.
 */
namespace Varkestrel.Content;

/// <summary>Punchers, as the menu offers it and the tutorial teaches it.</summary>
internal static class PunchersMode
{
    /// <summary>
    /// Has no setter and is built once, on initialisation. Human and Computer are template keys, so
    /// the characters' set-up stays in Puncher.
    /// </summary>
    public static Mode Mode { get; } = new(GameModeNames.Punchers)
    {
        Title = "Punchers",
        Goal = "Punch everyone off the edge",
        Tone = Palette.Red,
        Card = PunchersPictures.Knockout,
        Tutorial =
        [
            new("Punch the others off the edge, and be the last one standing!", PunchersPictures.Knockout),
            new("Run up close, then let go of the stick to wind up.", PunchersPictures.WindUp),
            new("Move again to punch: the longer you wait, the farther they fly!", PunchersPictures.Strike),
        ],
        Human = Puncher.Human,
        Computer = Puncher.Computer,
        Maps = [SkyRing.Map.Info, Rooftop.Map.Info],
        Music = Music.BigTop,
        PlaysCounter = Analytics.AnalyticsUserProperties.PunchersModePlaysCount,
    };
}
