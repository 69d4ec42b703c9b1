/*
 * Tests references that load assets by key, share them and let them go on release. Each key
 * carries a factory, so a test can count how often an asset is made, make loading fail, or compare
 * instances. Asynchronous loads finish only as the engine steps, which lets several requests
 * overlap first.
 */
namespace Varkestrel.Tests;

public sealed class AssetReferenceTests
{
    private sealed class Plain : DataAsset;

    [Fact]
    public void AskersShareOneLoadAndAreCalledBackInOrderEvenWhenOneThrows()
    {
        using var engine = new TestEngine();
        int made = 0;
        List<string> calls = [];
        FastAssetReference<Plain> reference = new AssetKey<Plain>("Key", () => new Plain { Name = $"made {++made}" });
        reference.LoadAsync(load => calls.Add(load.Result!.Name));
        reference.LoadAsync(_ => throw new InvalidOperationException());
        reference.LoadAsync(load => calls.Add(load.Result!.Name));
        Assert.True(reference.IsLoading);
        engine.Step(3);
        Assert.Equal(["made 1", "made 1"], calls);
        Assert.StartsWith("[FastAssetReference]: Invoke callback error = ", Assert.Single(engine.TakeErrors()));
        Assert.Contains("[FastAssetReference]: Finish Load | AssetGUID = Key | status = Succeeded", engine.LogLines);

        // One load, so one release lets the asset go.
        Assert.Single(engine.LogLines, line => line.StartsWith("[FastAssetReference]: Finish Load", StringComparison.Ordinal));
        // Three requests came before, yet a single release must do. Had each request taken its own
        // hold, the next load would find the old asset and report "made 1" instead of "made 2".
        reference.ReleaseAsset();
        reference.LoadAsync(load => calls.Add(load.Result!.Name));
        engine.Step(3);
        Assert.Equal("made 2", calls[^1]);
    }

    [Fact]
    public void AFailedLoadStillCallsBack()
    {
        using var engine = new TestEngine();
        // Null until the callback runs, so a callback that never came is not mistaken for a
        // failure.
        AssetOperationStatus? status = null;
        new FastAssetReference<Plain>(new("Broken", () => throw new IOException())).LoadAsync(load => status = load.Status);
        engine.Step(3);
        Assert.Equal(AssetOperationStatus.Failed, status);
    }

    [Fact]
    public void OnlyANotUnloadableAssetSurvivesItsLastRelease()
    {
        using var engine = new TestEngine();
        // The second reference has not loaded anything when the first lets go, so that release is
        // the last one. Getting the same instance afterwards means that the asset stayed loaded; a
        // new one means that the factory ran again.
        static bool Survives<T>(AssetKey<T> key) where T : EngineObject
        {
            FastAssetReference<T> first = key, second = key;
            var asset = first.Asset;
            first.ReleaseAsset();
            return second.Asset == asset;
        }

        Assert.True(Survives(new AssetKey<VariableInt>("Kept", () => new())));
        Assert.False(Survives(new AssetKey<Plain>("Dropped", () => new())));
    }

    [Fact]
    public void AnInstantiationCallsBackBeforeItsAwaitGoesOnAndAReleaseDestroysEveryInstance()
    {
        using var engine = new TestEngine();
        FastAssetReferenceSceneObject reference = Template.Key("Toy", () => new SceneObject("Toy"));
        List<string> order = [];
        async Task Make()
        {
            await reference.InstantiateAsync(_ => order.Add("callback"));
            order.Add("await");
        }

        Make().Forget();
        reference.Instantiate();
        engine.Step(3);
        Assert.Equal(["callback", "await"], order);
        Assert.Equal(2, Scenes.AllObjects.Count(node => node.Name == "Toy"));

        // This third instance is still on its way when the release comes, and it must not turn up
        // in the later frames either.
        reference.InstantiateAsync();
        reference.ReleaseAsset();
        engine.Step(3);
        Assert.DoesNotContain(Scenes.AllObjects, node => node.Name == "Toy");
    }
}
