/*
 * Plays whole rounds of tag in the running game and checks who is the toucher, who a touch puts
 * out and what the clock does. A test starts a line-up with a fixed seed, then waits on game time
 * or on a popup. The saved index of the previous toucher links rounds, so it must be written
 * before the game starts.
 */
using Assets.Varkestrel.Scripts.Game.Character.TagMode;
using Varkestrel.Content;
using Varkestrel.Playtest;

namespace Varkestrel.Tests;

public sealed class TagTests : GameTest
{
    private const string SavedToucher = "PreviousToucherPlayerIndex";

    /// <summary>
    /// The search stops at the first toucher, so seats beyond the line-up are not looked up as long
    /// as somebody in it is the toucher.
    /// </summary>
    private int Toucher => Enumerable.Range(0, 4).First(seat => Rounds.Characters[seat].SceneObject.Get<TagBase>()!.IsToucher);

    private IEnumerable<bool> Lost => Rounds.Characters.Select(character => character.IsLost);

    [Theory]
    [InlineData(null, "ii", 0)]
    [InlineData(1, "ii", 0)]
    [InlineData(1, "iiii", 2)]
    [InlineData(3, "iiii", 0)]
    [InlineData(-7, "iii", 0)]
    public void TheTurnToBeToucherGoesRoundAllSeats(int? previous, string seats, int expected)
    {
        if (previous is { } saved) SaveStore.Save(SavedToucher, saved);
        Start(seats);
        // The turn passes to the next seat and wraps: 1 of four gives 2, 3 of four gives 0. An
        // unusable value such as -7 also gives 0. The default of -1 keeps a missing save from
        // passing as seat 0.
        Assert.Equal((expected, expected), (Toucher, SaveStore.Load(SavedToucher, -1)));
    }

    [Theory]
    [InlineData(0)]
    [InlineData(1)]
    public void ALungeThatBringsTheTwoTogetherPutsTheOtherOutWhoeverLunges(int lunger)
    {
        Start("ii");
        // The two stand 3.6 apart on one line. Seat 0 is the toucher in a first round, so seat 1
        // must be out whichever of them lunges.
        Place(0, new(-1.8f, 0.05f, -5.2f));
        Place(1, new(1.8f, 0.05f, -5.2f));
        Devices.Pad(lunger).Stick = new(lunger == 0 ? 1 : -1, 0);
        Game.Wait(0.15);
        Devices.Pad(lunger).Stick = default;
        Game.WaitFor("a touch", () => Lost.Contains(true), 1);
        Assert.Equal([false, true], Lost);
    }

    [Fact]
    public void WhenTimeIsUpTheToucherIsOutAndTheSinkingFloorStillEndsTheRound()
    {
        Start("iii");
        // Stops half a second before time is up. The one-second wait that follows ends half a
        // second after it.
        Game.Wait(TagClock.RoundSeconds - 0.5);
        Assert.DoesNotContain(true, Lost);
        Game.Wait(1);
        Assert.Equal([true, false, false], Lost);
        Assert.False(Driver.IsOpen(PopupNames.TagModeCounterPopup));

        Game.WaitFor("the next round's clock", () => Driver.IsOpen(PopupNames.TagModeCounterPopup), 30);
        Game.Wait(5);
        // Seat 0 was the toucher in the first round, so the turn has moved on to seat 1.
        Assert.Equal(1, Toucher);
        Assert.DoesNotContain(true, Lost);
    }

    [Fact]
    public void TheClockDoesNotOutliveItsScene()
    {
        Start("ii");
        GamePopups.LeaveForMenu();
        Game.WaitForScene(ProjectConstants.Scenes.MenuScene);
        Assert.Equal(0, TimersController.GetTimeLeftByTag(TagModeCounterPopup.TimerTag));
    }

    // With its ragdoll on, a character would be knocked out by the jump.
    private void Place(int seat, Vector3 position)
    {
        var character = Rounds.Characters[seat];
        character.PuppetRig.Mode = RigMode.Disabled;
        character.Transform.Position = position;
        Game.Wait(0.1);
        character.PuppetRig.Mode = RigMode.Active;
    }

    private void Start(string seats)
    {
        Game.StartGame(new Lineup(GameModeNames.Tag, 0, seats), seed: 1);
        Game.BeginPlay();
    }
}
