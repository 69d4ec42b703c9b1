/*
 * Checks what the game would be heard to play, by pulling samples out of an AudioMixer instead of
 * sending them to a device. Steady makes clips of one constant level, so sounds that overlap add
 * up to a number that tells which of them are audible. Each test connects a mixer, except the one
 * about running without speakers, and Listen then carries changes in the scene through to the
 * samples.
 */
namespace Varkestrel.Tests;

public sealed class AudioTests : EngineTest
{
    [Fact]
    public void WithoutSpeakersNothingIsSynthesised()
    {
        int syntheses = 0;
        // The counter rises each time the samples are made, so it stays 0 only if nobody asks for
        // them.
        var clip = new AudioClip(() => new Vector2[++syntheses]);
        var source = Engine.Spawn(new AudioSource { Clip = clip, PlayOnEnable = true });
        source.PlayOneShot(clip);
        Engine.StepSeconds(5);
        // Waits up to 50 ms because synthesis might be running on another thread.
        Assert.False(SpinWait.SpinUntil(() => syntheses > 0, 50));
    }

    [Fact]
    public void OneShotsAddUpWithoutClippingAndOutliveTheirSource()
    {
        var mixer = AudioMixer.Connect();
        var source = Engine.Spawn(new AudioSource());
        var clip = Steady(0.4f);
        source.PlayOneShot(clip);
        source.PlayOneShot(clip, 0.5f);
        source.SceneObject.Destroy();
        // 0.4 at full volume and 0.4 at half make 0.6, although their source is already destroyed.
        Assert.Equal(0.6f, Listen(mixer)[^1].X, 0.001f);

        Engine.Spawn(new AudioSource()).PlayOneShot(clip, 9);
        // On top of the 0.6 still sounding, a volume of 9 would go far past full scale; the output
        // must stay below 1 from the first sample on.
        Assert.All(Listen(mixer), sample => Assert.InRange(sample.X, 0.9f, 0.96f));
        // The clips last one second, so by the end of this longer listen all three have run out.
        Assert.Equal(0, Listen(mixer, seconds: 1)[^1].X);
    }

    [Fact]
    public void TheEffectsSwitchSilencesEveryEffectButNotTheMusic()
    {
        var mixer = AudioMixer.Connect();
        var master = Engine.Spawn(new AudioSource { Role = AudioRole.EffectsMaster });
        Engine.Spawn(new AudioSource { Role = AudioRole.Music, Clip = Steady(0.5f), Loop = true, PlayOnEnable = true });
        Engine.Spawn(new AudioSource()).PlayOneShot(Steady(0.2f));
        var hum = new AssetKey<AudioClip>("Hum", () => Steady(0.1f));
        Engine.Spawn(new FeedbackPlayer { Feedbacks = [new SoundFeedback(hum), new SoundLoopFeedback(hum)] }).Play();
        // Music 0.5, one-shot 0.2, and 0.1 from each of the two feedbacks.
        Assert.Equal(0.9f, Listen(mixer)[^1].X, 0.001f);

        master.Mute = true;
        var fade = Listen(mixer);
        // The first sample is still near the old level: muting fades within the 0.1 s heard here,
        // as a sudden drop would click.
        Assert.Equal(0.9f, fade[0].X, 0.01f);
        Assert.Equal(0.5f, fade[^1].X, 0.001f);
    }

    [Fact]
    public void AFeedbackLoopRestsWhileTimeIsFrozenAndEndsWithItsObject()
    {
        var mixer = AudioMixer.Connect();
        var hum = new SoundLoopFeedback(new AssetKey<AudioClip>("Hum", () => Steady(0.3f)));
        var player = Engine.Spawn(new FeedbackPlayer { Feedbacks = [hum], PlayOnEnable = true });
        // Listening for 2.5 s to a clip of one second shows that it repeats.
        Assert.Equal(0.3f, Listen(mixer, seconds: 2.5f)[^1].X, 0.001f);

        TimeScaleDispatcher.Set(0);
        Assert.Equal(0, Listen(mixer)[^1].X);
        TimeScaleDispatcher.Set(1);
        Assert.Equal(0.3f, Listen(mixer)[^1].X, 0.001f);

        player.SceneObject.Destroy();
        Assert.Equal(0, Listen(mixer)[^1].X);
    }

    /// <summary>
    /// Waits for the samples to be ready, so that a test never listens while they are still being
    /// made. Both channels are equal, so reading X is enough.
    /// </summary>
    private static AudioClip Steady(float level)
    {
        var clip = new AudioClip(() => [.. Enumerable.Repeat(new Vector2(level), AudioClip.SampleRate)]);
        clip.Synthesise().Wait();
        return clip;
    }

    /// <summary>
    /// The order matters: the step lets components react to the test's changes, Update passes these
    /// to the mixer, and Mix then renders the samples. Calls continue from one another, so a second
    /// one hears the next stretch of sound.
    /// </summary>
    private Vector2[] Listen(AudioMixer mixer, float seconds = 0.1f)
    {
        Engine.Step();
        mixer.Update();
        var heard = new Vector2[(int)(seconds * AudioClip.SampleRate)];
        mixer.Mix(heard);
        return heard;
    }
}
