using System.Text;
using System.Text.Json;
using System.Text.Json.Nodes;

namespace Varkestrel.Engine;

/// <summary>A JSON object in the home folder: read once, kept in memory, and only ever replaced as a whole.</summary>
internal sealed class JsonFile
{
    private static readonly JsonDocumentOptions _reading = new() { AllowTrailingCommas = true, AllowDuplicateProperties = false };
    private static readonly JsonSerializerOptions _writing = new() { WriteIndented = true };
    private readonly string _path;
    private string? _unwritten;
    private bool _hasChanged, _mustNotBeReplaced;

    public JsonFile(string name)
    {
        _path = Path.Combine(Application.HomeFolder, name);
        var stored = Read();
        IsNew = stored is null;
        Root = stored ?? [];
    }

    public JsonObject Root { get; }

    /// <summary>Whether the run began without a readable file.</summary>
    public bool IsNew { get; }

    public void MarkChanged() => _hasChanged = true;

    /// <summary>Hands the present content to the disk thread. When that falls behind, only the newest content is written.</summary>
    public void WriteIfChanged()
    {
        if (!_hasChanged || _mustNotBeReplaced) return;
        _hasChanged = false;
        Volatile.Write(ref _unwritten, Root.ToJsonString(_writing) + '\n');
        Disk.Current.Queue(WriteNewest);
    }

    /// <summary>As <see cref="WriteIfChanged"/>, and a write that failed earlier gets one more try.</summary>
    public void WriteForTheLastTime()
    {
        WriteIfChanged();
        Disk.Current.Queue(WriteNewest);
    }

    // Wherever the process dies in here, the file is either the old one or the new one.
    private void WriteNewest()
    {
        if (Volatile.Read(ref _unwritten) is not { } text) return;
        string temporary = _path + ".tmp";
        Directory.CreateDirectory(Path.GetDirectoryName(_path)!);
        using (var file = new FileStream(temporary, FileMode.Create, FileAccess.Write, FileShare.None))
        {
            file.Write(Encoding.UTF8.GetBytes(text));
            file.Flush(flushToDisk: true);
        }

        File.Move(temporary, _path, overwrite: true);
        Interlocked.CompareExchange(ref _unwritten, null, text);
    }

    private JsonObject? Read()
    {
        if (!File.Exists(_path)) return null;
        try
        {
            var root = JsonNode.Parse(File.ReadAllText(_path), documentOptions: _reading) as JsonObject;

            // Texts are decoded lazily: a bad escape has to show now, not at the first save.
            root?.ToJsonString();
            return root ?? throw new JsonException("It does not hold a JSON object.");
        }
        catch (Exception failure) when (failure is JsonException or InvalidOperationException || Disk.IsRefusal(failure))
        {
            SetAside(failure.Message);
            return null;
        }
    }

    private void SetAside(string reason)
    {
        string name = Path.GetFileName(_path), broken = _path + ".broken";
        try
        {
            if (File.Exists(broken)) File.Move(broken, Enumerable.InfiniteSequence(1, 1).Select(n => $"{broken}.{n}").First(IsFree));
            File.Move(_path, broken);
            Log.Warning($"[Disk]: {name} cannot be read and is kept as {name}.broken | reason = {reason}");
        }
        catch (Exception failure) when (Disk.IsRefusal(failure))
        {
            _mustNotBeReplaced = true;
            Log.Warning($"[Disk]: {name} can be neither read nor moved, and is left alone | reason = {reason}");
        }
    }

    private static bool IsFree(string path) => !Path.Exists(path);
}
