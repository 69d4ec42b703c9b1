/*
 * Plays one game through a Driver and gathers what was seen into a MatchResult. Play goes through
 * the menus, then alternates between playing a round and waiting for the next one or the banner.
 * While it runs, each stepped frame feeds the body watcher through the Stepped event and the frame
 * meter through the driver. A player that gets stuck or a round that outlasts its limit ends the
 * game early, and a result is returned all the same.
 */
namespace Varkestrel.Playtest;

public sealed record MatchResult(
    GameModeNames Mode,
    int Map,
    string Seats,
    int Seed,
    bool Finished,
    int? Winner,
    int[] Scores,
    Round[] Rounds,
    double? FirstLossSeconds,
    string[] Errors,
    double MaxJointGap,
    FrameMicros FrameMicros,
    FrameMicros PhysicsMicros,
    double BytesPerFrame,
    string Hash);

/// <summary>One game, from the menu room to the winner's banner.</summary>
public sealed class Match(Driver driver, Lineup lineup, int seed, double maxRoundSeconds = Match.DefaultMaxRoundSeconds)
{
    public const double DefaultMaxRoundSeconds = 180;

    private readonly BodyWatcher _bodies = new();
    private readonly FrameMeter _frames = new();

    private RoundWatcher Rounds => driver.Rounds;

    private static bool IsOver => Driver.IsOpen(PopupNames.GameFinishPopup);

    /// <summary>Plays it in a newly started game.</summary>
    public static MatchResult Play(Lineup lineup, int seed, double maxRoundSeconds = DefaultMaxRoundSeconds)
    {
        using var driver = new Driver();
        return new Match(driver, lineup, seed, maxRoundSeconds).Play();
    }

    public MatchResult Play()
    {
        // Attached before the menus are worked, and taken off again below, because the driver
        // belongs to the caller and may outlive this match.
        driver.Stepped += Watch;
        driver.Meter = _frames;
        try
        {
            driver.StartGame(lineup, seed);
            driver.BeginPlay();
            while (!IsOver && PlayRound()) driver.WaitFor("the next round or the banner", () => Rounds.IsRunning || IsOver);
        }
        catch (StuckException stuck)
        {
            // Being stuck is logged, not rethrown, so the figures gathered so far still reach the
            // result.
            Log.Error(stuck.Message);
        }

        driver.Stepped -= Watch;
        driver.Meter = null;
        // The winner of the last decided round counts as the winner of the game, but only if the
        // banner shows; otherwise it stays null.
        int? winner = IsOver ? Rounds.Decided[^1].Winner : null;
        return new MatchResult(
            lineup.Mode, lineup.Map, lineup.Seats, seed, IsOver, winner, Rounds.Scores, [.. Rounds.Decided], Rounds.FirstLossSeconds,
            driver.Errors, _bodies.MaxJointGap, _frames.Micros, _frames.PhysicsMicros, _frames.BytesPerFrame, _bodies.Hash);
    }

    /// <summary>Plays the running round; false if it outlasts the limit.</summary>
    public bool PlayRound()
    {
        // Each round gets its own seed, which can be repeated: with seed 7 and two rounds decided,
        // it is 7002. A large seed wraps round instead of throwing.
        var humans = Human.TakeSeats(lineup, Rounds.Characters, new Chance(unchecked(seed * 1000 + Rounds.Decided.Count)));
        while (Rounds.IsRunning && Rounds.RoundSeconds <= maxRoundSeconds)
        {
            // The players do nothing while time stands still; the driver steps on until it runs
            // again.
            if (Time.Scale == 0) driver.WaitFor("time to go on", () => Time.Scale > 0);
            foreach (var human in humans) human.Update();
            driver.Step();
        }

        foreach (var human in humans) human.Leave();
        // If the limit ended the loop, the round is still running, and the false returned here
        // ends the game in Play.
        return !Rounds.IsRunning;
    }

    private void Watch()
    {
        if (Rounds.HasBegun) _bodies.Look();
    }
}
