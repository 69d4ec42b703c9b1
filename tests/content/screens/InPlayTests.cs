/*
 * Plays real matches through the driver, with keys, pads and the mouse as a player would use them,
 * and checks sticks, pausing, sound switches, faces and the winner's banner. Most tests begin with
 * BeginPunchers, whose string sets the line-up, then act and let game time pass before they look.
 * Input is only seen when the game steps, so a tap or a held key needs a step or a wait before its
 * effect can be read.
 */
using Varkestrel.Content;

namespace Varkestrel.Tests;

public sealed class InPlayTests : GameTest
{
    [Fact]
    public void EachHumansStickHasTheSeatsColourAndFeedsTheHumansAxes()
    {
        BeginPunchers("cici");
        var sticks = Scenes.FindAll<OnScreenStick>().ToArray();
        Assert.Equal([Palette.Red, Palette.Yellow], sticks.Select(stick => Palette.Seats.Single(seat => Shows(stick, seat.Main))));
        Assert.DoesNotContain(Scenes.FindAll<OnScreenButton>(), button => button.IsActiveAndEnabled);

        Devices.Mouse.PressAt(sticks[1].ScreenRect.Centre + new Vector2(50, 0));
        Game.Step();
        // Pushing the second stick fully right moves the second human's axis alone, which shows
        // that sticks and axes are paired in order.
        Assert.Equal((0, 1), (Input.GetAxis("Horizontal 1"), Input.GetAxis("Horizontal 2")));

        static bool Shows(Component stick, Color color) =>
            stick.SceneObject.GetAllInChildren<Image>().Any(image => image.BorderColor == color);
    }

    [Fact]
    public void ThePlayersKeysNeverPauseAndThePauseMenusKeysNeverPlay()
    {
        BeginPunchers("ii");
        foreach (var key in new[] { Key.Tab, Key.Up, Key.W, Key.Enter, Key.Space }) Game.Tap(key);
        // No focus and a time scale of 1 mean that none of these keys opened the pause menu.
        Assert.Equal((null, 1), (UiFocus.Current, Time.Scale));

        Devices.Key(Key.D).Set(true);
        Game.Wait(.2);
        Devices.Pad(1)[PadButton.Start].Tap();
        Game.Wait(.5);
        Devices.Key(Key.D).Set(false);
        Game.Tap(Key.Down);
        Game.Tap(Key.Up);
        Game.Wait(.2);
        // D was let go during the pause, yet the first player's stick still points right: players'
        // input stands still while paused, and the menu's Down and Up do not reach it either.
        Assert.Equal((0, Vector2.UnitX, Vector2.Zero), (Time.Scale, Input.Players[0].Stick, Input.Players[1].Stick));

        Devices.Key(Key.Space).Set(true);
        Game.Wait(.5);
        // Space is still held when play resumes, and the press that worked the menu must not also
        // count as the player's button.
        Assert.Equal((1, false), (Time.Scale, Input.GetButton("Submit 1")));
    }

    [Fact]
    public void NothingPausesOrResumesOnceTheSceneIsChanging()
    {
        BeginPunchers("ii");
        Game.Tap(Key.Escape);
        Game.Press("Restart");
        var pause = The<PausePopup>();
        while (pause.IsAlive())
        {
            Assert.Equal(0, Time.Scale);
            Game.Tap(Key.Escape);
        }

        Game.BeginPlay();
        GamePopups.LeaveForMenu();
        Game.Tap(Key.Escape);
        Assert.False(Driver.IsOpen(PopupNames.PausePopup));
    }

    [Fact]
    public void TheSoundSwitchesShowWhatAnotherScreenSwitched()
    {
        Game.WaitForScene(ProjectConstants.Scenes.MenuScene);
        Game.Press("Music");
        BeginPunchers("ii");
        Game.Tap(Key.Escape);
        Game.Wait(.5);
        Assert.Equal([("Music", false), ("Sound", true)], Button.AllUsable().OfType<Toggle>().Select(toggle => (toggle.Name, toggle.IsOn)));
    }

    [Fact]
    public void AWinnerThatFallsAfterTheDecidingMomentStillLooksTheWinner()
    {
        BeginPunchers("ii");
        var (loser, winner) = (Rounds.Characters[0], Rounds.Characters[1]);
        loser.Lose();
        Game.Step();
        // The step in between lets the first loss decide the round, so this second one comes too
        // late to change the faces.
        winner.Lose();
        Game.Wait(.5);
        Assert.Equal((Expressions.Out, Expressions.Happy), (FaceOf(loser), FaceOf(winner)));
        Assert.Equal([Portraits.Out[0], Portraits.Happy[1]], Scenes.FindAll<ScoreChip>().OrderBy(chip => chip.Seat).Select(chip => chip.Face.Sprite));

        static Mesh FaceOf(Component character) => character.SceneObject.GetInChildren<Face>()!.Expression;
    }

    [Fact]
    public void TheWinnersBannerSurvivesMashingAndThenWorksByKeyboard()
    {
        BeginPunchers("ii");
        for (int round = 0; round < 3; round++)
        {
            WaitForNextRound();
            Rounds.Characters[0].Lose();
        }

        for (int mash = 0; mash < 15; mash++)
        {
            // Fifteen taps with 0.15 seconds between them keep Enter going for over two seconds,
            // and none may start a fade out of the scene.
            Game.Tap(Key.Enter);
            Game.Wait(.15);
            Assert.False(Driver.IsFading);
        }

        Assert.Equal(Portraits.Happy[1], The<WinnerColors>().Face.Sprite);
        Game.Wait(1);
        Game.Tap(Key.Right);
        Game.Tap(Key.Enter);
        Game.WaitForScene(ProjectConstants.Scenes.MenuScene);
    }
}
