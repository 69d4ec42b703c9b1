namespace Varkestrel.Scripts.Utils;

public sealed record DriveResponse(string FileName, string FileId, string FolderName, string Payload = "");

/// <summary>
/// A cloud drive. A request returns its id at once and is answered on the main thread in a later frame.
/// Its <c>runtime</c> flag says that it comes from a running game, not from a tool.
/// </summary>
public interface ICloudDrive
{
    event Action<DriveResponse, int>? Responded;

    event Action<string>? Failed;

    int CreateTextFile(string fileData, string fileName, string folderName, string folderId, bool runtime);

    /// <summary>The rows of a table whose field has a value, as a JSON array.</summary>
    int GetObjectByField(string objTypeName, string searchFieldName, string searchValue, bool runtime);

    /// <summary>All rows of a table, as a JSON array.</summary>
    int GetTable(string tableTypeName, bool runtime);
}
