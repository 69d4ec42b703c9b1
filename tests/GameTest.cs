namespace Varkestrel.Tests;

/// <summary>The base of tests that play the shipped game from its title on. An error in the game's log fails the test.</summary>
public abstract class GameTest : IDisposable
{
    protected Driver Game { get; } = new();

    protected RoundWatcher Rounds => Game.Rounds;

    public void Dispose()
    {
        Game.Dispose();
        Assert.True(Game.Errors is [], string.Join('\n', Game.Errors.Take(5)));
    }

    protected static T The<T>() where T : class => Scenes.FindAll<T>().Single();

    protected static int Saved(string counter) => SaveStore.Load(counter, 0);

    protected static Lineup Punchers(string seats) => new(GameModeNames.Punchers, Map: 0, seats);

    protected void BeginPunchers(string seats)
    {
        Game.StartGame(Punchers(seats), seed: 1);
        Game.BeginPlay();
    }

    protected void WaitForNextRound() => Game.WaitFor("the next round", () => Rounds.IsRunning);

    /// <summary>The real seconds until a condition holds.</summary>
    protected double SecondsUntil(Func<bool> condition)
    {
        double start = Time.RealTime;
        Game.WaitFor("the condition", condition);
        return Time.RealTime - start;
    }
}
