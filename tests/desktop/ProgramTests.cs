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
        // Elsewhere there is no way to take the display away.
        if (OperatingSystem.IsLinux()) Assert.Equal((2, "", Display.MissingMessage), RunWithoutDisplay("--home unused"));
    }

    [Theory]
    [InlineData(15)]
    [InlineData(60)]
    [InlineData(144)]
    public void TheGameRunsAtSixtyFramesASecondHoweverOftenItIsDrawn(int drawingsPerSecond)
    {
        var pacer = new FramePacer();
        int frames = Enumerable.Range(0, 10 * drawingsPerSecond).Sum(_ => pacer.FramesDue(TimeSpan.FromSeconds(1.0 / drawingsPerSecond)));
        Assert.Equal(600, frames);
    }

    [Fact]
    public void PacingRidesOutWobbleAndForgetsAStall()
    {
        var pacer = new FramePacer();
        double[] milliseconds = [15, 18.3, 16, 17.4, 5000, 16.7];
        var frames = milliseconds.Select(TimeSpan.FromMilliseconds).Select(pacer.FramesDue);
        Assert.Equal([1, 1, 1, 1, FramePacer.MostFramesPerDrawing, 1], frames);
    }

    private static (int ExitCode, string Output, string Error) RunWithoutDisplay(string arguments) =>
        ChildProgram.Run(typeof(GameWindow).Assembly, arguments);
}
