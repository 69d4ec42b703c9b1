/*
 * Records each call as one JSON line in `primary.jsonl`. The methods only name the kind and its
 * values; the inherited `Append` adds the time, leaves out values that are null and hands the line
 * to the capped file.
 */
using Fields = System.Collections.Generic.Dictionary<string, object>;

namespace Varkestrel.Scripts.Utils;

internal sealed class PrimaryAnalyticsFile() : AnalyticsFile("primary.jsonl"), IPrimaryAnalytics
{
    public void Initialize() => Append("start", ("version", Application.Project.Version), ("platform", Application.Platform));

    public void DesignEvent(string name, Fields? fields) => Append("design", ("name", name), ("fields", fields));

    /// <summary>
    /// The flow arrives as a number and stays one: `Source` is written as 1, not by name. Null
    /// `fields` leave no key in the line.
    /// </summary>
    public void ResourceEvent(int flow, string currency, float amount, string itemType, string itemId, Fields? fields) => Append(
        "resource",
        ("flow", flow), ("currency", currency), ("amount", amount), ("itemType", itemType), ("itemId", itemId), ("fields", fields));

    public void AdEvent(int action, int adType, string sdkName, string placement, long duration, Fields? fields) => Append(
        "ad",
        ("action", action), ("adType", adType), ("sdk", sdkName), ("placement", placement), ("duration", duration), ("fields", fields));

    public void ProgressionEvent(int status, string level, Fields? fields) =>
        Append("progression", ("status", status), ("level", level), ("fields", fields));

    public void ErrorEvent(int severity, string message, Fields? fields) =>
        Append("error", ("severity", severity), ("message", message), ("fields", fields));

    public void SetCustomId(string id) => Append("customId", ("id", id));
}
