/*
 * Drives the menu by its button names and checks the game setup that results, then checks that
 * taps on the room throw toys. The setup tests begin from a finished choice of three computer
 * seats, so any change of seats comes from the presses. Choices are read from the shared setup
 * asset, not from the screen.
 */
using Varkestrel.Content;

namespace Varkestrel.Tests;

public sealed class MenuTests : GameTest
{
    private static GameInfo Setup => GameSetup.Key.Asset;

    /// <summary>
    /// The player list is cut to the chosen count, so leftover flags of unused seats do not show.
    /// </summary>
    private static bool[] Computers => [.. Setup.Players.Take(Setup.PlayersCount).Select(player => player.AIPlayer)];

    [Fact]
    public void HomeStepsBackAndChoosingACountMakesTheSecondSeatHuman()
    {
        Game.SetUp(Punchers("ccc"));
        var screen = The<GameModesCanvasManager>();
        Assert.Equal([true, true, true, false], screen._playerTypesSceneObjects.Select(slot => slot.ActiveInHierarchy));
        Assert.DoesNotContain(screen._inputPlayerTypeImages, mark => mark.ActiveInHierarchy);

        Game.Press("Home");
        Game.Step();
        // One step after going back, the maps and the start button must be gone, not merely
        // covered.
        Assert.Empty(screen._modeMapsHolder.Children);
        Assert.Null(Driver.Find("Start"));
        Game.Press("Punchers");
        Game.Press("Rooftop");
        Game.Press("3 seats");
        Assert.Equal("Rooftop", Setup.ModeMapInfo.Name);
        // The seats were all computers before; choosing a count turns the second one human and
        // leaves its neighbours alone.
        Assert.Equal([true, false, true], Computers);

        Game.Press("Home");
        Game.Press("Home");
        Game.Press("Quit");
        Assert.True(Application.QuitRequested);
    }

    [Fact]
    public void AModeWithOneMapAndNoComputerSkipsTheMapsAndSeatsOnlyHumans()
    {
        Game.SetUp(Punchers("ccc"));
        Game.Press("Home");
        var screen = The<GameModesCanvasManager>();
        // With a single map there is nothing to choose, so the count buttons follow at once. The
        // limits 2 and 3 leave the second and third of the four buttons active.
        screen.OnGameModeSelect(new GameModeInfo { _modeMapInfos = [new() { _minInputPlayersCount = 2, _maxInputPlayersCount = 3 }] });
        Assert.Equal([false, true, true, false], screen._playersCountSceneObjects.Select(button => button.ActiveInHierarchy));
        screen.OnPlayersCountSelect(3);
        screen.OnPlayerTypeSelect(0);
        Assert.Equal([false, false, false], Computers);
    }

    [Fact]
    public void ATapOnTheRoomThrowsAToyFromTheCameraAndATapOnAButtonDoesNot()
    {
        Game.WaitForScene(ProjectConstants.Scenes.MenuScene);
        Game.Wait(1);
        // An array taken now, so that bodies already in the room can be told apart from a thrown
        // one by identity.
        var resting = Scenes.FindAll<RigidBody>().ToArray();
        Game.Press("Music");
        Assert.Empty(Scenes.FindAll<RigidBody>().Except(resting));

        Devices.Mouse.Click(Application.ScreenSize * new Vector2(0.7f, 0.6f));
        Game.Wait(2 * Time.FrameSeconds);
        var toy = Assert.Single(Scenes.FindAll<RigidBody>().Except(resting));
        // Two frames after the click the toy is still within one unit of the camera, and its speed
        // is within 1 of the throw force.
        Assert.InRange(Vector3.Distance(toy.Position, Camera.Main!.Transform.Position), 0.01f, 1);
        Assert.Equal(The<ObjectThrower>()._throwForce, toy.Velocity.Length(), tolerance: 1);
    }
}
