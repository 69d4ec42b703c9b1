namespace Varkestrel.Tests;

// Pages, the disk and the ads answer on other threads, and the run waits for them frame by frame; other tests' work on the
// same pool would look like the game's, so this one runs alone.
[Collection(RunsAlone.Name)]
public sealed class MonkeyRepeatTests
{
    [Fact]
    public void AMonkeyRunPlaysAgainFromItsSeed()
    {
        var first = MonkeyRun.Play(seed: 31, minutes: 3);
        var again = MonkeyRun.Play(seed: 31, minutes: 3);
        Assert.Equal((first.Trail, first.ScenesLoaded, first.ObjectsLast), (again.Trail, again.ScenesLoaded, again.ObjectsLast));
        Assert.Equal([], first.Errors);
        Assert.Null(first.StuckAt);
        Assert.NotEqual(first.Trail, MonkeyRun.Play(seed: 32, minutes: 3).Trail);
    }
}
