using Varkestrel.Desktop;
using static Varkestrel.Tests.StrangeFile;

namespace Varkestrel.Tests;

public sealed class WindowPlayTests : IDisposable
{
    private readonly TempHome _home = new();

    public void Dispose() => _home.Dispose();

    [Theory]
    [InlineData(Kind.Pipe)]
    [InlineData(Kind.LinkToPipe)]
    public void APipeWhereTheCompiledCodeIsNotedIsSetAsideAsTheRunStartsAndAsItEnds(Kind kind)
    {
        string profile = _home[WindowPlay.CompiledCodeFile];
        StrangeFile.Make(profile, kind);
        string before = StrangeFile.Describe(profile);
        using var engine = _home.Start();

        // Aside, so that a start held up on the pipe fails the test rather than holding up the whole run.
        IDisposable? compiledCode = null;
        var start = new Thread(() => compiledCode = WindowPlay.CompileAhead()) { IsBackground = true };
        start.Start();
        Assert.True(start.Join(TimeSpan.FromSeconds(10)), "The start waits for a writer to the pipe.");
        Assert.True(engine.HasLogged($"[Disk]: {WindowPlay.CompiledCodeFile} is not a file, and is kept as {WindowPlay.CompiledCodeFile}.broken"));
        Assert.Equal(before, StrangeFile.Describe(profile + ".broken"));

        // The runtime writes the note as the process ends, into whatever stands under its name by then.
        StrangeFile.Make(profile, Kind.Pipe);
        compiledCode!.Dispose();
        Assert.Equal(("nothing", "file of 0 bytes"), (StrangeFile.Describe(profile), StrangeFile.Describe(profile + ".broken.1")));
    }
}
