using Varkestrel.Playtest;
using Varkestrel.Scripts.Game.Character.TickTackMode;

namespace Varkestrel.Tests;

public sealed class TickTackTests : GameTest
{
    public TickTackTests()
    {
        Game.StartGame(new Lineup(GameModeNames.TickTack, 0, "ii"), seed: 1);
        Game.BeginPlay();
        Game.Wait(1);
    }

    private TickTackBase Blue => Rounds.Characters[0].SceneObject.Get<TickTackBase>()!;

    [Theory]
    [InlineData(0.08, false, true)] // too early: the shield is down when the first swing lands
    [InlineData(0.25, true, false)] // blocked, and punished before the shield is back
    [InlineData(0.5, false, false)] // too late: both are blocked
    public void AnAnsweringSwingWinsOnlyOnTheBeat(double delay, bool blueLoses, bool redLoses)
    {
        Devices.Key(Key.Space).Set(true);
        Game.Wait(delay);
        Devices.Key(Key.Enter).Set(true);
        Game.Wait(0.7);
        Assert.Equal([blueLoses, redLoses], Rounds.Characters.Select(character => character.IsLost));
    }

    [Fact]
    public void AFeintRearmsAtOnceAndABlockedSwingOnlyAfterItsReload()
    {
        Devices.Key(Key.Space).Set(true);
        Game.Wait(0.1);
        Devices.Key(Key.Space).Set(false);
        Game.Step();
        Assert.False(Blue.IsAttacking);
        Assert.False(Blue.IsReloading);

        Devices.Key(Key.Space).Set(true);
        Game.WaitFor("the block", () => Blue.IsReloading, 1);
        double blockedAt = Time.GameTime;
        Game.WaitFor("the next swing of the held button", () => Blue.IsAttacking, 2);
        Assert.InRange(Time.GameTime - blockedAt, 1.18, 1.26);
    }
}
