/*
 * Checks how the program starts and keeps time. The start-up tests run it as a child process and
 * compare exit code, output and error text as a whole, so any extra line fails them; the pacing
 * tests feed made-up durations to a FramePacer.
 */
using Varkestrel.Desktop;

namespace Varkestrel.Tests;

public sealed class ProgramTests
{
    [Theory]
    [InlineData("--fullscreen")]
    [InlineData("--home")]
    [InlineData("--home here there")]
    public void ACommandLineThatMakesNoSenseGetsTheUsageLine(string arguments) =>
        Assert.Equal((2, "", Arguments.Usage), RunWithoutDisplay(arguments));

    [Fact]
    public void WithoutADisplayItSaysSoInOneLine()
    {
        using var home = new TempHome();

        // Elsewhere there is no way to take the display away.
        if (OperatingSystem.IsLinux()) Assert.Equal((2, "", Display.MissingMessage), RunWithoutDisplay($"--home {home.Folder}"));
    }

    [Fact]
    public void ASecondCopyOnTheSameHomeFolderSaysSoAndLeavesTheFirstOneItsSave()
    {
        using var home = new TempHome();
        Assert.True(HomeClaim.TryTake(home.Folder, out var firstCopy));
        using (firstCopy)
        {
            Assert.Equal((2, "", HomeClaim.HeldMessage(home.Folder)), RunWithoutDisplay($"--home {home.Folder}"));
            // The refused copy must give up before it writes a save into the folder.
            Assert.False(File.Exists(home["save.json"]));
        }

        // Let go, as when the first copy ends however it ends, the folder is free again.
        if (OperatingSystem.IsLinux()) Assert.Equal((2, "", Display.MissingMessage), RunWithoutDisplay($"--home {home.Folder}"));
    }

    [Fact]
    public void AHomeFolderThatCannotTakeTheClaimIsPlayedOnAsItIs()
    {
        using var home = new TempHome();
        home.Write("a file", "");
        // The path names a file, so it cannot serve as a folder, and yet the claim has to succeed
        // and be disposable.
        Assert.True(HomeClaim.TryTake(home["a file"], out var claim));
        claim.Dispose();
    }

    [Theory]
    [InlineData(15)]
    [InlineData(60)]
    [InlineData(144)]
    public void TheGameRunsAtSixtyFramesASecondHoweverOftenItIsDrawn(int drawingsPerSecond)
    {
        var pacer = new FramePacer();
        // Ten seconds of drawings: at 15 a second each owes 4 frames, at 144 many owe none, and
        // both add up to 600.
        int frames = Enumerable.Range(0, 10 * drawingsPerSecond).Sum(_ => pacer.FramesDue(TimeSpan.FromSeconds(1.0 / drawingsPerSecond)));
        Assert.Equal(600, frames);
    }

    [Fact]
    public void PacingRidesOutWobbleAndForgetsAStall()
    {
        var pacer = new FramePacer();
        double[] milliseconds = [15, 18.3, 16, 17.4, 5000, 16.7];
        var frames = milliseconds.Select(TimeSpan.FromMilliseconds).Select(pacer.FramesDue);
        // A frame lasts about 16.7 ms, yet 15 and 18.3 both give one. The stall of 5000 ms would
        // owe 300 frames but gets only the maximum, and the rest is dropped, as the next drawing
        // is back to one.
        Assert.Equal([1, 1, 1, 1, FramePacer.MostFramesPerDrawing, 1], frames);
    }

    private static (int ExitCode, string Output, string Error) RunWithoutDisplay(string arguments) =>
        ChildProgram.Run(typeof(GameWindow).Assembly, arguments);
}
