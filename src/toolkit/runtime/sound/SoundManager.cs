/*
 * Plays one looping chain of music changes and any number of effects, each from its own source.
 * Calls arrive as bus events or directly, and the bus listeners exist only on the instance that
 * won the persistent slot. A track change runs fade-out, release of the old clip, load, then
 * fade-in. Every fade goes through FadeMusic, which keeps two fades from writing the music volume
 * at once.
 */
namespace Varkestrel.Scripts.HelpfulScripts;

/// <summary>The one player of music and sound effects, driven through the bus. Fades run in real time.</summary>
public sealed class SoundManager : Component
{
    private const string _musicFadeTweenID = "MusicFadeTween";
    /// <summary>
    /// Marks the fade-out of a track change, so that SetMusicVolume can tell it from an ordinary
    /// fade.
    /// </summary>
    private const string _changeMusicFadeTweenID = "ChangeMusicFadeTween";
    private const float _musicChangeSeconds = 2;

    internal static readonly PerRun<SoundManager?> _instance = new();

    internal AudioSource _musicAudioSource = null!;
    internal AudioSource _sfxAudioSource = null!;
    private AudioInfo? _musicAudioElement;
    private bool _initialized;

    public void PlayMusic(AudioInfo audioElement)
    {
        // A repeated request leaves the track playing instead of restarting it. The field below
        // changes before the fade-out ends, so it holds the track last asked for, not necessarily
        // the one being heard.
        if (audioElement == _musicAudioElement) return;
        var previous = _musicAudioElement;
        _musicAudioElement = audioElement;
        if (previous is null)
        {
            StartMusic(audioElement);
            return;
        }

        Tweens.Kill(_changeMusicFadeTweenID);
        // The old clip is still sounding during the fade, so its release waits for silence. With 2
        // seconds down and 2 up, a change takes 4 seconds plus the load.
        FadeMusic(0, _musicChangeSeconds).WithId(_changeMusicFadeTweenID).OnComplete(() =>
        {
            previous.AudioClipAsset.ReleaseAsset();
            StartMusic(audioElement);
        });
    }

    public void PlaySoundEffect(AudioInfo audioElement) => PlaySoundEffect(audioElement, audioElement.DefaultVolume);

    public void PlaySoundEffect(AudioInfo audioElement, float volume) => audioElement.AudioClipAsset.LoadAsync(load =>
    {
        // A load without a result plays nothing.
        if (load.Result is { } clip) _sfxAudioSource.PlayOneShot(clip, volume);
    });

    public void SetMusicVolume(float volume) => SetMusicVolume(volume, 1);

    public void SetMusicVolume(float volume, float time)
    {
        // During a track change's fade-out the request is dropped, not queued: the next track
        // rises to its own default volume.
        if (_musicAudioSource.Volume != volume && !Tweens.IsTweening(_changeMusicFadeTweenID)) FadeMusic(volume, time);
    }

    public void ResetMusicVolume()
    {
        if (_musicAudioElement is { } music && music.DefaultVolume != _musicAudioSource.Volume) FadeMusic(music.DefaultVolume, 1);
    }

    public void SwitchMusic(bool enable) => _musicAudioSource.Mute = !enable;

    public void SwitchSoundEffect(bool enable) => _sfxAudioSource.Mute = !enable;

    protected override void OnCreated()
    {
        // Without the slot no listener is added, and OnDestroyed uses the same flag to skip the
        // removals.
        _initialized = this.TryBecomePersistentInstance(_instance);
        if (!_initialized) return;
        EventController.AddListener<AudioInfo>(EventMessage.PlaySoundEffect, PlaySoundEffect);
        EventController.AddListener<AudioInfo>(EventMessage.PlayMusic, PlayMusic);
        // The one-argument overload is bound here, so a volume sent by event fades over one
        // second.
        EventController.AddListener<float>(EventMessage.SetMusicVolume, SetMusicVolume);
        EventController.AddListener<bool>(EventMessage.SwitchMusic, SwitchMusic);
        EventController.AddListener<bool>(EventMessage.SwitchSoundEffect, SwitchSoundEffect);
    }

    protected override void OnDestroyed()
    {
        if (!_initialized) return;
        EventController.RemoveListener<AudioInfo>(EventMessage.PlaySoundEffect, PlaySoundEffect);
        EventController.RemoveListener<AudioInfo>(EventMessage.PlayMusic, PlayMusic);
        EventController.RemoveListener<float>(EventMessage.SetMusicVolume, SetMusicVolume);
        EventController.RemoveListener<bool>(EventMessage.SwitchMusic, SwitchMusic);
        EventController.RemoveListener<bool>(EventMessage.SwitchSoundEffect, SwitchSoundEffect);
    }

    private void StartMusic(AudioInfo music)
    {
        // Silence comes before the load, so the fade-in starts from 0 however long loading takes.
        _musicAudioSource.Volume = 0;
        music.AudioClipAsset.LoadAsync(load =>
        {
            _musicAudioSource.Clip = load.Result;
            _musicAudioSource.Play();
            FadeMusic(music.DefaultVolume, _musicChangeSeconds);
        });
    }

    private Tween FadeMusic(float volume, float seconds)
    {
        Tweens.Kill(_musicFadeTweenID);
        var source = _musicAudioSource;
        return Tweens.To(source, () => source.Volume, value => source.Volume = value, volume, seconds)
            .On(TweenClock.RealTime)
            .WithId(_musicFadeTweenID);
    }
}
