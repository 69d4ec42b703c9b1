using System.Text;
using R3;

namespace Varkestrel.Scripts.Utils;

/// <summary>Uploads the log viewer's entries to the cloud drive: one file for each request, one request at a time.</summary>
public static class CloudDriveLogsSender
{
    /// <summary>How the line begins that every upload logs as an error, so that it stands out in later uploads.</summary>
    public const string NotePrefix = "[CloudDriveLogsSender]: Note = ";

    private const string ProcessorTag = "[CloudDriveLogsSender]: QueueProcessing";

    private static readonly PerRun<Queue<(string Note, string Id)>> _requestsQueue = new(() => []);
    private static readonly PerRun<HashSet<string>> _logsIds = new(() => []);
    private static readonly PerRun<bool> _isInitialized = new(), _isRequestProcessing = new();
    private static readonly PerRun<Action<bool>?> _uploadEnded = new();

    /// <summary>Raised when an upload has ended, with whether its file arrived.</summary>
    internal static event Action<bool>? UploadEnded
    {
        add => _uploadEnded.Value += value;
        remove => _uploadEnded.Value -= value;
    }

    private static string _folderId => ServiceSettings.Current.LogFolderId;

    /// <summary>An id that is not empty is uploaded only once.</summary>
    public static void SendLogs(string note, string id)
    {
        if (!_isInitialized.Value) Init();
        if (!string.IsNullOrEmpty(id) && !_logsIds.Value.Add(id)) return;
        _requestsQueue.Value.Enqueue((note, id));
        if (_requestsQueue.Value.Count > 1) return;
        Streams.EveryFrame().TakeWhile(_ => _requestsQueue.Value.Count > 0).Subscribe(_ => RunNextRequest()).TagDisposable(ProcessorTag);
    }

    private static void Init()
    {
        Providers.CloudDrive.Failed += HandleDriveError;
        _isInitialized.Value = true;
    }

    private static void RunNextRequest()
    {
        if (_isRequestProcessing.Value) return;
        _isRequestProcessing.Value = true;
        var (note, id) = _requestsQueue.Value.Dequeue();
        CreateTextFile(note, id).Forget();
    }

    private static async Task CreateTextFile(string note, string id)
    {
        var entries = CollectedLog.Copy();
        var building = Task.Run(() => FileText(entries));
        Log.Error($"{NotePrefix}{note} | id = {id}");
        string text = await building;
        string fileName = $"{Application.DeviceTime.ToLocalTime()} | {Application.Platform} | {Application.Project.Version}: {note} Logs";
        CloudDriveHelper.CreateTextFile(text, fileName, "", _folderId, runtime: true, HandleDriveResponse);
    }

    // Built in chunks of its own: a pooled buffer the size of the whole log would stay behind with the worker thread.
    private static string FileText(CollectedLogEntry[] entries)
    {
        var text = new StringBuilder();
        foreach (var entry in entries) text.Append($"{entry.Type}\n{entry.Message}\n{entry.StackTrace}\n");
        return text.ToString();
    }

    private static void HandleDriveResponse(DriveResponse file)
    {
        Log.Info($"[CloudDriveLogsSender]: Text file created with name {file.FileName} and id {file.FileId}, at folder {file.FolderName}.");
        EndUpload(hasArrived: true);
    }

    private static void HandleDriveError(string error)
    {
        Log.Error($"[CloudDriveLogsSender]: Upload failed | error = {error}");
        EndUpload(hasArrived: false);
    }

    private static void EndUpload(bool hasArrived)
    {
        _isRequestProcessing.Value = false;
        _uploadEnded.Value?.Invoke(hasArrived);
    }
}
