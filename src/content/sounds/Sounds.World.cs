/*
 * Builds the sounds of props, vehicles and hazards from the same helpers as the character sounds.
 * One-off noises go through Effect, which adds a little room and pitch variety; the steady ones go
 * through Drone, which makes a one-second loop. Scattered details, such as drops and debris, come
 * from Run, with a remainder standing in for randomness, so their pitches are the same on every
 * run.
 */
using static Varkestrel.Content.Sound;
using static Varkestrel.Content.Wave;

namespace Varkestrel.Content;

// Props, machines and hazards.
public static partial class Sounds
{
    public static readonly Sound Bounce = Effect(0.38f, () =>
        [new(Sine, 170, 0.15f) { ToHz = 300, Clang = (2.3f, 1) }, new(Sine, 880, 0.12f, 0.2f), Slap(700, 0.3f)]);

    public static readonly Sound Boing = Effect(0.5f, () => [Spring(170, 0.45f, 1), Thump(180, 0.08f)]);
    public static readonly Sound Knock = Effect(0.4f, () => [new(Sine, 340, 0.09f) { ToHz = 280, Clang = (2.4f, 1.6f) }, Slap(1000, 0.4f)]);
    public static readonly Sound Bump = Effect(0.55f, () => [Thump(160, 0.2f), Slap(600, 0.7f), Spring(110, 0.22f, 0.5f)]);
    public static readonly Sound Pop = Effect(0.45f, () => [new(Sine, 380, 0.07f) { ToHz = 1400, Decay = 3 }, Slap(2400, 0.25f)]);
    public static readonly Sound Poof = Effect(0.35f, () => [new(Rumble, 3200, 0.35f) { ToHz = 400, Attack = 0.015f }, Squeak(330, 0.4f)]);
    public static readonly Sound Piston = Effect(0.3f, () => [Thump(150, 0.14f), Slap(650, 0.6f), new(Hiss, 3500, 0.4f, 0.4f)]);
    public static readonly Sound Fuse = Effect(0.25f, () => [new(Whoosh, 5000, 0.7f) { Decay = 1, Release = 0.1f, Tremolo = (0.6f, 31) }]);

    /// <summary>
    /// The product is taken before the remainder, so the drops start at 450, 820, 490, 860, 530,
    /// 900 and 570 Hz, which sounds scattered. Their volume falls by 0.04 each time and would turn
    /// negative at a tenth drop.
    /// </summary>
    public static readonly Sound Splash = Effect(0.6f, () =>
    [
        new(Sine, 130, 0.14f) { ToHz = 480, Decay = 3 }, new(Whoosh, 3200, 0.6f, 1.1f) { ToHz = 800, Attack = 0.02f, Decay = 4 },
        .. Run(7, 0.085f, i => new(Sine, 450 + i * 370 % 700, 0.06f, 0.35f - i * 0.04f) { ToHz = 1500, Decay = 2.5f }),
    ]);

    public static readonly Sound Sizzle = Effect(0.5f, () =>
    [
        new(Sine, 90, 0.2f) { ToHz = 320, Decay = 3 }, new(Rumble, 700, 0.5f, 0.7f) { Attack = 0.03f },
        new(Whoosh, 5500, 1.1f) { Attack = 0.05f, Decay = 3.5f, Tremolo = (0.5f, 37) },
    ]);

    /// <summary>
    /// The two rumbles differ in pitch and length as well as side, which makes the blast wide. The
    /// debris slaps get 900, 1630, 2360, 1190, 1920 and 2650 Hz, ever softer, the last at 0.55
    /// seconds.
    /// </summary>
    public static readonly Sound Explosion = Effect(0.92f, () =>
    [
        Thump(150, 0.7f), Slap(1500), new(Rumble, 3000, 1.2f) { ToHz = 90, Drive = 2.5f, Pan = -0.4f },
        new(Rumble, 2400, 1.3f) { ToHz = 70, Drive = 2.5f, Pan = 0.4f },
        .. Run(6, 0.11f, i => Slap(900 + i * 730 % 1900, 0.3f - i * 0.045f) with { Pan = i % 2 - 0.5f }),
    ]);

    /// <summary>
    /// The pitches and tremolos (66, 132, 22 and 11) all complete whole cycles in the one-second
    /// loop. A pitch of 66.5 would break off half-way through a cycle at the seam.
    /// </summary>
    public static readonly Sound Engine = Drone(0.15f, () =>
    [
        new(Saw, 66, 1) { Tremolo = (0.7f, 22), Muffle = (750, 750) },
        new(Square, 132, 1, 0.3f) { Tremolo = (0.8f, 11), Muffle = (900, 900) },
    ]);

    public static readonly Sound Jet = Drone(0.13f, () =>
        [new(Rumble, 520, 1) { Tremolo = (0.25f, 19) }, new(Whoosh, 1700, 1, 0.35f), new(Triangle, 110, 1, 0.15f)]);

    public static readonly Sound JetOff = Effect(0.7f, () =>
        [Slap(1800), .. Metal(380, 0.35f), new(Saw, 520, 0.7f, 0.5f) { ToHz = 70, Decay = 2, Tremolo = (0.9f, 16), Muffle = (2500, 600) }]);

    public static readonly Sound Horn = Effect(0.35f, () =>
        [.. Instruments.Brass.Play("A4 A4", 0.3f), .. Instruments.Brass.Play("C#5 C#5", 0.3f)]);
}
