/*
 * Builds the interface sounds, from single blips to a fanfare of several bars. Short ones list
 * their tones directly; longer ones play lines of notation on instruments and merge the results
 * into one flat list. Order in that list sets no timing, only each tone's At does, so parts are
 * lined up by hand with Later and Run. A recipe must yield at least one tone, since Once takes the
 * Max of their end times.
 */
using static Varkestrel.Content.Instruments;
using static Varkestrel.Content.Sound;
using static Varkestrel.Content.Wave;

namespace Varkestrel.Content;

// Buttons, clocks, prizes and fanfares.
public static partial class Sounds
{
    public static readonly Sound Focus = Effect(0.14f, () => [new(Sine, 880, 0.045f) { ToHz = 1040, Clang = (2, 0.5f) }]);
    public static readonly Sound Click = Jingle(0.36f, () => [Blip(620, 930), Blip(930, 1400) with { At = 0.05f }]);
    public static readonly Sound Back = Jingle(0.32f, () => [Blip(830, 620), Blip(560, 410) with { At = 0.06f }]);
    public static readonly Sound Switch = Effect(0.3f, () => [Slap(2600, 0.4f), Blip(700, 1050) with { At = 0.025f }]);
    public static readonly Sound Popup = Effect(0.25f, () => [Swish(700, 3000, 0.14f), Blip(420, 1100) with { At = 0.08f }]);
    /// <summary>
    /// The second line runs a semitone above the first (E4 over Eb4, C#4 over C4), and that clash
    /// makes the sour sound.
    /// </summary>
    public static readonly Sound Denied = Jingle(0.35f, () => [.. Reed.Play("Eb4 C4 -", 0.4f), .. Reed.Play("E4 C#4 -", 0.4f, 0.6f)]);
    public static readonly Sound Tick = Jingle(0.3f, () => [new(Sine, 1250, 0.05f) { Clang = (1.6f, 1) }, Slap(2500, 0.2f)]);
    public static readonly Sound Countdown = Jingle(0.5f, () => [.. Marimba.Play("G5", 0.2f), .. Whistle.Play("G5", 0.2f)]);
    public static readonly Sound Go = Jingle(0.65f, () => [.. Chord("C5 E5 G5 C6", 0.5f), .. Bell.Play("C6", 1, 2), .. Crash()]);
    public static readonly Sound Coins = Jingle(0.45f, () => [.. Bell.Play("C6 G6 E6 C7 G6 E7 C7 G7", 0.5f), .. Metal(2900, 0.2f)]);

    public static readonly Sound TimeUp = Jingle(0.3f, () => [.. Run(2, 0.2f, i => new(Sine, 2500, 0.13f + i * 0.35f)
        { Attack = 0.01f, Decay = 0.3f, Vibrato = (0.05f, 38), Tremolo = (0.4f, 38) })]);

    public static readonly Sound WinRound = Jingle(0.7f, () =>
    [
        .. Brass.Play("G4 C5 E5 G5 - E5", 0.66f, 1.6f), .. Marimba.Play("G4 C5 E5 G5 - E5", 0.66f),
        .. Later(0.66f, [.. Chord("E5 G5 C6", 0.7f), .. Tuba.Play("C3", 0.7f), .. Bell.Play("C6 E6 G6 C7", 0.3f), .. Crash()]),
    ]);

    /// <summary>
    /// A bar lasts 0.72 seconds, and the other times hang on it. The snare roll starts after two
    /// bars, at 1.44, and its twelve hits 0.06 apart end at 2.1, one step before the final chord at
    /// 2.16, where the tuba's fourth bar begins too. Change the bar and these must change with it.
    /// </summary>
    public static readonly Sound WinGame = Jingle(0.8f, () =>
    [
        .. Brass.Play("C5 E5 G5 C6 - G5 | A5 - F5 A5 - C6 | B5 - G5 D6 - B5", 0.72f, 1.5f),
        .. Brass.Play("G4 C5 E5 G5 - E5 | F5 - C5 F5 - A5 | G5 - D5 B5 - G5", 0.72f, 0.9f),
        .. Tuba.Play("C3 G2 | F2 C3 | G2 B2 | C3 -", 0.72f, 1.4f),
        .. Enumerable.Range(0, 12).SelectMany(i => Later(1.44f + i * 0.06f, Drums.Snare)),
        .. Later(2.16f, [.. Chord("E5 G5 C6 E6", 1.4f), .. Bell.Play("C6 E6 G6 C7 G6 C7 E7 G7", 0.7f), .. Crash()]),
        .. Run(2, 2.16f, i => new(Whoosh, 1300 + i * 200, 1.8f, 0.5f) { Attack = 0.3f, Decay = 2.5f, Release = 0.4f }),
    ]);

    private static Tone Blip(float fromHz, float toHz) => new(Sine, fromHz, 0.07f) { ToHz = toHz, Decay = 3, Clang = (1, 0.6f) };

    /// <summary>
    /// Volume is replaced, not scaled, so both cymbal tones rise from 0.25 to 0.6 while the shared
    /// Cymbal array stays as it was.
    /// </summary>
    private static Tone[] Crash() => [.. Drums.Kick, .. Drums.Snare, .. Drums.Cymbal.Select(tone => tone with { Volume = 0.6f })];

    /// <summary>
    /// Each name is played as a line of its own, so all notes start at 0 and last the full time.
    /// </summary>
    private static IEnumerable<Tone> Chord(string notes, float seconds) => notes.Split(' ').SelectMany(note => Brass.Play(note, seconds));

    /// <summary>
    /// Adds to At, unlike Run, so the tones keep their spacing within the group.
    /// </summary>
    private static IEnumerable<Tone> Later(float seconds, Tone[] tones) => tones.Select(tone => tone with { At = tone.At + seconds });
}
