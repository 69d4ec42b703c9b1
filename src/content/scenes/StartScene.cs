namespace Varkestrel.Content;

/// <summary>The first scene: the title, and everything that stays for the whole run.</summary>
internal static class StartScene
{
    public static SceneObject[] Build()
    {
        // While the title shows, where a player expects to wait.
        MenuScene.Rehearse();
        return [StartUp(), Fader.Build(), SoundPlayer(), .. ServiceObjects.Build()];
    }

    private static SceneObject StartUp()
    {
        var startUp = new SceneObject("Start-up");
        startUp.Add(new Initializer { _onInitializationEnd = [startUp.Add(new OnInitializerComplete()).OnInitializationComplete] });
        return startUp;
    }

    private static SceneObject SoundPlayer()
    {
        var player = new SceneObject("Sound player");
        player.Add(new SoundManager
        {
            _musicAudioSource = player.Add(new AudioSource { Role = AudioRole.Music, Loop = true }),
            _sfxAudioSource = player.Add(new AudioSource { Role = AudioRole.EffectsMaster }),
        });
        return player;
    }
}
