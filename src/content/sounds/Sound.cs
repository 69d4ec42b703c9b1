using System.Runtime.CompilerServices;

namespace Varkestrel.Content;

/// <summary>An entry of the sound library: the keys of a clip and of its <see cref="AudioInfo"/>. It also serves as a feedback.</summary>
public sealed class Sound
{
    private const float MusicVolume = 0.45f;

    private Sound(string name, Func<Vector2[]> recipe, float volume = 1, float pitchVariety = 0)
    {
        Clip = new($"Clips/{name}", () => new AudioClip(recipe) { PitchVariety = pitchVariety });
        Info = new($"Sounds/{name}", () => new AudioInfo { _audioClipAsset = Clip, _defaultVolume = volume });
    }

    public AssetKey<AudioClip> Clip { get; }

    public AssetKey<AudioInfo> Info { get; }

    public AudioInfo Asset => Info.Asset;

    public static implicit operator AssetKey<AudioInfo>(Sound sound) => sound.Info;

    public static implicit operator Feedback(Sound sound) => new SoundFeedback(sound.Clip);

    public void Play() => AudioSource.EffectsMaster?.PlayOneShot(Clip.Asset);

    /// <summary>A noise that is a little different each time.</summary>
    internal static Sound Effect(float peak, Func<Tone[]> tones, [CallerMemberName] string name = "") =>
        new(name, () => Once(tones(), room: 0.15f, peak), pitchVariety: 0.07f);

    /// <summary>A phrase that stays in tune.</summary>
    internal static Sound Jingle(float peak, Func<Tone[]> tones, [CallerMemberName] string name = "") =>
        new(name, () => Once(tones(), room: 0.35f, peak));

    /// <summary>A drone of one second. Whole numbers of hertz meet themselves at the seam.</summary>
    internal static Sound Drone(float peak, Func<Tone[]> tones, [CallerMemberName] string name = "") =>
        new(name, () => new Tape(1, loops: true).Record(tones().Select(tone => tone.Held())).Master(peak));

    internal static Sound Tune(Func<Song> song, [CallerMemberName] string name = "") => new(name, () => song().Render(), MusicVolume);

    private static Vector2[] Once(Tone[] tones, float room, float peak)
    {
        float seconds = tones.Max(tone => tone.At + tone.Seconds + tone.Release) + Tape.RoomSeconds;
        return new Tape(seconds, loops: false).Record(tones).AddRoom(room).Master(peak);
    }
}
