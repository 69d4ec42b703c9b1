/*
 * Holds the notes of one tune and the settings that turn them into a Song. Form gives the theme to
 * new instruments each time and puts the bridge before the last, Grand return of the theme.
 */
using static Varkestrel.Content.Instruments;

namespace Varkestrel.Content;

/// <summary>A sneaky polka in D minor, with a clock ticking in it.</summary>
internal static class TiptoeTune
{
    /// <summary>
    /// A chord without "m" is major, so A has the third C#, which the melody's C#6 in the fourth
    /// bar matches. Writing Am there would clash with it.
    /// </summary>
    private static readonly Verse _theme = new("Dm | Dm | Gm | A | Dm | Bb | Gm A | Dm", """
        D5 . F5 . A5 G#5 A5 . | F5 . D5 . A4 - . . | G5 . Bb5 . D6 C#6 D6 . | C#6 . A5 . E5 - . . |
        D5 . F5 . A5 G#5 A5 . | Bb5 . F5 . D6 - C6 Bb5 | G5 A5 Bb5 G5 E5 F5 G5 E5 | D5 . A4 . D5 . . .
        """);

    private static readonly Verse _bridge = new("Gm | C | F | Bb | Gm | Dm | A | A", """
        Bb5 - - A5 G5 . D5 . | E5 . G5 . C6 - Bb5 - | A5 - - G5 F5 . C5 . | D5 . F5 . Bb5 - A5 - |
        G5 G5 Bb5 G5 D6 - Bb5 . | F5 F5 A5 F5 D6 - A5 . | E5 . A5 . C#6 . E6 . | A5 G5 F5 E5 C#5 - A4 .
        """, Grand: true);

    public static Song Song => new()
    {
        BeatsPerMinute = 140,
        Bass = (Tuba, "1 . 5 . 1 . 5 3"),
        Strum = (Ukulele, ". x . x . x . x"),
        Beat = ("Kw h Sb h Kw h Sb h", "Kw . h . Sb . h . w w b b T . S ."),
        Form =
        [
            (_theme, [Marimba]), (_theme, [Reed, Bell]),
            (_bridge, [Whistle, Marimba]), (_theme with { Grand = true }, [Brass, Marimba]),
        ],
    };
}
