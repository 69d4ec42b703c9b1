/*
 * Builds the sounds of characters moving, hitting and being hit, each mixed from a few tones. A
 * field holds only a recipe: Effect, Jingle and Drone wrap the lambda without calling it. Through
 * CallerMemberName the field's own name becomes the clip's key, so renaming a field changes the
 * key, and reusing a name from Music would give two clips the same one. The private helpers at the
 * end also shape the buttons, fanfares and machines, so changing one alters sounds well beyond
 * this list.
 */
using static Varkestrel.Content.Sound;
using static Varkestrel.Content.Wave;

namespace Varkestrel.Content;

// What the characters do, and what is done to them.
public static partial class Sounds
{
    public static readonly Sound Step = Effect(0.09f, () => [new(Sine, 260, 0.05f) { ToHz = 150 }, new(Whoosh, 900, 0.03f, 0.4f)]);
    public static readonly Sound Swing = Effect(0.35f, () => [Swish(500, 2600, 0.16f), Swish(250, 900, 0.18f, 0.6f)]);
    public static readonly Sound Throw = Effect(0.42f, () => [Swish(2800, 500, 0.26f), new(Triangle, 320, 0.12f, 0.4f) { ToHz = 900 }]);
    public static readonly Sound Catch = Effect(0.5f, () => [Slap(1100), Thump(260, 0.08f), new(Sine, 700, 0.12f, 0.5f) { ToHz = 1300 }]);

    public static readonly Sound Dive = Effect(0.4f, () =>
        [Swish(400, 1800, 0.3f), new(Triangle, 240, 0.24f, 0.45f) { ToHz = 760, Decay = 2, Vibrato = (0.06f, 24) }]);

    public static readonly Sound Charge = Drone(0.16f, () =>
        [new(Triangle, 220, 1) { Tremolo = (0.6f, 11) }, new(Saw, 330, 1, 0.3f) { Tremolo = (0.6f, 11), Muffle = (1400, 1400) }]);

    /// <summary>
    /// The three punches grow as a set: the peak goes 0.55, 0.72, 0.9 and the thump lasts 0.1, 0.2,
    /// 0.42 seconds.
    /// </summary>
    public static readonly Sound LightPunch = Effect(0.55f, () => [Thump(330, 0.1f), Slap(1700, 0.8f), Squeak(620, 0.3f)]);

    public static readonly Sound Punch = Effect(0.72f, () =>
        [Thump(250, 0.2f), Slap(1300), new(Rumble, 900, 0.14f, 0.6f), Squeak(520, 0.3f)]);

    public static readonly Sound StrongPunch = Effect(0.9f, () =>
    [
        Thump(230, 0.42f), Slap(1100, 1.2f), new(Rumble, 2400, 0.4f) { ToHz = 160, Drive = 1.5f },
        Spring(190, 0.6f, 0.45f) with { At = 0.05f }, new(Hiss, 5000, 0.45f, 0.2f),
    ]);

    public static readonly Sound Shove = Effect(0.62f, () =>
        [Thump(190, 0.18f), new(Rumble, 1400, 0.16f, 0.8f) { ToHz = 300, Attack = 0.012f }, Squeak(420, 0.4f)]);

    public static readonly Sound Thud = Effect(0.45f, () => [Thump(170, 0.16f), new(Rumble, 550, 0.12f, 0.7f), Squeak(760, 0.12f)]);

    public static readonly Sound Fall = Effect(0.33f, () =>
        [new(Sine, 1750, 1.1f) { ToHz = 380, Attack = 0.04f, Decay = 1.2f, Release = 0.15f, Vibrato = (0.012f, 8), Clang = (1, 0.25f) }]);

    /// <summary>
    /// The chirps start at 2100 and 2600 Hz in turn, on alternate sides, while the volume falls
    /// from 1 to 0.4. An eighth one would get a negative volume.
    /// </summary>
    public static readonly Sound Dizzy = Effect(0.2f, () => [.. Run(5, 0.15f, i => new(Sine, 2100 + i % 2 * 500, 0.09f, 1 - i * 0.15f)
        { ToHz = 3100, Attack = 0.01f, Decay = 2, Vibrato = (0.08f, 45), Pan = i % 2 - 0.5f })]);

    public static readonly Sound Tag = Effect(0.62f, () => [Slap(2000), Thump(300, 0.1f), .. Instruments.Bell.Play("E6 A6", 0.14f, 0.7f)]);
    public static readonly Sound YouAreIt = Jingle(0.3f, () => [.. Instruments.Reed.Play("G6 - E6 A6 G6 - E6 -", 0.9f)]);
    public static readonly Sound Boot = Effect(0.85f, () => [Thump(240, 0.25f), Slap(800), Spring(140, 0.7f, 0.9f)]);
    public static readonly Sound Clang = Effect(0.65f, () => [Slap(3200), .. Metal(540, 0.8f)]);

    /// <summary>
    /// Setting At here replaces the 0.02 that Squeak gives, so the squeak starts at 0.07 seconds,
    /// not 0.09.
    /// </summary>
    public static readonly Sound Hammer = Effect(0.85f, () =>
        [Thump(210, 0.3f), Slap(900), new(Sine, 620, 0.22f) { ToHz = 430, Clang = (1.5f, 2) }, Squeak(1000, 0.5f) with { At = 0.07f }]);

    /// <summary>
    /// The pitch falls to hz / 4.5, so 250 Hz ends near 56.
    /// </summary>
    private static Tone Thump(float hz, float seconds) => new(Sine, hz, seconds) { ToHz = hz / 4.5f, Decay = 4, Drive = 1.5f };

    private static Tone Slap(float hz, float volume = 1) => new(Whoosh, hz, 0.06f, volume) { Attack = 0.001f, Drive = 2 };

    private static Tone Swish(float fromHz, float toHz, float seconds, float volume = 1) =>
        new(Whoosh, fromHz, seconds, volume) { ToHz = toHz, Attack = seconds / 2, Decay = 2.5f, Release = 0.05f };

    // They are rubber toys, after all.
    private static Tone Squeak(float hz, float volume) =>
        new(Sine, hz, 0.09f, volume) { At = 0.02f, ToHz = hz * 1.7f, Attack = 0.015f, Decay = 1.5f, Clang = (1, 1.4f) };

    private static Tone Spring(float hz, float seconds, float volume) =>
        new(Triangle, hz, seconds, volume) { ToHz = hz * 2.2f, Decay = 3.5f, Vibrato = (0.2f, 17), Clang = (2, 1) };

    /// <summary>
    /// The partials lie at 1, 2.76 and 5.4 times the pitch, not at whole multiples, so they ring
    /// like metal. The higher ones are shorter.
    /// </summary>
    private static Tone[] Metal(float hz, float seconds) =>
    [
        new(Sine, hz, seconds, 0.7f) { Clang = (1.41f, 1.8f), Tremolo = (0.3f, 13) },
        new(Sine, hz * 2.76f, seconds * 0.7f, 0.45f) { Pan = -0.4f },
        new(Sine, hz * 5.4f, seconds * 0.4f, 0.3f) { Pan = 0.4f },
    ];

    /// <summary>
    /// At is overwritten, not shifted, so one set inside the callback is lost. Five tones with a
    /// gap of 0.15 start at 0, 0.15, 0.3, 0.45 and 0.6 seconds.
    /// </summary>
    private static IEnumerable<Tone> Run(int count, float gap, Func<int, Tone> tone) =>
        Enumerable.Range(0, count).Select(i => tone(i) with { At = i * gap });
}
