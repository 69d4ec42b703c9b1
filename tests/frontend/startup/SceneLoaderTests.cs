/*
 * Checks scene loading through the events that ask for it: start-up, two requests at once, a fader
 * hide that overlaps a load, and an object that outlives its scene. Two of the tests collect the
 * names from Scenes.Loaded, so a dropped load and a repeated one both show up in the list.
 */
using static Varkestrel.Scripts.ProjectConstants.Scenes;

namespace Varkestrel.Tests;

public sealed class SceneLoaderTests : GameTest
{
    [Fact]
    public void StartUpResetsTheControlTypeAndReachesTheMenu()
    {
        // Saved with another value first, so the check below can pass only if start-up overwrites
        // it.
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
        // Time is slowed before the load, so a scale of 1 at the end shows that the slow-down was
        // not carried into the new scene.
        TimeScaleDispatcher.EaseTo(0.25f, speed: 10);
        EventController.Invoke(EventMessage.LoadScene, MenuScene);
        EventController.Invoke(EventMessage.ReloadScene);
        Game.Wait(3);
        Assert.Equal([MenuScene], loaded);
        Assert.Equal((1, Time.FrameSeconds), (Time.Scale, Time.FixedDeltaTime));
    }

    // The fader's hide tweens and show tweens animate the same parts, so each replaces the other. Seconds from the hide
    // to the load: the hide's tweens start 0.1 s after it, while the load's take 0.32 s.
    [Theory]
    [InlineData(0.3)]
    [InlineData(0.05)]
    [InlineData(0)]
    [InlineData(-0.15)]
    public void AHideThatCrossesALoadNeitherStopsItNorTheNextOne(double secondsToLoad)
    {
        Game.WaitForScene(MenuScene);
        List<string> loaded = [];
        // Subscribed after the first arrival in the menu, so the list holds only the reloads.
        Scenes.Loaded += loaded.Add;
        // A negative value turns the order round: -0.15 starts the load and hides the fader 0.15 s
        // later.
        if (secondsToLoad >= 0)
        {
            EventController.Invoke(EventMessage.HideSceneLoaderFader);
            Game.Wait(secondsToLoad);
            EventController.Invoke(EventMessage.ReloadScene);
        }
        else
        {
            EventController.Invoke(EventMessage.ReloadScene);
            Game.Wait(-secondsToLoad);
            EventController.Invoke(EventMessage.HideSceneLoaderFader);
        }

        Game.WaitForScene(MenuScene);
        Game.Wait(1);
        // A loader left busy by the crossing would drop this request, and the list would hold one
        // scene instead of two.
        EventController.Invoke(EventMessage.ReloadScene);
        Game.Wait(1);
        Game.WaitForScene(MenuScene);
        Assert.Equal([MenuScene, MenuScene], loaded);
    }

    [Fact]
    public void AKeptObjectOutlivesItsSceneAndItsDoubleIsReleased()
    {
        Game.WaitForScene(MenuScene);
        var keeper = Template.Key("Keeper", () => new SceneObject("Keeper").Add(new KeepOnSceneLoadObject()).SceneObject);
        var first = AssetSystem.InstantiateAsync(keeper).WaitForCompletion();
        AssetSystem.InstantiateAsync(keeper);
        // The double needs a moment to go; Single below throws while two Keepers are alive.
        Game.Wait(0.1);
        Assert.Same(first, Scenes.AllObjects.Single(one => one.Name == "Keeper"));
        EventController.Invoke(EventMessage.ReloadScene);
        Game.Wait(2);
        Assert.True(first.IsAlive());
    }
}
