namespace Varkestrel.Content;

/// <summary>Keeps a switch true to the source that it mutes, whichever screen's switch was used last.</summary>
internal sealed class SoundSwitch : Component
{
    public required Toggle Toggle { get; init; }

    public required AudioRole Role { get; init; }

    protected override void OnFrame()
    {
        if (SoundManager._instance.Value is not { } player) return;
        Toggle.IsOn = !(Role == AudioRole.Music ? player._musicAudioSource : player._sfxAudioSource).Mute;
    }
}
