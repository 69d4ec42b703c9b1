namespace Varkestrel.Engine;

/// <summary>One playing of a clip. The main thread sets its controls and the audio thread plays it.</summary>
internal sealed class Voice(AudioSource source, AudioClip clip)
{
    // A change of volume is spread over some 5 ms, because a step would click.
    private const float GlidePerSample = 0.005f, Inaudible = 1e-4f;

    private readonly Task<Vector2[]> _samples = clip.Synthesise();
    private double _position;
    private float _gain, _targetGain;
    private bool _released;

    public AudioClip Clip => clip;

    public bool Loops { get; init; }

    public bool IsOneShot { get; init; }

    public float VolumeScale { get; init; } = 1;

    public float Pitch { get; set; } = 1;

    public long StartFrame { get; } = Time.FrameCount;

    public bool HasEnded { get; private set; }

    public Exception? Failure => _samples.Exception?.InnerException;

    /// <summary>Fades out and ends.</summary>
    public void Release() => (_released, _targetGain) = (true, 0);

    public void FollowSource()
    {
        bool rests = !IsOneShot && source.Role == AudioRole.Effect && Time.IsFrozen;
        _targetGain = _released || rests ? 0 : source.Gain * VolumeScale;
        if (!IsOneShot) Pitch = MathF.Max(0, source.Pitch);
    }

    /// <summary>Adds its next samples to the output; until the clip has been synthesised, it waits.</summary>
    public void AddTo(Span<Vector2> output)
    {
        if (_position == 0) _gain = _targetGain;
        HasEnded |= _samples.IsFaulted || (_released && _gain < Inaudible);
        if (HasEnded || !_samples.IsCompletedSuccessfully) return;
        var samples = _samples.Result;
        foreach (ref var mixed in output)
        {
            int index = (int)_position;
            var next = samples[index + 1 < samples.Length ? index + 1 : Loops ? 0 : index];
            _gain = MathF.Abs(_targetGain - _gain) < Inaudible ? _targetGain : float.Lerp(_gain, _targetGain, GlidePerSample);
            mixed += Vector2.Lerp(samples[index], next, (float)(_position - index)) * _gain;
            _position += Pitch;
            if (_position < samples.Length) continue;
            _position %= samples.Length;
            HasEnded = !Loops;
            if (HasEnded) return;
        }
    }
}
