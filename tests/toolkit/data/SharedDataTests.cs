/*
 * Checks the data that scene objects share through assets and static access: tags, an object
 * variable, a singleton and music. Each test owns a TestEngine for its duration, spawns objects
 * into it, changes them directly or through EventController, and advances frames with Step or
 * StepSeconds before it looks at the result. Destruction, timeline tracks and music fades are
 * checked after such steps, so the order of change, step and assertion matters. The tests share no
 * fields.
 */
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
        // The step lets the destruction take effect before the third object registers, so the
        // lookup below must have dropped the first entry and put the new one behind the second.
        engine.Step();
        var third = Spawn("third");
        Assert.Equal([second, third], TagExtensions.FindAllWithTag("Shield"));
        Assert.False(first.HasTag(GameTags.Shield));
        Assert.False(first.TryGetTagComponent(out _));
        // A tag asset is matched by identity: a new Tag that merely has the same name is not
        // Shield, while the string overloads below go by the name.
        Assert.False(second.HasTag(new Tag { Name = "Shield" }));
        Assert.True(second.HasAllTags("Head", "Shield"));
        // Asking for no tags is true of an object that has a tag component; the bare object below
        // has none, and answers false even to that.
        Assert.True(second.HasAllTags(Array.Empty<Tag>()));
        Assert.True(second.HasAnyTag("Head", "Player"));
        Assert.False(second.HasAllTags("Head", "Player"));
        Assert.False(new SceneObject("bare").HasAllTags(Array.Empty<Tag>()));
        // A search for a single object that finds nothing throws, with the tag's name in the
        // message, instead of giving null.
        var missing = Assert.Throws<MissingObjectException>(() => TagExtensions.FindWithTag("Player"));
        Assert.Equal("No Game Objects found with tag Player.", missing.Message);
    }

    // Tags of the object ("-" for an object without a tag component), the test and its tags, and the answer, which
    // the by-asset and the by-name forms both give.
    [Theory]
    [InlineData("Shield", "only", "Shield", true)]
    [InlineData("Shield Head", "only", "Shield", false)]
    [InlineData("Head Shield", "only", "Shield", false)]
    [InlineData("Head", "only", "Shield", false)]
    [InlineData("", "only", "Shield", false)]
    [InlineData("-", "only", "Shield", false)]
    [InlineData("Head Shield", "all", "Shield Head", true)]
    [InlineData("Head Shield", "all", "Head Player", false)]
    [InlineData("Head", "all", "", true)]
    [InlineData("-", "all", "", false)]
    [InlineData("Head Shield", "any", "Player Head", true)]
    [InlineData("Head Shield", "any", "Player Target", false)]
    [InlineData("Head", "any", "", false)]
    public void ATagTestAnswersForTheTagsThatAnObjectCarries(string carried, string test, string asked, bool answer)
    {
        using var engine = new TestEngine();
        var target = new SceneObject("target");
        // An empty string still goes through Tagged, with an empty list, which is a different case
        // from the dash, where the call is skipped.
        if (carried != "-") target.Tagged([.. Names(carried).Select(GameTags.Named)]);
        Scenes.Spawn(target);
        // The "only" test reads index 0 of these, so its rows must ask for at least one tag; "all"
        // and "any" also take an empty list.
        string[] names = Names(asked);
        Tag[] assets = [.. names.Select(GameTags.Named)];

        (bool ByAsset, bool ByName) answers = test switch
        {
            "only" => (target.HasOnlyTag(assets[0]), target.HasOnlyTag(names[0])),
            "all" => (target.HasAllTags(assets), target.HasAllTags(names)),
            _ => (target.HasAnyTag(assets), target.HasAnyTag(names)),
        };
        Assert.Equal((answer, answer), answers);

        // Without RemoveEmptyEntries an empty string would split into one empty name, and the rows
        // that ask for nothing would ask for a tag with no name.
        static string[] Names(string list) => list.Split(' ', StringSplitOptions.RemoveEmptyEntries);
    }

    [Fact]
    public void AnAttachedValueReachesTheAssignComponentsAndATimelineTrack()
    {
        using var engine = new TestEngine();
        // The key is what links the components below: one puts the star into its variable, one
        // listens to that variable, and one binds the variable's value to the track.
        var key = new AssetKey<VariableObject>("Star", () => new());
        var star = Scenes.Spawn(new SceneObject("Star"));
        List<EngineObject> heard = [];
        // The track writes its own time into the height, so the star's Y tells which timeline time
        // was applied last.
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
        // Three seconds run past the timeline's length of 2, so the Y of 2 asserted below shows
        // that the time stops at the end and the last pose stays.
        engine.StepSeconds(3);
        key.Asset.Value = star;
        // Clearing the variable must not reach _onVariableExist: the expected list holds the star
        // twice and no null.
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
        // Reading Instance made the object the first time, but after the destruction the same read
        // gives null instead of a second object.
        Assert.Null(Only.Instance);
    }

    [Fact]
    public void MusicChangesThroughSilenceInRealTimeAndAChangeWinsOverAVolumeRequest()
    {
        using var engine = new TestEngine();
        var source = engine.Spawn(new AudioSource());
        engine.Spawn(new SoundManager { _musicAudioSource = source, _sfxAudioSource = engine.Spawn(new AudioSource()) });
        // With the time scale at zero, a fade that ran on scaled time would stand still, and the
        // steps below would never reach the second clip.
        TimeScaleDispatcher.Set(0);
        var (first, second) = (Music.Menu.Asset, Music.BigTop.Asset);
        EventController.Invoke(EventMessage.PlayMusic, first);
        engine.StepSeconds(3);
        EventController.Invoke(EventMessage.PlayMusic, second);
        // The volume request arrives while the change is under way and must neither stop the fade
        // to silence nor replace the volume that the new music ends at.
        EventController.Invoke(EventMessage.SetMusicVolume, 1f);
        // This stops just short of the swap: the first clip is still in place but almost silent,
        // so the clip is exchanged at the quiet point and not when the message arrives.
        engine.StepSeconds(1.95f);
        Assert.Same(first.AudioClipAsset.Asset, source.Clip);
        Assert.InRange(source.Volume, 0, 0.01f);

        engine.StepSeconds(3);
        Assert.Same(second.AudioClipAsset.Asset, source.Clip);
        Assert.Equal(second.DefaultVolume, source.Volume);
    }

    [Fact]
    public void TheMusicThatIsPlayingAlreadyPlaysOnUntouched()
    {
        using var engine = new TestEngine();
        var source = engine.Spawn(new AudioSource());
        engine.Spawn(new SoundManager { _musicAudioSource = source, _sfxAudioSource = engine.Spawn(new AudioSource()) });
        var menu = Music.Menu.Asset;
        EventController.Invoke(EventMessage.PlayMusic, menu);
        engine.StepSeconds(3);
        EventController.Invoke(EventMessage.PlayMusic, menu);
        // A change to other music is nearly silent about two seconds after its message, so one
        // second in, a needless fade would show as a volume below the default.
        engine.StepSeconds(1);

        Assert.Same(menu.AudioClipAsset.Asset, source.Clip);
        Assert.Equal(menu.DefaultVolume, source.Volume);
    }
}
