/*
 * Gathers what the menu and tutorial need for this mode into one static Mode, with its characters,
 * maps and pictures drawn from their own classes.
 */
namespace Varkestrel.Content;

/// <summary>LegsJets, as the menu offers it and the tutorial teaches it.</summary>
internal static class LegsJetsMode
{
    /// <summary>
    /// Filled once, when the class is initialised, so readers share one instance. The card and the
    /// first lesson share a picture.
    /// </summary>
    public static Mode Mode { get; } = new(GameModeNames.LegsJets)
    {
        Title = "Legs Jets",
        Goal = "Punch their rockets off",
        Tone = Palette.Blue,
        Card = LegsJetsPictures.KnockedOff,
        Tutorial =
        [
            new("Knock the others off their rockets, and be the last one flying!", LegsJetsPictures.KnockedOff),
            new("Push the stick the way you want to fly.", LegsJetsPictures.Steering),
            new("Your gloves punch by themselves: fly them into a rocket, from behind!", LegsJetsPictures.Chasing),
        ],
        Human = Flyer.Human,
        Computer = Flyer.Computer,
        Maps = [CloudCage.Map.Info, JunkStation.Map.Info],
        Music = Music.FullThrottle,
        PlaysCounter = Analytics.AnalyticsUserProperties.LegsJetsModePlaysCount,
    };
}
