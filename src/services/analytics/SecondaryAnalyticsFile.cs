namespace Varkestrel.Scripts.Utils;

internal sealed class SecondaryAnalyticsFile() : AnalyticsFile("secondary.jsonl"), ISecondaryAnalytics
{
    /// <summary>All that this service depends on is its folder.</summary>
    public Task<DependencyStatus> CheckDependenciesAsync()
    {
        string folder = Path.Combine(Application.HomeFolder, Folder);
        var check = new TaskCompletionSource<DependencyStatus>();
        Disk.Current.Queue(() => check.SetResult(Prepare(folder)));
        return check.Task;
    }

    public void OpenDefaultInstance() => Append("start");

    public void LogEvent(string name, IReadOnlyList<AnalyticsParameter>? parameters = null) =>
        Append("event", ("name", name), ("parameters", parameters?.ToDictionary(pair => pair.Key, object (pair) => pair.Value)));

    public void SetUserId(string id) => Append("userId", ("id", id));

    public void SetUserProperty(string name, string value) => Append("userProperty", ("name", name), ("value", value));

    private static DependencyStatus Prepare(string folder)
    {
        try
        {
            Directory.CreateDirectory(folder);
            return DependencyStatus.Available;
        }
        catch (Exception failure) when (Disk.IsRefusal(failure))
        {
            return DependencyStatus.UnavailableStorage;
        }
    }
}
