/*
 * Runs the playtest program as a process of its own and checks its exit code and its two outputs.
 * Run starts the assembly that holds Match with the given arguments and returns all three. The
 * second test also plays the same game in this process, to compare the two.
 */
using System.Text.Json;

namespace Varkestrel.Tests;

public sealed class CommandLineTests
{
    [Theory]
    [InlineData("dance")]
    [InlineData("monkey --seed 1 --minutes 0")]
    [InlineData("pace --seconds 0")]
    [InlineData("match --mode Punchers --map 9 --seats cc --seed 1")]
    [InlineData("match --mode Punchers --map 0 --seats cx --seed 1")]
    public void ArgumentsThatMakeNoSenseAreRefusedInOneLine(string arguments)
    {
        var (exitCode, output, error) = Run(arguments);
        // Exit code 2, nothing on the output and a single line of error; a stack trace would make
        // more than one.
        Assert.Equal((2, "", 1), (exitCode, output, error.Split('\n').Length));
    }

    [Fact]
    public void AnotherProcessPlaysTheSameGameAndARoundThatOutlastsTheLimitLeavesItUnfinished()
    {
        var here = Match.Play(new Lineup(GameModeNames.Punchers, 0, "smcc"), seed: 6, maxRoundSeconds: 3);
        var (exitCode, output, _) = Run("match --mode Punchers --map 0 --seats smcc --seed 5 --games 2 --max-round-seconds 3");
        // Each game has a line of its own and a seed one higher than the last, so the second line
        // of a run from seed 5 is the game with seed 6.
        var there = JsonElement.Parse(output.Split('\n')[1]);
        Assert.Equal((0, 6, here.Hash), (exitCode, there.GetProperty("seed").GetInt32(), there.GetProperty("hash").GetString()));
        Assert.Equal((false, JsonValueKind.Null), (there.GetProperty("finished").GetBoolean(), there.GetProperty("winner").ValueKind));

        // The simulation's own step is part of every frame that it is counted in.
        Assert.InRange(here.PhysicsMicros.Mean, double.Epsilon, here.FrameMicros.Mean);
        Assert.True(there.GetProperty("physicsMicros").GetProperty("p99").GetDouble() > 0);
    }

    private static (int ExitCode, string Output, string Error) Run(string arguments) => ChildProgram.Run(typeof(Match).Assembly, arguments);
}
