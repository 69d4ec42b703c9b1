using Varkestrel.Content;

namespace Varkestrel.Tests;

public sealed class SharedDataTests
{
    private sealed class Only : Singleton<Only>;

    [Fact]
    public void TagsKeepRegistrationOrderAndForgetDestroyedObjects()
    {
        using var engine = new TestEngine();
        SceneObject Spawn(string name) => Scenes.Spawn(new SceneObject(name).Tagged(GameTags.Shield, GameTags.Head));
        var (first, second) = (Spawn("first"), Spawn("second"));
        Assert.True(first.TryGetTagComponent(out _));
        first.Destroy();
        engine.Step();
        var third = Spawn("third");
        Assert.Equal([second, third], TagExtensions.FindAllWithTag("Shield"));
        Assert.False(first.HasTag(GameTags.Shield) || first.TryGetTagComponent(out _));
        Assert.False(second.HasTag(new Tag { Name = "Shield" }));
        Assert.True(second.HasAllTags("Head", "Shield") && second.HasAllTags(Array.Empty<Tag>()) && second.HasAnyTag("Head", "Player"));
        Assert.False(second.HasAllTags("Head", "Player") || new SceneObject("bare").HasAllTags(Array.Empty<Tag>()));
        var missing = Assert.Throws<MissingObjectException>(() => TagExtensions.FindWithTag("Player"));
        Assert.Equal("No Game Objects found with tag Player.", missing.Message);
    }

    [Fact]
    public void AnAttachedValueReachesTheAssignComponentsAndATimelineTrack()
    {
        using var engine = new TestEngine();
        var key = new AssetKey<VariableObject>("Star", () => new());
        var star = Scenes.Spawn(new SceneObject("Star"));
        List<EngineObject> heard = [];
        var rise = new TimelineTrack("Rise", (target, time) => ((SceneObject)target).Transform.Position = Vector3.Up * time);
        var director = engine.Spawn(new TimelineDirector { Timeline = new Timeline(2, rise) });
        engine.Spawn(new AssignObjectVariableByAssetReference { _variableAssetReference = key, _onVariableExist = [heard.Add] });
        engine.Spawn(new AttachComponentToObjectVariableByAssetReference { _assetReference = key, _valueToAttach = star });
        engine.Spawn(new AttachObjectToTimelineByAssetReference
        {
            _timelineDirector = director,
            _trackName = "Rise",
            _objectToAttach = key,
            _attachOnStart = true,
        });
        director.Play();
        engine.StepSeconds(3);
        key.Asset.Value = star;
        key.Asset.Value = null;
        Assert.Equal([star, star], heard);
        Assert.Equal(2, star.Transform.Position.Y);
    }

    [Fact]
    public void ASingletonIsMadeOnceAndNotAgainAfterItIsDestroyed()
    {
        using var engine = new TestEngine();
        var only = Only.Instance!;
        Assert.Same(only, Only.Instance);
        only.Destroy();
        engine.Step();
        Assert.Null(Only.Instance);
    }

    [Fact]
    public void MusicChangesThroughSilenceInRealTimeAndAChangeWinsOverAVolumeRequest()
    {
        using var engine = new TestEngine();
        var source = engine.Spawn(new AudioSource());
        engine.Spawn(new SoundManager { _musicAudioSource = source, _sfxAudioSource = engine.Spawn(new AudioSource()) });
        TimeScaleDispatcher.Set(0);
        var (first, second) = (Music.Menu.Asset, Music.BigTop.Asset);
        EventController.Invoke(EventMessage.PlayMusic, first);
        engine.StepSeconds(3);
        EventController.Invoke(EventMessage.PlayMusic, second);
        EventController.Invoke(EventMessage.SetMusicVolume, 1f);
        engine.StepSeconds(1.95f);
        Assert.Same(first.AudioClipAsset.Asset, source.Clip);
        Assert.InRange(source.Volume, 0, 0.01f);

        engine.StepSeconds(3);
        Assert.Same(second.AudioClipAsset.Asset, source.Clip);
        Assert.Equal(second.DefaultVolume, source.Volume);
    }
}
