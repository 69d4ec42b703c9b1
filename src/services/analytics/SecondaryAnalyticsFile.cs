/*
 * Records each call as one JSON line in `secondary.jsonl` through the inherited `Append`, and
 * reports storage as unavailable when that file cannot be written.
 */
namespace Varkestrel.Scripts.Utils;

internal sealed class SecondaryAnalyticsFile() : AnalyticsFile("secondary.jsonl"), ISecondaryAnalytics
{
    /// <summary>All that this service depends on is its file.</summary>
    public async Task<DependencyStatus> CheckDependenciesAsync() =>
        await CanBeWrittenAsync().ConfigureAwait(false) ? DependencyStatus.Available : DependencyStatus.UnavailableStorage;

    public void OpenDefaultInstance() => Append("start");

    /// <summary>
    /// `FieldsJson` makes an object only of a `Dictionary&lt;string, object&gt;`, hence the
    /// conversion. Keys must differ, or `ToDictionary` throws.
    /// </summary>
    public void LogEvent(string name, IReadOnlyList<AnalyticsParameter>? parameters = null) =>
        Append("event", ("name", name), ("parameters", parameters?.ToDictionary(pair => pair.Key, object (pair) => pair.Value)));

    public void SetUserId(string id) => Append("userId", ("id", id));

    public void SetUserProperty(string name, string value) => Append("userProperty", ("name", name), ("value", value));
}
