/*
 * Sends requests to the cloud drive and keeps each callback under the id that the request
 * returned. One handler listens to the drive while callbacks are waiting: the first request
 * subscribes it, and the response that empties the table unsubscribes it.
 */
namespace Varkestrel.Scripts.Utils;

/// <summary>Routes each response of the cloud drive to the callback of the request that caused it.</summary>
public static class CloudDriveHelper
{
    private static readonly PerRun<Dictionary<int, Action<DriveResponse>>> _callback = new(() => []);
    private static readonly PerRun<bool> _isInitialized = new();

    public static void CreateTextFile(
        string fileData, string fileName, string folderName, string folderId, bool runtime, Action<DriveResponse> callback) =>
        Send(drive => drive.CreateTextFile(fileData, fileName, folderName, folderId, runtime), callback);

    public static void GetObjectByField(
        string objTypeName, string searchFieldName, string searchValue, bool runtime, Action<DriveResponse> callback) =>
        Send(drive => drive.GetObjectByField(objTypeName, searchFieldName, searchValue, runtime), callback);

    public static void GetTable(string tableTypeName, bool runtime, Action<DriveResponse> callback) =>
        Send(drive => drive.GetTable(tableTypeName, runtime), callback);

    private static void Send(Func<ICloudDrive, int> request, Action<DriveResponse> callback)
    {
        if (!_isInitialized.Value) Initialize();
        // The id is known only once the request has been made. Storing the callback afterwards is
        // in time because the drive answers in a later frame.
        _callback.Value[request(Providers.CloudDrive)] = callback;
    }

    private static void Initialize()
    {
        Providers.CloudDrive.Responded += ResponseCallback;
        _isInitialized.Value = true;
    }

    private static void ResponseCallback(DriveResponse response, int requestId)
    {
        // Taken out before it is called, so a callback that sends another request adds to the
        // table and keeps the subscription alive.
        if (_callback.Value.Remove(requestId, out var callback)) callback(response);
        if (_callback.Value.Count > 0) return;
        _isInitialized.Value = false;
        Providers.CloudDrive.Responded -= ResponseCallback;
    }
}
