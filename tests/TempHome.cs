namespace Varkestrel.Tests;

/// <summary>A home folder that outlives an engine, for tests that prepare its files, restart the game or look at what it left.</summary>
public sealed class TempHome : IDisposable
{
    private const int ClosedPort = 9;

    /// <summary>Its settings keep the game on loopback.</summary>
    public TempHome(string[]? probePages = null, int timePort = ClosedPort)
    {
        string pages = string.Join("\", \"", probePages ?? [$"http://127.0.0.1:{ClosedPort}/"]);
        Write("settings.json", $$"""{ "network": { "probePages": ["{{pages}}"], "timeServer": "127.0.0.1", "timePort": {{timePort}} } }""");
    }

    public string Folder { get; } = Directory.CreateTempSubdirectory("varkestrel-").FullName;

    public string this[string name] => Path.Combine(Folder, name);

    public TestEngine Start(TimeProvider? clock = null) => new(home: Folder, clock: clock);

    public string Read(string name) => File.ReadAllText(this[name]);

    public void Write(string name, string text) => File.WriteAllText(this[name], text);

    public void Dispose() => Directory.Delete(Folder, recursive: true);
}
