/*
 * Checks scene changes from start-up onwards: which request wins, what state the new scene begins
 * with, and what survives the change. Requests are sent as events, the engine is stepped until the
 * scene or a load count is reached, and handlers on the loaded event record what happened at that
 * moment.
 */
using static Varkestrel.Scripts.ProjectConstants.Scenes;

namespace Varkestrel.Tests;

public sealed class SceneLoaderTests : GameTest
{
    [Fact]
    public void StartUpResetsTheControlTypeAndReachesTheMenu()
    {
        // Set before the menu is reached, so the different value read afterwards shows that
        // start-up replaced it.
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
        // An easing towards slow motion is under way when the load begins; it must not carry over
        // into the new scene's scale or fixed step.
        TimeScaleDispatcher.EaseTo(0.25f, speed: 10);
        EventController.Invoke(EventMessage.LoadScene, MenuScene);
        EventController.Invoke(EventMessage.ReloadScene);
        Game.Wait(3);
        Assert.Equal([MenuScene], loaded);
        Assert.Equal((1, Time.FrameSeconds), (Time.Scale, Time.FixedDeltaTime));
    }

    [Fact]
    public void ALoadAskedForWhileTheFaderIsStillLeavingHappensBehindTheFader()
    {
        Game.WaitForScene(MenuScene);
        var fader = SceneLoader.Instance!._canvas;
        List<bool> covered = [];
        Scenes.Loaded += _ => covered.Add(fader.Enabled);
        // Moves the second request three frames later each round, from 0 to 39 frames after the
        // first load, to try many moments of the fader's way out.
        for (int frames = 0; frames < 40; frames += 3)
        {
            covered.Clear();
            EventController.Invoke(EventMessage.ReloadScene);
            Game.WaitFor("the first load", () => covered.Count == 1);
            Game.Wait(frames * Time.FrameSeconds);
            EventController.Invoke(EventMessage.ReloadScene);
            Game.WaitFor("the second load", () => covered.Count == 2);
            // Lets the round finish before the list is cleared, so that the next one starts from a
            // settled menu.
            Game.WaitForScene(MenuScene);
            Assert.Equal([true, true], covered);
        }
    }

    [Fact]
    public void AKeptObjectOutlivesItsSceneAndItsDoubleIsReleased()
    {
        Game.WaitForScene(MenuScene);
        var keeper = Template.Key("Keeper", () => new SceneObject("Keeper").Add(new KeepOnSceneLoadObject()).SceneObject);
        // Completed before the double is requested, so it is clear which of the two came first and
        // has to stay.
        var first = AssetSystem.InstantiateAsync(keeper).WaitForCompletion();
        AssetSystem.InstantiateAsync(keeper);
        Game.Wait(0.1);
        Assert.Same(first, The<KeepOnSceneLoadObject>().SceneObject);
        EventController.Invoke(EventMessage.ReloadScene);
        Game.Wait(2);
        Assert.True(first.IsAlive());
    }
}
