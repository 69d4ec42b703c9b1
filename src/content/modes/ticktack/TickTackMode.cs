/*
 * Describes the two-player hammer duel as one Mode value, which ties the texts and pictures to the
 * character templates of Duellist and the ClockFace map.
 */
namespace Varkestrel.Content;

/// <summary>TickTack, as the menu offers it and the tutorial teaches it.</summary>
internal static class TickTackMode
{
    /// <summary>
    /// Built once, when the class is first used; reading the pictures here also stages them. One
    /// button is the whole control, hence UsesStick off and UsesButton on.
    /// </summary>
    public static Mode Mode { get; } = new(GameModeNames.TickTack)
    {
        Title = "TickTack",
        Goal = "A hammer duel for two",
        Tone = Tones.Teal,
        Card = TickTackPictures.Bonk,
        Tutorial =
        [
            new("Hold your button to swing the hammer, and bonk a bare head!", TickTackPictures.Bonk),
            new("Let go and your shield is up: it always blocks.", TickTackPictures.Block),
            new("A swing bares your head, so wait for theirs, then strike back!", TickTackPictures.Punish),
        ],
        Human = Duellist.Human,
        Computer = Duellist.Computer,
        Maps = [ClockFace.Map.Info],
        Music = Music.Tiptoe,
        PlaysCounter = Analytics.AnalyticsUserProperties.TickTackModePlaysCount,
        WinsToFinish = 5,
        UsesStick = false,
        UsesButton = true,
    };
}
