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
    private readonly int _maxBytes;
    private string? _unwritten;
    private bool _hasChanged, _mustNotBeReplaced, _hasOutgrownItsLimit;

    /// <param name="maxBytes">A larger file is not read, and is kept aside as unreadable.</param>
    public JsonFile(string name, int maxBytes)
    {
        _path = Path.Combine(Application.HomeFolder, name);
        _maxBytes = maxBytes;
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
        string text = Root.ToJsonString(_writing) + '\n';
        if (Encoding.UTF8.GetByteCount(text) > _maxBytes)
        {
            // The next start would set such a file aside, so the one there now is worth more.
            string name = Path.GetFileName(_path);
            if (!_hasOutgrownItsLimit) Log.Warning($"[Disk]: {name} would grow past {_maxBytes / 1024} KB, so it is no longer written");
            _hasOutgrownItsLimit = true;
            return;
        }

        Volatile.Write(ref _unwritten, text);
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
        ClearTheWay(temporary);
        using (var file = new FileStream(temporary, FileMode.CreateNew, FileAccess.Write, FileShare.None))
        {
            file.Write(Encoding.UTF8.GetBytes(text));
            file.Flush(flushToDisk: true);
        }

        File.Move(temporary, _path, overwrite: true);
        Interlocked.CompareExchange(ref _unwritten, null, text);
    }

    // The temporary name is ours: whatever is left there goes, without being opened, and a folder is moved aside.
    private static void ClearTheWay(string temporary)
    {
        if (!Directory.Exists(temporary))
        {
            File.Delete(temporary);
            return;
        }

        string name = Path.GetFileName(temporary);
        PlainFile.Move(temporary, PlainFile.FreeName(temporary + ".broken"));
        Log.Warning($"[Disk]: A folder stood in the way of {name} and is kept as {name}.broken");
    }

    private JsonObject? Read()
    {
        if (!Path.Exists(_path)) return null;
        try
        {
            var root = JsonNode.Parse(PlainFile.ReadText(_path, _maxBytes), documentOptions: _reading) as JsonObject;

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
            if (Path.Exists(broken)) PlainFile.Move(broken, PlainFile.FreeName(broken));
            PlainFile.Move(_path, broken);
            Log.Warning($"[Disk]: {name} cannot be read and is kept as {name}.broken | reason = {reason}");
        }
        catch (Exception failure) when (Disk.IsRefusal(failure))
        {
            _mustNotBeReplaced = true;
            Log.Warning($"[Disk]: {name} can be neither read nor moved, and is left alone | reason = {reason}");
        }
    }
}
