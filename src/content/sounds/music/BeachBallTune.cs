/*
 * Holds the notes of one tune and the settings that turn them into a Song. Form lists the verses
 * in playing order, each with the instruments that carry its melody. Reading Song builds a new
 * object each time from the two shared verses.
 */
using static Varkestrel.Content.Instruments;

namespace Varkestrel.Content;

/// <summary>A calypso in G major, for steel drum.</summary>
internal static class BeachBallTune
{
    /// <summary>
    /// The bar line that ends the first row is needed: without it the fourth and fifth bars would
    /// run together, as a line break does not part them.
    /// </summary>
    private static readonly Verse _theme = new("G | C | D | G | G | C | D | G", """
        B4 - D5 G5 - D5 G5 A5 | G5 - E5 C5 - E5 G5 . | F#5 - A5 D6 - A5 F#5 A5 | G5 - B5 G5 - . . . |
        B4 - D5 G5 - D5 G5 A5 | G5 - E5 C6 - B5 A5 G5 | F#5 - D5 A5 - F#5 E5 F#5 | G5 - . G5 G5 . . .
        """);

    private static readonly Verse _bridge = new("C | G | D | Em | C | G | Am | D", """
        E6 - - C6 - - G5 . | D6 - - B5 - - G5 . | A5 A5 . A5 . B5 C6 A5 | B5 - G5 E5 - . . . |
        E6 - - C6 - - G5 . | D6 - - B5 - - G5 . | C6 C6 . B5 . A5 E5 G5 | F#5 - A5 - D5 - . .
        """, Grand: true);

    public static Song Song => new()
    {
        BeatsPerMinute = 144,
        Bass = (PluckedBass, "1 - . 3 - . 5 -"),
        Strum = (Ukulele, ". x x . x x . x"),
        Beat = ("Ks . s s s . Cs s Ks . bs b Cs . s s", "Ks . s s s . Cs . b b . b T . T T"),
        Form =
        [
            (_theme, [SteelDrum]), (_theme, [Whistle, Marimba]),
            (_bridge, [SteelDrum]), (_theme with { Grand = true }, [SteelDrum, Brass]),
        ],
    };
}
