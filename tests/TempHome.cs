namespace Varkestrel.Tests;

/// <summary>A home folder that outlives an engine, for tests that prepare its files, restart the game or look at what it left.</summary>
public sealed class TempHome(string[]? probePages = null, int timePort = LoopbackHome.ClosedPort) : LoopbackHome(probePages, timePort)
{
    public string this[string name] => Path.Combine(Folder, name);

    public TestEngine Start(TimeProvider? clock = null) => new(home: Folder, clock: clock);

    public string Read(string name) => File.ReadAllText(this[name]);

    public void Write(string name, string text) => File.WriteAllText(this[name], text);
}
