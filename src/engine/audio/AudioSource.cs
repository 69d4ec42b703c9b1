namespace Varkestrel.Engine;

public enum AudioRole
{
    /// <summary>A sound of the world. It follows the master's volume and mute, and its clip rests while time is frozen.</summary>
    Effect,

    /// <summary>The game's one source for effects: muting it mutes them all.</summary>
    EffectsMaster,

    Music,
}

/// <summary>Plays one clip at a time, and any number of one-shots over it. A muted source goes on playing in silence.</summary>
public sealed class AudioSource : Component
{
    private static readonly PerRun<AudioSource?> _effectsMaster = new();
    private Voice? _voice;

    public static AudioSource? EffectsMaster => _effectsMaster.Value;

    public AudioRole Role { get; init; }

    public AudioClip? Clip
    {
        get;
        set
        {
            // A tune takes some 20 MB, and only one plays at a time.
            if (Role == AudioRole.Music && field != value) field?.ForgetSamples();
            field = value;
        }
    }

    public float Volume { get; set; } = 1;

    /// <summary>The speed of <see cref="Clip"/>: 2 is an octave up.</summary>
    public float Pitch { get; set; } = 1;

    public bool Mute { get; set; }

    public bool Loop { get; set; }

    public bool PlayOnEnable { get; init; }

    internal float Gain => Mute ? 0 : Volume * (Role == AudioRole.Effect ? EffectsMaster?.Gain ?? 1 : 1);

    /// <summary>Plays <see cref="Clip"/> from its start.</summary>
    public void Play()
    {
        Stop();
        if (Clip is not null && IsActiveAndEnabled) _voice = AudioMixer.Current?.Start(new Voice(this, Clip) { Loops = Loop });
    }

    public void Stop()
    {
        _voice?.Release();
        _voice = null;
    }

    /// <summary>Plays a clip once. It rings out even if the source is destroyed meanwhile.</summary>
    public void PlayOneShot(AudioClip? clip, float volumeScale = 1)
    {
        if (clip is null || AudioMixer.Current is not { } mixer) return;
        float pitch = 1 + Chance.Effects.Range(-clip.PitchVariety, clip.PitchVariety);
        mixer.Start(new Voice(this, clip) { IsOneShot = true, VolumeScale = volumeScale, Pitch = pitch });
    }

    protected override void OnEnabled()
    {
        if (Role == AudioRole.EffectsMaster && !EffectsMaster.IsAlive()) _effectsMaster.Value = this;
        if (PlayOnEnable) Play();
    }

    protected override void OnDisabled() => Stop();
}
