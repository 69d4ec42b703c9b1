/*
 * Synthesises the game's effects and tunes and checks the samples themselves, along with the
 * notation the tunes can be written in. AllIn finds the sounds by reflection, and SamplesOf waits
 * for the samples and rejects silence, clipping and values that are not finite before a test looks
 * further.
 */
using Varkestrel.Content;

namespace Varkestrel.Tests;

public sealed class SoundLibraryTests
{
    private static IEnumerable<Sound> AllIn(Type library) => library.GetFields().Select(field => (Sound)field.GetValue(null)!);

    private static float Peak(IEnumerable<Vector2> samples) => samples.Max(sample => MathF.Max(MathF.Abs(sample.X), MathF.Abs(sample.Y)));

    [Fact]
    public void EveryEffectIsAudibleAndNeitherClipsNorClicks()
    {
        using var engine = new TestEngine();
        Sound[] drones = [Sounds.Charge, Sounds.Engine, Sounds.Jet];
        Assert.All(AllIn(typeof(Sounds)), sound =>
        {
            var samples = SamplesOf(sound);
            // Drones are checked as loops, where the end has to meet the start; other effects have
            // to begin and end near silence, or they would click.
            if (drones.Contains(sound)) AssertSeamless(samples);
            else Assert.InRange(Peak([samples[0], samples[^1]]), 0, 0.001f);
        });
    }

    [Fact]
    public void EveryTuneIsLongAndLoopsWithoutAClickOrAGap()
    {
        using var engine = new TestEngine();
        foreach (var tune in AllIn(typeof(Music))) tune.Clip.Asset.Synthesise();
        Assert.All(AllIn(typeof(Music)), tune =>
        {
            var samples = SamplesOf(tune);
            Assert.InRange(samples.Length / AudioClip.SampleRate, 30, 90);
            // The last quarter of a second has to be audible, or the loop would have a gap.
            Assert.InRange(Peak(samples[^(AudioClip.SampleRate / 4)..]), 0.05f, 1);
            AssertSeamless(samples);
        });
    }

    [Fact]
    public void NotationGivesNotesTheirPitchAndTime()
    {
        // A bar lasts 1, shared equally by its marks: four of 0.25, then two of 0.5. Bb3 starts at
        // 0.75 and the dash holds it across the bar line, giving 0.25 + 0.5 = 0.75.
        Assert.Equal([new("A4", 0, 0.5f), new("Bb3", 0.75f, 0.75f), new("F#5", 1.5f, 0.5f)], Notation.Read("A4 - . Bb3 | - F#5"));
        Assert.Equal([440, 233, 740], "A4 Bb3 F#5".Split().Select(note => MathF.Round(Notation.Hz(Notation.Key(note)))));
        // Semitones counted from C: B flat is 10, D flat 13 and F 17.
        Assert.Equal([10, 13, 17], Notation.Chord("Bbm"));
    }

    private static Vector2[] SamplesOf(Sound sound)
    {
        var samples = sound.Clip.Asset.Synthesise().GetAwaiter().GetResult();
        Assert.True(samples.All(sample => float.IsFinite(sample.X + sample.Y)), sound.Clip.Guid);
        Assert.InRange(Peak(samples), 0.05f, 0.95f);
        return samples;
    }

    // The step across the seam is no larger than the steps that lead up to it.
    private static void AssertSeamless(Vector2[] samples)
    {
        var end = samples[^200..];
        Assert.InRange(Peak([samples[0] - end[^1]]), 0, 1.5f * Peak(end.Zip(end.Skip(1), (a, b) => b - a)));
    }
}
