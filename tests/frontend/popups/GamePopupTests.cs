/*
 * Checks how the tutorial, countdown and pause popups stop and restart the game's time. Tests
 * either go through the tutorial to the countdown with the helper at the end, or begin play
 * directly. They then send keys, button presses or events, and read the time scale together with
 * which popups are open. Waiting works while the scale is 0, since the engine keeps stepping.
 */
namespace Varkestrel.Tests;

public sealed class GamePopupTests : GameTest
{
    [Fact]
    public void TheCountdownHoldsTheGameForThreeRealSecondsAndCannotBePaused()
    {
        var counter = ReachCountdown();
        // Game time must still have this value when the scale returns to 1, so the countdown has
        // to run on real time.
        double frozenAt = Time.GameTime;
        List<string> shown = [counter._counterText.Text];
        // Notes the text after every step; the repeats are dropped below, which leaves the order
        // of the numbers.
        Game.Stepped += () => shown.Add(counter._counterText.Text);
        Game.Tap(Key.Escape);

        Assert.InRange(SecondsUntil(() => Time.Scale == 1), 2.9, 3.2);
        Assert.Equal(["3", "2", "1", "0"], shown.Distinct());
        Assert.Equal(frozenAt, Time.GameTime);
        Assert.False(Driver.IsOpen(PopupNames.PausePopup));
    }

    [Fact]
    public void ACountdownLeftBehindDoesNotUnfreezeTheNextTutorial()
    {
        ReachCountdown();
        EventController.Invoke(EventMessage.ReloadScene);
        Game.WaitForPopup(PopupNames.TutorialPopup);
        // Longer than the three-second countdown, so one that had survived the reload would have
        // set the scale back to 1 by now.
        Game.Wait(4);
        Assert.Equal(0, Time.Scale);
    }

    [Fact]
    public void TheTutorialsPagesWrapAndItStaysAwayOnlyWhenAskedTo()
    {
        // Closes the tutorial with Escape and without the toggle, which must not block it from
        // showing again.
        ReachCountdown();
        Assert.False(Helpers.IsTutorialBlockedToShowAgain(GameModeNames.Punchers));
        EventController.Invoke(EventMessage.ReloadScene);
        Game.WaitForPopup(PopupNames.TutorialPopup);

        var tutorial = The<TutorialPopup>();
        var pages = tutorial._gameModeLocalizations.First(entry => entry.GameModeName == GameModeNames.Punchers).LocalizedStrings;
        // From the first page, Previous wraps to the last, and Next then wraps back to the first.
        Game.Press("Previous");
        Assert.Equal(pages[^1].Get(), tutorial._tutorialText.Text);
        Game.Press("Next");
        Assert.Equal(pages[0].Get(), tutorial._tutorialText.Text);
        Game.Press(tutorial._notShowAgainMobileContainerToggle.Name);
        Game.BeginPlay();

        // Added only once play has begun, because the tutorial is open until then; from here on it
        // is checked at every step, through the restart as well.
        Game.Stepped += () => Assert.False(Driver.IsOpen(PopupNames.TutorialPopup));
        Game.Wait(1);
        Game.Tap(Key.Escape);
        Game.Press("Restart");
        Game.WaitForPopup(PopupNames.CounterPopup);
    }

    [Fact]
    public void APauseShownAgainKeepsTheFirstScaleAndARoundsEndCannotBePaused()
    {
        BeginPunchers("ii");
        Game.Wait(1);
        Game.Tap(Key.Escape);
        Assert.Equal(0, Time.Scale);
        // Shown a second time while the scale is already 0. Storing that 0 as the scale to return
        // to would leave the game frozen after Resume.
        EventController.Invoke(EventMessage.ShowPopupByEnum, PopupNames.PausePopup, Array.Empty<object>());
        Game.Press("Resume");
        Assert.Equal(1, Time.Scale);
        Assert.True(Driver.IsOpen(PopupNames.PausePopup), "It should still be fading out.");
        // Asked for during the fade-out, the popup must not stop time again.
        EventController.Invoke(EventMessage.ShowPopupByEnum, PopupNames.PausePopup, Array.Empty<object>());
        Assert.Equal(1, Time.Scale);

        Game.Wait(1);
        Rounds.Characters[0].Lose();
        while (!Rounds.IsRunning)
        {
            Assert.False(Driver.IsOpen(PopupNames.PausePopup));
            // The tap also steps two frames, which is what carries the loop on to the next round.
            Game.Tap(Key.Escape);
        }
    }

    /// <summary>
    /// The scale of 0 after a second shows that the tutorial is holding the game; Escape closes it
    /// and brings up the countdown.
    /// </summary>
    private CounterPopup ReachCountdown()
    {
        Game.StartGame(Punchers("ii"), seed: 1);
        Game.Wait(1);
        Assert.Equal(0, Time.Scale);
        Game.Tap(Key.Escape);
        Game.WaitForPopup(PopupNames.CounterPopup);
        return The<CounterPopup>();
    }
}
