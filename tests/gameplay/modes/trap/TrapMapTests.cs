/*
 * Plays rounds of the trap mode on two of its maps and checks what the sweeper, the barrels and
 * the trophy do to the characters and the scores. Begin starts a seeded game and lets play begin,
 * so it comes before a test reads Rounds or moves a stick. From there a test steers by stick or
 * sets a position, then waits for a condition within a time limit. The last test does without
 * Begin, because Match plays its game from start to finish.
 */
using Varkestrel.Content;

namespace Varkestrel.Tests;

public sealed class TrapMapTests : GameTest
{
    private const int HotPlateMap = 0, WorksYardMap = 1;

    private PuppetCharacterBase Blue => Rounds.Characters[0];

    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void TheSweeperBatsWhoeverIsOnItsTrackIntoTheLava(bool isLying)
    {
        Begin(HotPlateMap, "ii");
        var blue = Blue;
        // Held down for at least one whole turn, a character who lies on the track is still there
        // when the sweeper comes round.
        blue.PuppetRig.Behaviour!.MinDownSeconds = Sweeper.SecondsPerTurn;
        Walk(new(-1, 0), () => blue.Transform.Position.X < -HotPlate.SafeRadius - 0.6f);
        if (isLying) blue.PuppetRig.KnockDown();

        Game.WaitFor("the flight", () => blue.PuppetRig[BodyPart.Hips].Transform.Position.Y > 1.6f, Sweeper.SecondsPerTurn);
        Game.WaitFor("the splash", () => blue.IsLost, 3);
    }

    [Theory]
    [InlineData(HotPlateMap, Sweeper.CreepsAfter + 9)]
    [InlineData(WorksYardMap, WorksYard.BarrelsRainAfter + 1.5f)]
    public void TheTrapsOfALongRoundDoNotReachIntoTheNext(int map, float seconds)
    {
        Begin(map, "iiii");
        Game.Wait(seconds);
        Assert.True(Rounds.IsRunning);
        foreach (var player in Rounds.Characters.Skip(1).ToArray()) player.Lose();
        Game.Wait(1);
        WaitForNextRound();

        // Fifty looks a tenth of a second apart cover five seconds. One look at the end would miss
        // a character who was felled and had got up again.
        for (int tenth = 0; tenth < 50; tenth++)
        {
            Game.Wait(0.1f);
            Assert.All(Rounds.Characters, player => Assert.True(player.IsUnderControl));
        }
    }

    [Fact]
    public void TheTrophyGoesToAWellTimedRunAndIsGoneForTheRestOfTheGame()
    {
        Begin(WorksYardMap, "ii");
        var (trophy, red) = (The<WinTrigger>().SceneObject, Rounds.Characters[1]);
        Game.Wait(1.2f);

        // Red runs slantwise until he is within 0.15 of the plank's line, then straight along it,
        // since more sideways stick would carry him past it.
        Devices.Pad(1).Stick = new(1, 0.25f);
        Game.WaitFor("the plank", () => red.Transform.Position.Z > WorksYard.PlankZ - 0.15f, 2);
        Devices.Pad(1).Stick = new(1, 0);
        Game.WaitFor("the round's end", () => !Rounds.IsRunning, 4);
        Devices.Pad(1).Stick = default;

        Assert.All(Rounds.Characters, player => Assert.False(player.IsLost));
        WaitForNextRound();
        Assert.False(trophy.ActiveSelf);
    }

    [Fact]
    public void TheTrophyCannotBeSpentBetweenRounds()
    {
        Begin(WorksYardMap, "ii");
        var trophy = The<WinTrigger>();
        void Reach() => Blue.Transform.Position = new(WorksYard.TrophyX, 0.5f, WorksYard.PlankZ);

        Rounds.Characters[1].Lose();
        Reach();
        WaitForNextRound();
        Assert.Equal([1, 0], Rounds.Scores);
        Assert.True(trophy.IsActiveAndEnabled);

        Reach();
        Game.Wait(0.5);
        // Blue had 1 from red's loss, and being at the trophy between rounds added nothing. The
        // same place in a running round adds 2, which makes 3.
        Assert.Equal([3, 0], Rounds.Scores);
    }

    [Theory]
    [InlineData(HotPlateMap, Sweeper.CreepsAfter)]
    [InlineData(WorksYardMap, WorksYard.BarrelsRainAfter)]
    public void TheTrapsEndRoundsThatNobodyPlaysAndStartEachOneAfresh(int map, float calmSeconds)
    {
        var result = new Match(Game, new Lineup(GameModeNames.Trap, map, "ii"), seed: 1).Play();

        Assert.True(result.Finished);
        // A round that began with the last one's traps still at work could end before its calm
        // seconds were over.
        Assert.All(result.Rounds, round => Assert.InRange(round.Seconds, calmSeconds, 120));
    }

    private void Begin(int map, string seats)
    {
        Game.StartGame(new Lineup(GameModeNames.Trap, map, seats), seed: 1);
        Game.BeginPlay();
    }

    private void Walk(Vector2 stick, Func<bool> hasArrived)
    {
        Devices.Pad(0).Stick = stick;
        Game.WaitFor("the walk", hasArrived, 3);
        Devices.Pad(0).Stick = default;
    }
}
