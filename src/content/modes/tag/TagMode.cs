/*
 * A single Mode object gathers the tagger's template, maps, pictures and music as data. Unlike
 * RidersMode it sets no Computer template, in keeping with the goal's "friends only".
 */
namespace Varkestrel.Content;

/// <summary>Tag, as the menu offers it and the tutorial teaches it.</summary>
internal static class TagMode
{
    /// <summary>
    /// The tutorial pages follow a round: the chase, the lunge, then the barging once IT is out.
    /// </summary>
    public static Mode Mode { get; } = new(GameModeNames.Tag)
    {
        Title = "Tag",
        Goal = "Run! For friends only",
        Tone = Tones.Pink,
        Card = TagPictures.NearMiss,
        Tutorial =
        [
            new("Big hands are IT: touch everyone before time is up, or you are out!", TagPictures.Chase),
            new("Run with the stick, and let go of it to lunge.", TagPictures.NearMiss),
            new("Once IT is out the floor sinks: lunge to barge the rest off!", TagPictures.Barge),
        ],
        Human = Tagger.Human,
        Maps = [PlaygroundIsland.Map.Info, TurningCake.Map.Info],
        Music = Music.BigTop,
        PlaysCounter = Analytics.AnalyticsUserProperties.TagModePlaysCount,
    };
}
