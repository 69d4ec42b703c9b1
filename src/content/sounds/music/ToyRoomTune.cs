/*
 * Holds the notes of one tune and the settings that turn them into a Song. Its Form is a plain
 * theme, bridge, theme, with the melody passing from Marimba to Whistle and then to Whistle and
 * Bell together.
 */
using static Varkestrel.Content.Instruments;

namespace Varkestrel.Content;

/// <summary>An easy shuffle in F major, for marimba and ukulele.</summary>
internal static class ToyRoomTune
{
    /// <summary>
    /// Each bar has eight symbols, so each lasts an eighth of it. A ninth would not lengthen the
    /// bar but squeeze all to a ninth.
    /// </summary>
    private static readonly Verse _theme = new("F | Dm | Gm | C | F | Dm | Gm C | F", """
        A4 C5 F5 . A5 - G5 F5 | D5 - F5 . A5 - . . | Bb5 - A5 G5 D5 . G5 A5 | G5 - E5 . C5 - . . |
        A4 C5 F5 . A5 - G5 F5 | D5 - F5 . D6 - C6 A5 | Bb5 A5 G5 . E5 F5 G5 . | F5 - - . . . . .
        """);

    private static readonly Verse _bridge = new("Bb | C | Am | Dm | Gm | Am | Bb | C", """
        D5 - - F5 Bb5 - A5 - | G5 - - E5 C5 - D5 E5 | E5 - - A5 C6 - A5 - | F5 - - E5 D5 - . . |
        D5 . G5 . Bb5 - A5 G5 | E5 . A5 . C6 - Bb5 A5 | F5 . Bb5 . D6 - C6 Bb5 | C6 - G5 - E5 - C5 .
        """, Grand: true);

    public static Song Song => new()
    {
        BeatsPerMinute = 116,
        Swing = 0.8f,
        Bass = (Tuba, "1 - . . 5 - . 3"),
        Strum = (Ukulele, ". . x x . x x ."),
        Beat = ("Ks s Cs s Ks s Cs w", "Ks s Cs s w w b b"),
        Form = [(_theme, [Marimba]), (_bridge, [Whistle]), (_theme, [Whistle, Bell])],
    };
}
