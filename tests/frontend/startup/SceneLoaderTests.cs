using static Varkestrel.Scripts.ProjectConstants.Scenes;

namespace Varkestrel.Tests;

public sealed class SceneLoaderTests : GameTest
{
    [Fact]
    public void StartUpResetsTheControlTypeAndReachesTheMenu()
    {
        ControlType.Saved = ControlTypeNames.Keyboard;
        Game.WaitForScene(MenuScene);
        Assert.Equal(ControlTypeNames.Mobile, ControlType.Saved);
    }

    [Fact]
    public void OfTwoRequestsTheFirstIsTakenAndTheNewSceneGetsNormalTime()
    {
        BeginPunchers("ii");
        List<string> loaded = [];
        Scenes.Loaded += loaded.Add;
        TimeScaleDispatcher.EaseTo(0.25f, speed: 10);
        EventController.Invoke(EventMessage.LoadScene, MenuScene);
        EventController.Invoke(EventMessage.ReloadScene);
        Game.Wait(3);
        Assert.Equal([MenuScene], loaded);
        Assert.Equal((1, Time.FrameSeconds), (Time.Scale, Time.FixedDeltaTime));
    }

    [Fact]
    public void AKeptObjectOutlivesItsSceneAndItsDoubleIsReleased()
    {
        Game.WaitForScene(MenuScene);
        var keeper = Template.Key("Keeper", () => new SceneObject("Keeper").Add(new KeepOnSceneLoadObject()).SceneObject);
        var first = AssetSystem.InstantiateAsync(keeper).WaitForCompletion();
        AssetSystem.InstantiateAsync(keeper);
        Game.Wait(0.1);
        Assert.Same(first, Scenes.AllObjects.Single(one => one.Name == "Keeper"));
        EventController.Invoke(EventMessage.ReloadScene);
        Game.Wait(2);
        Assert.True(first.IsAlive());
    }
}
