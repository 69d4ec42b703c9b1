/*
 * Computes a tone sample by sample: wave or filtered noise first, then decay, drive, muffle,
 * envelope, tremolo and volume. The order matters, as the drive distorts less while the tone
 * decays, and the muffle also dulls the overtones that the drive adds. Phase and both filters
 * carry their state from sample to sample, but all of it is local to one Render call. Phases count
 * cycles, not radians.
 */
namespace Varkestrel.Content;

/// <summary>Turns a <see cref="Tone"/> into samples.</summary>
internal static class Oscillator
{
    private const float Tick = 1f / AudioClip.SampleRate;

    public static float[] Render(Tone tone)
    {
        var samples = new float[(int)((tone.Seconds + tone.Release) * AudioClip.SampleRate)];
        var noise = new Chance((int)(tone.Hz + tone.Seconds * 1000));
        Filter colour = default, muffle = default;
        double phase = 0;
        for (int i = 0; i < samples.Length; i++)
        {
            // Seconds must be above zero, and so must Attack below, or 0 / 0 at the first sample
            // gives NaN. During the release, progress stays at 1.
            float time = i * Tick, progress = MathF.Min(1, time / tone.Seconds), fade = MathF.Exp(-tone.Decay * progress);
            float hz = Slide(tone.Hz, tone.ToHz, progress) * (1 + Sway(tone.Vibrato, time));
            // The phase is summed step by step, not taken as time * hz, so a sliding pitch makes
            // no jumps. Clang bends it by a second sine that weakens with the fade, so a note
            // starts bright and ends purer.
            double bent = phase + tone.Clang.Depth * fade * Sine(phase * tone.Clang.Ratio) / MathF.Tau;
            phase += hz * Tick;

            float value = tone.Wave switch
            {
                Wave.Sine => Sine(bent),
                Wave.Triangle => 1 - 4 * MathF.Abs(Cycle(bent + 0.25) - 0.5f),
                Wave.Square => (Saw(bent, hz) - Saw(bent + 0.5, hz)) * 0.7f,
                Wave.Saw => Saw(bent, hz),
                Wave.Whoosh => colour.Pass(noise.Range(-1f, 1f), hz, damping: 0.45f).Band * NarrowBandBoost(hz),
                Wave.Rumble => colour.Pass(noise.Range(-1f, 1f), hz).Low * NarrowBandBoost(hz) * 1.5f,
                _ => colour.Pass(noise.Range(-1f, 1f), hz).High,
            };
            value *= fade;
            if (tone.Drive > 0) value = MathF.Tanh(value * (1 + tone.Drive));
            if (tone.Muffle is var (from, to)) value = muffle.Pass(value, Slide(from, to, progress)).Low;

            float envelope = MathF.Min(1, time / tone.Attack) * MathF.Min(1, (samples.Length - i) * Tick / tone.Release);
            samples[i] = value * envelope * (1 + Sway(tone.Tremolo, time)) * tone.Volume;
        }

        return samples;
    }

    /// <summary>
    /// Slides by equal ratios, as the ear hears pitch: half-way from 100 to 400 Hz is 200, not 250.
    /// Both ends must be above zero.
    /// </summary>
    private static float Slide(float from, float to, float progress) => from == to ? from : from * MathF.Pow(to / from, progress);

    private static float Sway((float Depth, float Hz) sway, float time) => sway.Depth == 0 ? 0 : sway.Depth * Sine(time * sway.Hz);

    private static float Cycle(double phase) => (float)(phase - Math.Floor(phase));

    private static float Sine(double phase) => phase == 0 ? 0 : MathF.Sin(Cycle(phase) * MathF.Tau);

    // The jump is rounded off over one sample either side; a sharp one would fold back as out-of-tune whistles.
    private static float Saw(double phase, float hz)
    {
        // Both corrections are zero except within one sample of the jump. At its start, at = 0
        // gives -1 + 1 = 0, the middle of the jump.
        float at = Cycle(phase), after = MathF.Max(0, 1 - at / (hz * Tick)), before = MathF.Max(0, 1 - (1 - at) / (hz * Tick));
        return 2 * at - 1 + after * after - before * before;
    }

    // A lower filter lets less of the noise through.
    private static float NarrowBandBoost(float hz) => MathF.Sqrt(2500 / hz);

    /// <summary>A state-variable filter, which stays stable however fast its frequency slides.</summary>
    private struct Filter
    {
        private float _band, _low;

        public (float Low, float Band, float High) Pass(float input, float hz, float damping = 1.2f)
        {
            // The cap at 0.45 of the sample rate keeps the tangent finite, as it shoots up towards
            // one half.
            float gain = MathF.Tan(MathF.PI * MathF.Min(hz * Tick, 0.45f));
            float band = (_band + gain * (input - _low)) / (1 + gain * (gain + damping));
            float low = _low + gain * band;
            (_band, _low) = (2 * band - _band, 2 * low - _low);
            return (low, band, input - damping * band - low);
        }
    }
}
