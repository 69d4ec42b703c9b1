/*
 * Holds the notes of one tune and the settings that turn them into a Song. Form moves the melody
 * between Chip and Brass, with Bell joining in the bridge, and ends with both on a Grand copy of
 * the theme.
 */
using static Varkestrel.Content.Instruments;

namespace Varkestrel.Content;

/// <summary>An arcade chase in E minor.</summary>
internal static class FullThrottleTune
{
    /// <summary>
    /// A hold may cross a bar line: the last B5 gets its own eighth plus four more, 5/8 of a bar. A
    /// melody can't open with "-", as there is no note yet to lengthen.
    /// </summary>
    private static readonly Verse _theme = new("Em | C | G | D | Em | C | D | Em", """
        E5 - B4 E5 - G5 F#5 E5 | G5 - - E5 - - C5 E5 | D5 - B4 D5 - G5 A5 B5 | A5 - - F#5 - - . . |
        E5 - B4 E5 - G5 F#5 E5 | G5 - - E5 - G5 C6 - | A5 - F#5 A5 - D6 - B5 | - - - - . . . .
        """);

    private static readonly Verse _bridge = new("C | D | G | Em | Am | C | B | B", """
        G5 G5 . G5 E5 - G5 - | A5 A5 . A5 F#5 - A5 - | B5 - D6 - B5 A5 G5 A5 | B5 - - G5 E5 - . . |
        C6 C6 . C6 A5 - E5 - | C6 C6 . C6 G5 - E5 - | D#5 - F#5 - B5 - A5 - | B5 - - - F#5 - D#5 -
        """, Grand: true);

    public static Song Song => new()
    {
        BeatsPerMinute = 160,
        Bass = (PluckedBass, "1 1 8 1 1 8 1 5"),
        Strum = (Organ, "x - . x - . x -"),
        Beat = ("K o KS o K o KS o", "K . o . KS . o . S S S S T T T T"),
        Form = [(_theme, [Chip]), (_theme, [Brass]), (_bridge, [Chip, Bell]), (_theme with { Grand = true }, [Chip, Brass])],
    };
}
