using Assets.Varkestrel.Scripts.Game.Character.TagMode;
using Varkestrel.Content;
using Varkestrel.Playtest;

namespace Varkestrel.Tests;

public sealed class TagTests : IDisposable
{
    private const string SavedToucher = "PreviousToucherPlayerIndex";

    private readonly Driver _game = new();

    private int Toucher => Enumerable.Range(0, 4).First(seat => _game.Rounds.Characters[seat].SceneObject.Get<TagBase>()!.IsToucher);

    private IEnumerable<bool> Lost => _game.Rounds.Characters.Select(character => character.IsLost);

    public void Dispose()
    {
        _game.Dispose();
        Assert.Empty(_game.Errors);
    }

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
        Assert.Equal((expected, expected), (Toucher, SaveStore.Load(SavedToucher, -1)));
    }

    [Theory]
    [InlineData(0)]
    [InlineData(1)]
    public void ALungeThatBringsTheTwoTogetherPutsTheOtherOutWhoeverLunges(int lunger)
    {
        Start("ii");
        Place(0, new(-1.8f, 0.05f, -5.2f));
        Place(1, new(1.8f, 0.05f, -5.2f));
        Devices.Pad(lunger).Stick = new(lunger == 0 ? 1 : -1, 0);
        _game.Wait(0.15);
        Devices.Pad(lunger).Stick = default;
        _game.WaitFor("a touch", () => Lost.Contains(true), 1);
        Assert.Equal([false, true], Lost);
    }

    [Fact]
    public void WhenTimeIsUpTheToucherIsOutAndTheSinkingFloorStillEndsTheRound()
    {
        Start("iii");
        _game.Wait(TagClock.RoundSeconds - 0.5);
        Assert.DoesNotContain(true, Lost);
        _game.Wait(1);
        Assert.Equal([true, false, false], Lost);
        Assert.False(Driver.IsOpen(PopupNames.TagModeCounterPopup));

        _game.WaitFor("the next round's clock", () => Driver.IsOpen(PopupNames.TagModeCounterPopup), 30);
        _game.Wait(5);
        Assert.Equal(1, Toucher);
        Assert.DoesNotContain(true, Lost);
    }

    [Fact]
    public void TheClockDoesNotOutliveItsScene()
    {
        Start("ii");
        GamePopups.LeaveForMenu();
        _game.WaitForScene(ProjectConstants.Scenes.MenuScene);
        Assert.Equal(0, TimersController.GetTimeLeftByTag(TagModeCounterPopup.TimerTag));
    }

    // With its ragdoll on, a character would be knocked out by the jump.
    private void Place(int seat, Vector3 position)
    {
        var character = _game.Rounds.Characters[seat];
        character.PuppetRig.Mode = RigMode.Disabled;
        character.Transform.Position = position;
        _game.Wait(0.1);
        character.PuppetRig.Mode = RigMode.Active;
    }

    private void Start(string seats)
    {
        _game.StartGame(new Lineup(GameModeNames.Tag, 0, seats), seed: 1);
        _game.BeginPlay();
    }
}
