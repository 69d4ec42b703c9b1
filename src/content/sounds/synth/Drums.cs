/*
 * Defines each drum as a small group of tones that start at or just after zero, and finds a drum
 * by its letter. Named hands out the shared arrays themselves, so callers must shift or rescale
 * copies made by "with" and not write into them. The cymbal has no letter; the fanfares take it
 * directly.
 */
using static Varkestrel.Content.Wave;

namespace Varkestrel.Content;

/// <summary>The drum kit, and the letters that stand for it in a beat.</summary>
internal static class Drums
{
    public static readonly Tone[] Kick = [new(Sine, 130, 0.16f) { ToHz = 42, Decay = 3.5f, Drive = 0.6f }, new(Whoosh, 1800, 0.015f, 0.3f)];

    public static readonly Tone[] Snare =
        [new(Triangle, 230, 0.09f, 0.6f) { ToHz = 170 }, new(Whoosh, 2200, 0.15f, 0.7f), new(Hiss, 4500, 0.13f, 0.3f)];

    /// <summary>
    /// Three bursts 11 milliseconds apart, the last one longest, sound like several hands that
    /// don't quite meet.
    /// </summary>
    public static readonly Tone[] Clap =
        [new(Whoosh, 1300, 0.02f, 0.6f), new(Whoosh, 1500, 0.02f, 0.6f) { At = 0.011f }, new(Whoosh, 1400, 0.13f, 0.7f) { At = 0.022f }];

    public static readonly Tone[] Hat = [new(Hiss, 7500, 0.045f, 0.22f) { Pan = 0.4f, Muffle = (12000, 12000) }];
    /// <summary>
    /// Hat must stay declared above this line, because static fields are set in the order they are
    /// written and this one reads Hat[0].
    /// </summary>
    public static readonly Tone[] OpenHat = [Hat[0] with { Seconds = 0.2f }];
    public static readonly Tone[] Shaker = [new(Whoosh, 6500, 0.07f, 0.3f) { Attack = 0.015f, Pan = 0.5f }];
    public static readonly Tone[] Woodblock = [new(Sine, 1050, 0.05f, 0.4f) { Clang = (1.6f, 0.8f), Pan = 0.5f }];
    public static readonly Tone[] Bongo = [new(Sine, 400, 0.11f, 0.5f) { ToHz = 340, Pan = -0.4f }];
    public static readonly Tone[] Tom = [new(Sine, 190, 0.2f, 0.8f) { ToHz = 110, Decay = 4, Pan = 0.3f }];

    public static readonly Tone[] Cymbal =
        [new(Hiss, 5000, 1.3f, 0.25f) { Muffle = (13000, 7000), Pan = -0.6f }, new(Whoosh, 6000, 1.1f, 0.25f) { Pan = 0.6f }];

    /// <summary>
    /// Case matters: 'S' is the snare and 's' the shaker. Any other character throws, even the "."
    /// and "-" of the notation.
    /// </summary>
    public static Tone[] Named(char letter) => letter switch
    {
        'K' => Kick,
        'S' => Snare,
        'C' => Clap,
        'h' => Hat,
        'o' => OpenHat,
        's' => Shaker,
        'w' => Woodblock,
        'b' => Bongo,
        'T' => Tom,
        _ => throw new ArgumentOutOfRangeException(nameof(letter), letter, "The kit has no such drum."),
    };
}
