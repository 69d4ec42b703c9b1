/*
 * Makes a temporary folder and writes into it a settings.json whose probe pages and time server
 * all lie on 127.0.0.1. The folder exists before the constructor's body runs, since the property
 * initializer creates it, and Dispose deletes it with everything in it.
 */
using System.Text.Json;

namespace Varkestrel.Playtest;

/// <summary>A temporary home folder whose settings keep the game on loopback.</summary>
public class LoopbackHome : IDisposable
{
    public const int ClosedPort = 9;

    public LoopbackHome(string[]? probePages = null, int timePort = ClosedPort)
    {
        probePages ??= [$"http://127.0.0.1:{ClosedPort}/", $"http://127.0.0.1:{ClosedPort}/"];
        var network = new { probePages, timeServer = "127.0.0.1", timePort };
        File.WriteAllText(Path.Combine(Folder, "settings.json"), JsonSerializer.Serialize(new { network }));
    }

    public string Folder { get; } = Directory.CreateTempSubdirectory("varkestrel-").FullName;

    public void Dispose() => Directory.Delete(Folder, recursive: true);
}
