namespace Varkestrel.Engine;

/// <summary>
/// Sums everything that plays into one stream. It exists only while speakers listen, and they pull from it on their own
/// thread, so a slow drawing never starves the music.
/// </summary>
public sealed class AudioMixer
{
    private const int MaxVoices = 48;
    private const float Ceiling = 0.95f;

    // After a loud moment the limiter takes about 0.2 s to let go.
    private const float RecoveryPerSample = 1 / (0.2f * AudioClip.SampleRate);

    private static readonly PerRun<AudioMixer?> _current = new();
    private readonly List<Voice> _voices = [];
    private float _limit = 1;

    private AudioMixer() { }

    internal static AudioMixer? Current => _current.Value;

    /// <summary>Makes this run audible.</summary>
    public static AudioMixer Connect() => _current.Value = new AudioMixer();

    /// <summary>Passes the sources' volumes and pitches on to what they play. For the main thread, after some frames.</summary>
    public void Update()
    {
        lock (_voices)
        {
            foreach (var voice in _voices)
            {
                voice.FollowSource();
                if (voice is { HasEnded: true, Failure: { } failure }) Log.Exception(failure);
            }

            _voices.RemoveAll(static voice => voice.HasEnded);
        }
    }

    /// <summary>Fills a buffer with the next stretch of sound, which never clips. For any thread.</summary>
    public void Mix(Span<Vector2> output)
    {
        output.Clear();
        lock (_voices)
        {
            foreach (var voice in _voices) voice.AddTo(output);
        }

        foreach (ref var sample in output)
        {
            float peak = MathF.Max(MathF.Abs(sample.X), MathF.Abs(sample.Y));
            _limit += (1 - _limit) * RecoveryPerSample;
            if (peak * _limit > Ceiling) _limit = Ceiling / peak;
            sample *= _limit;
        }
    }

    internal Voice? Start(Voice voice)
    {
        lock (_voices)
        {
            if (voice.IsOneShot && (_voices.Count >= MaxVoices || IsCrowded(voice.Clip))) return null;
            voice.FollowSource();
            _voices.Add(voice);
            return voice;
        }
    }

    // Eleven limbs that land together are one thud, not one eleven times as loud. A pair still sounds as a pair.
    private bool IsCrowded(AudioClip clip)
    {
        int copies = 0;
        foreach (var voice in _voices)
        {
            if (voice.Clip == clip && voice.StartFrame == Time.FrameCount) copies++;
        }

        return copies >= 2;
    }
}
