/*
 * Turns a pitch and a length into the tones of one note, with one function for each instrument.
 * Notation.Play calls it for each note, then adds the note's start to every tone's At and scales
 * its volume, so times in here count from the start of the note. Struck and strummed instruments
 * ignore the length and ring for a fixed time, while blown and held ones scale with it.
 */
using static Varkestrel.Content.Wave;

namespace Varkestrel.Content;

/// <summary>The tones that make one note.</summary>
internal delegate Tone[] Instrument(float hz, float seconds);

/// <summary>The toy band. All are about equally loud.</summary>
internal static class Instruments
{
    /// <summary>
    /// For A4 this gives 440 Hz with a short knock at 1760 and a soft body at 220. A fast run
    /// overlaps, since each note rings for 0.55 seconds whatever its written length.
    /// </summary>
    public static readonly Instrument Marimba = (hz, _) =>
    [
        new(Sine, hz, 0.55f, 1.1f) { Clang = (1, 0.5f) },
        new(Sine, hz * 4, 0.09f, 0.35f) { Pan = 0.3f },
        new(Sine, hz / 2, 0.3f, 0.3f) { Pan = -0.3f },
    ];

    public static readonly Instrument Bell = (hz, _) =>
    [
        new(Sine, hz, 0.8f, 0.8f),
        new(Sine, hz * 2, 0.5f, 0.3f) { Pan = 0.5f },
        new(Sine, hz * 5.4f, 0.08f, 0.15f) { Pan = -0.4f },
    ];

    /// <summary>
    /// The overtone is slightly off the octave: at 440 Hz it lies at 881.76, not 880, which gives a
    /// slow shimmer.
    /// </summary>
    public static readonly Instrument SteelDrum = (hz, _) =>
    [
        new(Sine, hz, 0.6f, 0.9f) { Attack = 0.005f, Decay = 4.5f, Clang = (2, 0.9f) },
        new(Sine, hz * 2.004f, 0.45f, 0.45f) { Attack = 0.025f, Pan = 0.4f },
        new(Sine, hz / 2, 0.4f, 0.3f) { Pan = -0.4f },
    ];

    public static readonly Instrument Whistle = (hz, seconds) =>
    [
        new(Triangle, hz, seconds * 0.9f, 0.7f) { Attack = 0.025f, Decay = 0.5f, Release = 0.07f, Vibrato = (0.007f, 5.5f) },
        new(Whoosh, hz * 2, 0.08f, 0.06f) { Attack = 0.01f },
    ];

    /// <summary>
    /// The two horns play an octave apart, the lower on the opposite side, and are detuned by 0.2%
    /// up and down so that they don't fuse into one.
    /// </summary>
    public static readonly Instrument Brass = (hz, seconds) =>
    [
        Horn(hz * 1.002f, seconds, 0.55f) with { Pan = -0.4f },
        Horn(hz / 2 * 0.998f, seconds, 0.55f) with { Pan = 0.4f },
    ];

    public static readonly Instrument Reed = (hz, seconds) =>
        [new(Square, hz / 2, seconds * 0.75f, 0.7f) { Attack = 0.015f, Decay = 0.6f, Release = 0.04f, Muffle = (2400, 1500) }];

    /// <summary>
    /// The last tone is an echo: the same pitch, quiet and far to one side, 0.28 seconds later
    /// whatever the tempo.
    /// </summary>
    public static readonly Instrument Chip = (hz, seconds) =>
    [
        new(Square, hz, seconds * 0.85f, 0.55f) { Decay = 0.8f, Release = 0.04f, Vibrato = (0.005f, 6), Muffle = (4500, 2500) },
        new(Triangle, hz / 2, seconds * 0.85f, 0.4f) { Decay = 0.5f, Release = 0.04f },
        new(Triangle, hz, seconds * 0.85f, 0.16f) { At = 0.28f, Decay = 1, Release = 0.08f, Pan = 0.8f },
    ];

    public static readonly Instrument Ukulele = (hz, _) => [new(Saw, hz, 0.3f, 1.2f) { Decay = 4, Muffle = (3500, 500), Pan = -0.5f }];

    public static readonly Instrument Organ = (hz, seconds) =>
        [new(Sine, hz, seconds * 0.6f, 0.75f) { Attack = 0.005f, Decay = 0.7f, Clang = (2, 1.6f), Pan = -0.5f }];

    /// <summary>
    /// Two saws detuned by 0.3% each way beat against each other, about 2.6 times a second at 440
    /// Hz, which sounds like more than one player.
    /// </summary>
    public static readonly Instrument Strings = (hz, seconds) =>
    [
        new(Saw, hz * 1.003f, seconds, 0.5f) { Attack = 0.15f, Decay = 0.3f, Release = 0.2f, Muffle = (1800, 1400), Pan = -0.8f },
        new(Saw, hz * 0.997f, seconds, 0.5f) { Attack = 0.15f, Decay = 0.3f, Release = 0.2f, Muffle = (1800, 1400), Pan = 0.8f },
    ];

    // Both basses have overtones, so that small speakers carry them too.
    public static readonly Instrument Tuba = (hz, seconds) =>
        [new(Sine, hz, seconds * 0.85f, 0.8f) { Attack = 0.012f, Decay = 0.9f, Release = 0.05f, Clang = (1, 2.2f) }];

    /// <summary>
    /// The square's muffle closes from 1600 to 300 Hz over the note, so the bright pluck fades
    /// before the rounder triangle does.
    /// </summary>
    public static readonly Instrument PluckedBass = (hz, seconds) =>
    [
        new(Triangle, hz, seconds * 0.85f, 0.6f) { Attack = 0.004f, Decay = 0.9f, Release = 0.03f },
        new(Square, hz, seconds * 0.85f, 0.4f) { Attack = 0.004f, Decay = 1.5f, Release = 0.03f, Muffle = (1600, 300) },
    ];

    private static Tone Horn(float hz, float seconds, float volume) => new(Saw, hz, seconds * 0.85f, volume)
    {
        Attack = 0.014f,
        Decay = 0.6f,
        Release = 0.06f,
        Vibrato = (0.004f, 5.5f),
        Muffle = (4200, 2200),
    };
}
