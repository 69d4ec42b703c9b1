/*
 * Gathers what defines the mode into one Mode object: its texts, pictures, player templates, maps
 * and music. It holds no rules of play; those come with the Dodger templates and the maps.
 */
namespace Varkestrel.Content;

/// <summary>Dodgeball, as the menu offers it and the tutorial teaches it.</summary>
internal static class DodgeballMode
{
    /// <summary>
    /// Built once, when the class is initialised, so all readers share this instance. The card and
    /// the second tutorial page show the same sprite.
    /// </summary>
    public static Mode Mode { get; } = new(GameModeNames.Dodgeball)
    {
        Title = "Dodgeball",
        Goal = "Grab the ball and throw it",
        Tone = Palette.Green,
        Card = DodgeballPictures.Snatch,
        Tutorial =
        [
            new("Hit the others with the ball, and keep out of its way while it burns!", DodgeballPictures.Hit),
            new("Run to the ball to grab it, or let go of the stick to dive for it.", DodgeballPictures.Snatch),
            new("With the ball, run at a friend and let go of the stick to throw!", DodgeballPictures.Aim),
        ],
        Human = Dodger.Human,
        Computer = Dodger.Computer,
        Maps = [SchoolGym.Map.Info, BeachCourt.Map.Info],
        Music = Music.BeachBall,
        PlaysCounter = Analytics.AnalyticsUserProperties.DodgeballModePlaysCount,
    };
}
