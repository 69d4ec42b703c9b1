namespace Varkestrel.Content;

/// <summary>A stretch of stereo that tones are recorded onto. On a looping tape, what rings past the end sounds at the start.</summary>
internal sealed class Tape(float seconds, bool loops)
{
    public const float RoomSeconds = 0.5f;

    // Echo lengths in samples, with no common factors, so that they blur into a room and not into a flutter.
    private static readonly int[] _walls = [1117, 1277, 1423, 1619, 1861, 2053];

    private readonly Vector2[] _samples = new Vector2[(int)MathF.Round(seconds * AudioClip.SampleRate)];
    private readonly Dictionary<Tone, float[]> _rendered = [];

    public Tape Record(IEnumerable<Tone> tones, float at = 0, float volume = 1)
    {
        foreach (var tone in tones)
        {
            // A tune plays the same few notes and drums over and over.
            var plain = tone with { At = 0, Pan = 0 };
            if (!_rendered.TryGetValue(plain, out var wave)) _rendered[plain] = wave = Oscillator.Render(plain);
            var gain = Vector2.SquareRoot(new Vector2(1 - tone.Pan, 1 + tone.Pan)) * volume;
            int index = (int)((at + tone.At) * AudioClip.SampleRate);
            foreach (float value in wave) _samples[index++ % _samples.Length] += gain * value;
        }

        return this;
    }

    /// <summary>Adds the ring of a small bright room.</summary>
    public Tape AddRoom(float share)
    {
        const float Bounce = 0.66f, Softening = 0.45f;
        float[] dry = Array.ConvertAll(_samples, sample => (sample.X + sample.Y) / 2);
        int runUp = loops ? Math.Min(dry.Length, AudioClip.SampleRate) : 0;
        foreach (var (wall, length) in _walls.Index())
        {
            var echoes = new float[length];
            var side = (wall % 2 == 0 ? Vector2.UnitX : -Vector2.UnitY) * share / 3;
            float soft = 0;
            for (int i = -runUp, slot = 0; i < dry.Length; i++, slot = slot + 1 == length ? 0 : slot + 1)
            {
                soft += (echoes[slot] - soft) * Softening;
                echoes[slot] = dry[i < 0 ? dry.Length + i : i] + soft * Bounce;
                if (i >= 0) _samples[i] += side * soft;
            }
        }

        return this;
    }

    /// <summary>The finished samples, with the loudest at a peak and its tip rounded off, as a real tape would.</summary>
    public Vector2[] Master(float peak)
    {
        const float Squeeze = 0.9f, FadeSamples = 400;
        float loudest = _samples.Max(sample => MathF.Max(MathF.Abs(sample.X), MathF.Abs(sample.Y)));
        for (int i = 0; i < _samples.Length; i++)
        {
            var sample = _samples[i] * (Squeeze / loudest);
            float fade = loops ? 1 : MathF.Min(1, (_samples.Length - 1 - i) / FadeSamples);
            _samples[i] = new Vector2(MathF.Tanh(sample.X), MathF.Tanh(sample.Y)) * (fade * peak / MathF.Tanh(Squeeze));
        }

        return _samples;
    }
}
