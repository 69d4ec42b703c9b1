/*
 * Checks the push, the powder barrel, the sweeper and the trophy of the trap mode. The first two
 * tests seat characters on a bare playground and step its engine by hand, which leaves out rounds
 * and scores. The other two need those, so one has Match play a whole game and the other steers a
 * Driver. Playground and Driver are disposed at the end of each test that makes one.
 */
using Varkestrel.Content;
using Varkestrel.Playtest;

namespace Varkestrel.Tests;

public sealed class TrapTests
{
    [Fact]
    public void LettingGoShovesOnceAndAPusherFelledInMidPushGetsUpShakable()
    {
        using var ground = new Playground(size: 40);
        var players = Playground.Seat((Pusher.Human, default), (Pusher.Human, new(0, 0, 1.5f)));
        var balance = players[0].PuppetRig.Behaviour!;
        // Noted before the push, because a push changes these values for as long as it lasts and
        // has to give them back.
        var ordinary = (balance.KnockOutDistance, balance.CollisionResistance);
        ground.Engine.StepSeconds(0.5f);
        Assert.True(players[1].IsUnderControl);

        ground.Push(0, new(0, 0.35f), 0.05f);
        // Letting go of the stick sets off the shove. The 0.2 seconds are short enough that the
        // pusher is still in mid push when his values are read.
        ground.Push(0, default, 0.2f);
        Assert.False(players[1].IsUnderControl);
        Assert.Equal(float.PositiveInfinity, balance.KnockOutDistance);

        players[0].PuppetRig.KnockDown();
        ground.Engine.StepUntil(() => players.All(player => player.IsUnderControl), limitSeconds: 6);
        Assert.Equal(ordinary, (balance.KnockOutDistance, balance.CollisionResistance));
        // The other one stood at 1.5, so a single shove has moved him between 1.5 and 4.5.
        Assert.InRange(players[1].Transform.Position.Z, 3, 6);
    }

    [Fact]
    public void AShovedBarrelLightsAndBlowsUpWhoeverIsNear()
    {
        using var ground = new Playground(size: 40);
        // He stands 5.6 further along than the barrel, so it has to travel before its blast can
        // fell him and yet leave the pusher standing.
        var players = Playground.Seat((Pusher.Human, default), (Pusher.Human, new(1.8f, 0, 7)));
        var barrel = Scenes.Spawn(PowderBarrel.Build(new(0, 0, 1.4f)));
        ground.Engine.StepSeconds(0.5f);

        ground.Push(0, new(0, 0.35f), 0.05f);
        ground.Push(0, default, 0.2f);
        ground.Engine.StepUntil(() => !barrel.IsAlive(), limitSeconds: 4);

        Assert.Equal([true, false], players.Select(player => player.IsUnderControl));
    }

    [Fact]
    public void TheSweeperEndsRoundsThatNobodyPlaysAndStartsEachOneAfresh()
    {
        var game = Match.Play(new Lineup(GameModeNames.Trap, Map: 0, "ii"), seed: 1);

        Assert.True(game.Finished);
        // The lower bound shows that the sweeper starts each round from its calm phase, the upper
        // one that its creeping ends a round in which nobody moves.
        Assert.All(game.Rounds, round => Assert.InRange(round.Seconds, Sweeper.CreepsAfter, Sweeper.CreepsAfter + Sweeper.CreepSeconds));
    }

    [Fact]
    public void TheTrophyIsOffBetweenRoundsAndGoneOnceItIsWon()
    {
        using var game = new Driver();
        game.StartGame(new Lineup(GameModeNames.Trap, Map: 1, "ii"), seed: 1);
        game.BeginPlay();
        var trophy = Scenes.FindAll<WinTrigger>().Single();
        void Reach() => game.Rounds.Characters[0].Transform.Position = new(WorksYard.TrophyX, 0.5f, WorksYard.PlankZ);

        game.Rounds.Characters[1].Lose();
        Reach();
        game.WaitFor("the next round", () => game.Rounds.IsRunning);
        // Only the point for the other's loss is there. The trophy's own 2 points come below, once
        // a round is running.
        Assert.Equal([1, 0], game.Rounds.Scores);
        Assert.True(trophy.IsActiveAndEnabled);

        Reach();
        game.Wait(0.5);
        Assert.Equal([3, 0], game.Rounds.Scores);
        Assert.False(trophy.IsActiveAndEnabled);
    }
}
