/*
 * Starts an engine in a temporary home folder, logs through the static Log and reads the files
 * back. The first test disposes the engine before reading, so the last lines are on disk; the
 * second waits for its line while the engine is running.
 */
namespace Varkestrel.Tests;

public sealed class LogFileTests
{
    [Fact]
    public void TheLogKeepsItsNewestLinesInOrderWithinItsCap()
    {
        const int Lines = 5000, Cap = 1024 * 1024;
        using var home = new TempHome();
        using (home.Start())
        {
            // One line of twice the cap, to show that not even this pushes a file over its limit.
            Log.Info(new string('x', 2 * Cap));
            for (int i = 1; i <= Lines; i++) Log.Warning($"{new string('.', 1000)} {i}");
            Assert.Equal(Log.HistoryLength, Log.CopyHistory().Length);
        }

        var files = new DirectoryInfo(home["logs"]).GetFiles();
        Assert.Equal(2, files.Length);
        Assert.All(files, file => Assert.InRange(file.Length, 1, Cap));
        string[] kept = [.. File.ReadLines(home["logs/game.log.old"]), .. File.ReadLines(home["logs/game.log"])];
        // The last word of each kept line is its number, and the numbers must run up to 5000
        // without a gap. The long line of x would fail to parse, so it must have been dropped.
        Assert.Equal(Enumerable.Range(Lines - kept.Length + 1, kept.Length), kept.Select(line => int.Parse(line.Split(' ')[^1])));
    }

    // The disk thread makes and writes the line when it next looks, which nobody hurries here.
    [Fact]
    public void ALineBearsTheTimeItWasLoggedAtAndReachesTheFileUnasked()
    {
        var clock = new FixedClock(new DateTime(2030, 1, 1, 12, 0, 0, DateTimeKind.Utc));
        using var home = new TempHome();
        using (var engine = home.Start(clock))
        {
            Log.Info("at noon");
            // Moved on straight after logging, so a stamp taken at a later write would show 13:00.
            clock.Now += TimeSpan.FromHours(1);
            engine.StepWhileWaitingFor(() => File.Exists(home["logs/game.log"]) && File.ReadAllText(home["logs/game.log"]).Contains("at noon"));
        }

        Assert.Contains("2030-01-01 12:00:00.000 Info      at noon", File.ReadAllLines(home["logs/game.log"]));
    }
}
