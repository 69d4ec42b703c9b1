using System.Text;
using System.Text.Json;
using System.Text.Json.Nodes;

namespace Varkestrel.Scripts.Utils;

/// <summary>The desktop's cloud drive: a folder, which may well be a synced one. A table is a JSON array in <c>name.json</c>.</summary>
internal sealed class FolderDrive(string path) : ICloudDrive
{
    private const int MaxNameLength = 120;

    /// <summary>A table is a list that a person keeps; anything larger is no table of ours.</summary>
    private const int MaxTableBytes = 1024 * 1024;

    private readonly string _root = Path.Combine(Application.HomeFolder, path);
    private int _lastRequestId;

    public event Action<DriveResponse, int>? Responded;

    public event Action<string>? Failed;

    public static bool IsFolderId(string text) =>
        text.Length is > 0 and <= MaxNameLength && text.All(letter => char.IsAsciiLetterOrDigit(letter) || letter == '-');

    public int CreateTextFile(string fileData, string fileName, string folderName, string folderId, bool runtime) => Request(() =>
    {
        string folder = Path.Combine(_root, SafeName(folderId.Length > 0 ? folderId : folderName));
        Directory.CreateDirectory(folder);
        string file = FreePath(folder, SafeName(fileName));
        WriteWhole(file, fileData);
        return new DriveResponse(Path.GetFileName(file), Path.GetRelativePath(_root, file), Path.GetFileName(folder));
    });

    // Written aside and moved into place, so that the folder, which may be synced, never shows half a log under a log's name.
    private static void WriteWhole(string file, string text)
    {
        string aside = PlainFile.FreeName(file + ".tmp");
        try
        {
            using (var stream = new FileStream(aside, FileMode.CreateNew, FileAccess.Write, FileShare.None))
            {
                stream.Write(Encoding.UTF8.GetBytes(text));
                stream.Flush(flushToDisk: true);
            }

            File.Move(aside, file);
        }
        catch (Exception failure)
        {
            // A full disk, a file too large for the file system or whatever else: none of it stays.
            string name = Path.GetFileName(file);
            string kept = TryDelete(aside) ? "nothing of it is kept" : $"what was written is left as {Path.GetFileName(aside)}";
            throw new IOException($"{name} cannot be written whole, and {kept}: {failure.Message}", failure);
        }
    }

    private static bool TryDelete(string file)
    {
        try
        {
            File.Delete(file);
            return true;
        }
        catch (Exception failure) when (Disk.IsRefusal(failure))
        {
            return false;
        }
    }

    public int GetObjectByField(string objTypeName, string searchFieldName, string searchValue, bool runtime) =>
        Request(() => ReadTable(objTypeName, row => (row as JsonObject)?[searchFieldName]?.ToString() == searchValue));

    public int GetTable(string tableTypeName, bool runtime) => Request(() => ReadTable(tableTypeName, _ => true));

    /// <summary>A name that every file system takes, and that cannot lead out of its folder.</summary>
    private static string SafeName(string text)
    {
        string plain = string.Concat(text.Take(MaxNameLength).Select(letter => letter switch
        {
            '/' or ':' => '-',
            _ => char.IsAsciiLetterOrDigit(letter) || letter is '-' or '.' ? letter : ' ',
        }));
        string name = string.Join('_', plain.Split(' ', StringSplitOptions.RemoveEmptyEntries)).Trim('.', '-', '_');
        return name.Length == 0 || IsDeviceName(name) ? $"_{name}" : name;
    }

    // Windows keeps these for its devices, whatever follows the dot.
    private static bool IsDeviceName(string name) => name.Split('.')[0].ToUpperInvariant()
        is "CON" or "PRN" or "AUX" or "NUL" or ['C', 'O', 'M', _] or ['L', 'P', 'T', _];

    private static string FreePath(string folder, string name) => Enumerable.InfiniteSequence(1, 1)
        .Select(copy => Path.Combine(folder, copy == 1 ? $"{name}.txt" : $"{name}_{copy}.txt"))
        .First(file => !Path.Exists(file));

    private DriveResponse ReadTable(string table, Func<JsonNode?, bool> isWanted)
    {
        string name = $"{SafeName(table)}.json";
        var rows = JsonNode.Parse(PlainFile.ReadText(Path.Combine(_root, name), MaxTableBytes)) as JsonArray
            ?? throw new JsonException($"{name} is no table.");
        rows.RemoveAll(row => !isWanted(row));
        return new DriveResponse(name, name, "", rows.ToJsonString());
    }

    private int Request(Func<DriveResponse> work)
    {
        int id = ++_lastRequestId;
        var mainThread = MainThread.Current;
        Disk.Current.Queue(() =>
        {
            try
            {
                var response = work();
                mainThread.Post(() => Responded?.Invoke(response, id));
            }
            catch (Exception failure)
            {
                mainThread.Post(() => Failed?.Invoke(failure.Message));
            }
        });
        return id;
    }
}
