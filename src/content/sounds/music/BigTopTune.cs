/*
 * Holds the notes of one tune and the settings that turn them into a Song. The theme is played
 * twice, then the bridge, then the theme again as a Grand copy; the copy made by "with" leaves the
 * shared verse unchanged.
 */
using static Varkestrel.Content.Instruments;

namespace Varkestrel.Content;

/// <summary>A brassy ska in C major.</summary>
internal static class BigTopTune
{
    /// <summary>
    /// Chords and melody both have eight bars and must stay in step. The seventh bar names two
    /// chords, F and G, against eight melody symbols.
    /// </summary>
    private static readonly Verse _theme = new("C | C | F | G | C | Am | F G | C", """
        G4 . C5 C5 . E5 G5 - | A5 G5 . E5 G5 - . . | A5 . A5 A5 . G5 F5 - | G5 - D5 . B4 - . . |
        G4 . C5 C5 . E5 G5 - | A5 G5 . E5 C6 - . . | A5 . F5 A5 G5 . D5 E5 | C5 - - . . . . .
        """);

    private static readonly Verse _bridge = new("F | G | Em | Am | Dm | G | C Am | Dm G", """
        C6 - - A5 - - F5 A5 | B5 - - G5 - - D5 G5 | B5 - - G5 - - E5 G5 | A5 - C6 - E5 - . . |
        F5 F5 . A5 . F5 D5 . | G5 G5 . B5 . G5 D5 . | E5 G5 C6 - A5 C6 E6 - | D6 - A5 . B5 - G5 .
        """, Grand: true);

    public static Song Song => new()
    {
        BeatsPerMinute = 152,
        Swing = 0.2f,
        Bass = (PluckedBass, "1 - 3 - 5 - 8 5"),
        Strum = (Organ, ". x . x . x . x"),
        Beat = ("Kh h Sh h Kh Kh Sh o", "Kh . h . S . h . K . S S T T S S"),
        Form = [(_theme, [Brass]), (_theme, [Marimba, Reed]), (_bridge, [Brass]), (_theme with { Grand = true }, [Brass, Bell])],
    };
}
