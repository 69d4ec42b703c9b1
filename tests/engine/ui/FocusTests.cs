/*
 * Checks which button holds the focus and which receives a press, for keys, gamepads, popups and a
 * paused application. The tests build buttons on the fixture's canvas, step the engine so that a
 * first focus is chosen, then send input through the tap and click helpers, which step two frames
 * per press. Results are read from the shared click list or from the name of the focused element.
 */
using Varkestrel.Content;

namespace Varkestrel.Tests;

public sealed class FocusTests : CanvasFixture
{
    /// <summary>
    /// Focus starts on "a", and positive y points down the screen. Right skips the disabled "off"
    /// and lands on "b"; Left wraps round to "c". Down then Up ends on "b", not "a", because "b"
    /// lies straight above the centre of "wide". Five Tabs pass the five enabled buttons and return
    /// to "a".
    /// </summary>
    [Theory]
    [InlineData("b", Key.Right)]
    [InlineData("c", Key.Left)]
    [InlineData("wide", Key.S)]
    [InlineData("above", Key.Up)]
    [InlineData("b", Key.Down, Key.Up)]
    [InlineData("a", Key.Tab, Key.Tab, Key.Tab, Key.Tab, Key.Tab)]
    public void KeysMoveTheFocusAcrossTheScreenAndRoundItsEdges(string expected, params Key[] keys)
    {
        AddButton(Page, "a", x: -150);
        AddButton(Page, "off", x: -75).Interactable = false;
        AddButton(Page, "b");
        AddButton(Page, "c", x: 150);
        AddButton(Page, "wide", y: 100, width: 400);
        AddButton(Page, "above", x: -150, y: -300);
        Game.Step();
        Game.Tap([.. keys, Key.Enter]);
        Assert.Equal([expected], Clicks);
    }

    [Fact]
    public void AnyGamepadStepsOnceForAPushAndRepeatsWhenHeld()
    {
        for (int i = 0; i < 9; i++) AddButton(Page, $"{i}", x: i * 120 - 500);
        Game.Step();
        // The tilt wavers between .6 and 1 without returning to rest, so it counts as one push and
        // moves the focus from "0" to "1".
        foreach (float tilt in new[] { .7f, .6f, .7f, .6f, 1 })
        {
            Devices.Pad(3).Stick = new Vector2(tilt, .1f);
            Game.Step(2);
        }

        Assert.Equal("1", Focused);
        // Half a second of holding adds two repeats, from "1" to "3", and a different pad then
        // presses the button.
        Game.StepSeconds(.5f);
        Game.Tap(Devices.Pad(1)[PadButton.South]);
        Assert.Equal(["3"], Clicks);
    }

    [Fact]
    public void TheTopPopupOwnsFocusClicksAndBackAndHandsTheFocusBack()
    {
        AddButton(Page, "first", x: -200);
        var second = AddButton(Page, "second");
        Page.Add(new Hotkey { Keys = [Key.Escape], OnPressed = [() => Clicks.Add("hotkey")] });
        Page.Add(new Hotkey { Keys = [Key.F12], IsGlobal = true, OnPressed = [() => Clicks.Add("global")] });
        Game.Step();
        Game.Tap(Key.Right);
        // "high" is added first but lies on the canvas with the higher sort order, so it stays on
        // top of "low".
        AddModal("high", Scenes.Spawn(Ui.Canvas("High", sortOrder: 1)));
        AddModal("low");
        Game.Step();
        Game.Click(second.ScreenRect.Centre);
        // Up and Tab cannot leave "high", and the first Escape closes it without reaching the
        // page's hotkey; the global F12 does get through. The last Enter then lands on "low".
        Game.Tap(Key.Up, Key.Tab, Key.Enter, Key.F12, Key.Escape, Key.Enter);
        Game.Tap(Devices.Pad(0)[PadButton.East]);
        // With both popups gone the focus is back on "second", where Right had put it, and Escape
        // reaches the page's hotkey again.
        Game.Tap(Key.Enter, Key.Escape);
        Assert.Equal(["high", "global", "low", "second", "hotkey"], Clicks);
    }

    [Fact]
    public void APageThatAppearsTakesTheFocusEvenIfItsButtonsComeLater()
    {
        AddButton(Page, "home");
        var cards = Page.AddBox("Cards");
        cards.Add(new FocusScope());
        // The new scope is still empty during these frames, so its claim to the focus has to last
        // until "card" arrives.
        Game.Step(3);
        AddButton(cards, "card", x: 200);
        Game.Step();
        Assert.Equal("card", Focused);

        cards.SetActive(false);
        Game.Step();
        Assert.Equal("home", Focused);
    }

    [Fact]
    public void ABannerOutlastsTheMashingThatItInterrupts()
    {
        // D stays down to the end. "menu" lies to the right of "again", so a held key that moved
        // the focus would change which button the last tap clicks.
        Devices.Key(Key.D).Set(true);
        AddButton(AddModal("again", guardSeconds: 1), "menu", x: 200, y: 300);
        // The pauses alone add up to 1.8 seconds, longer than the guard of 1, yet nothing may be
        // clicked: the guard has to outlast the presses and end only after a quiet second.
        for (int i = 0; i < 12; i++)
        {
            Game.Tap(Key.Space, Key.Enter);
            Game.StepSeconds(.15f);
        }

        Game.StepSeconds(1);
        Assert.Empty(Clicks);
        Game.Tap(Key.Space);
        Assert.Equal(["again"], Clicks);
    }

    [Fact]
    public void WhileTheApplicationIsPausedOnlyWhatRunsOnTakesInput()
    {
        var below = AddButton(AddModal("below"), "also below");
        Game.Step();
        Game.Tap(Key.Up);
        var overlay = Ui.Canvas("Overlay", sortOrder: -1);
        overlay.RunsWhilePaused = true;
        AddButton(Scenes.Spawn(overlay), "close", x: 300);
        Application.SetPaused(true);
        Game.Click(below.ScreenRect.Centre);
        // Escape must not close the paused popup, and Enter goes to "close" although its canvas
        // has the lowest sort order.
        Game.Tap(Key.Escape, Key.Enter);

        Application.SetPaused(false);
        // The popup is still there and its focus is again on "also below", chosen before the
        // pause.
        Game.Tap(Key.Enter);
        Assert.Equal(["close", "also below"], Clicks);
    }
}
