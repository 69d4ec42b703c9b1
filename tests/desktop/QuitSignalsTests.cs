/*
 * Starts SignalledGame as a child process, sends it real signals through libc's kill and checks
 * how it ends. Each test waits for the line that says the child is playing, signals it, then takes
 * its exit code and what is left of its output. WaitFor reads standard output up to the line it
 * wants, so Finish returns only what was printed after that. On systems other than Linux the tests
 * return at once and pass.
 */
using System.Diagnostics;
using System.Runtime.InteropServices;
using System.Text.Json.Nodes;

namespace Varkestrel.Tests;

/// <summary>The game in a process of its own, ended by the system as a logout, a closed terminal or <c>kill</c> ends it.</summary>
public sealed class QuitSignalsTests : IDisposable
{
    private const int Hangup = 1, Terminate = 15;
    private static readonly TimeSpan _longEnough = TimeSpan.FromMinutes(2);
    private readonly TempHome _home = new();

    public void Dispose() => _home.Dispose();

    [Theory]
    [InlineData(Terminate)]
    [InlineData(Hangup)]
    public void ASignalQuitsAsTheWindowDoesAndKeepsTheLastCoins(int signal)
    {
        if (!OperatingSystem.IsLinux()) return;
        using var game = Start(patienceSeconds: 60);
        WaitFor(game, SignalledGame.Earning);

        Send(game, signal);
        var (exitCode, output) = Finish(game);

        // 128 plus the signal's number is the shell's way to report such an end: 143 for
        // Terminate, 129 for Hangup.
        Assert.Equal(128 + signal, exitCode);
        // WaitFor has already taken "earning", so the coin count is the one line left; a child
        // that died before printing it fails here.
        Assert.True(int.TryParse(output.Trim(), out int earned), $"It ended without its quit: \"{output}\"");
        var save = JsonNode.Parse(_home.Read("save.json"))!;
        Assert.Equal(earned, (int)save[nameof(GameValues.SoftCurrency)]!);
    }

    [Theory]
    [InlineData(600, 2)]
    [InlineData(0.5, 1)]
    public void AQuitThatSticksStillEndsOnASecondSignalOrWhenPatienceRunsOut(double patienceSeconds, int signals)
    {
        if (!OperatingSystem.IsLinux()) return;
        using var game = Start(patienceSeconds, "stuck");
        WaitFor(game, SignalledGame.Earning);

        Send(game, Terminate);
        WaitFor(game, SignalledGame.Quitting);
        // With 600 seconds of patience only the second signal can end the child within
        // _longEnough; with 0.5 the first must do.
        if (signals == 2) Send(game, Terminate);

        Assert.Equal(128 + Terminate, Finish(game).ExitCode);
    }

    private Process Start(double patienceSeconds, string how = "") =>
        TestsProgram.Start(nameof(SignalledGame), $"\"{_home.Folder}\" {patienceSeconds} {how}");

    private static void WaitFor(Process game, string line)
    {
        for (string? said = ""; said != line;)
        {
            var reading = game.StandardOutput.ReadLineAsync();
            Assert.True(reading.Wait(_longEnough), $"Still waiting for \"{line}\".");
            said = reading.Result;
            if (said is null) Assert.Fail($"It ended before \"{line}\": {game.StandardError.ReadToEnd()}");
        }
    }

    private static void Send(Process game, int signal) => Assert.Equal(0, kill(game.Id, signal));

    private static (int ExitCode, string Output) Finish(Process game)
    {
        if (!game.WaitForExit(_longEnough))
        {
            // Killed before the failure is raised, since disposing a Process does not end it.
            game.Kill();
            Assert.Fail("It is still running.");
        }

        return (game.ExitCode, game.StandardOutput.ReadToEnd());
    }

    [DllImport("libc", SetLastError = true)]
    private static extern int kill(int pid, int signal);
}
