/*
 * Turns custom event fields into JSON nodes by the runtime type of each value, recursing through
 * nested dictionaries.
 */
using System.Text.Json.Nodes;

namespace Varkestrel.Scripts.Utils;

/// <summary>Custom fields as JSON, with enum members by name.</summary>
internal static class FieldsJson
{
    public static string Write(Dictionary<string, object>? fields) => ToNode(fields)?.ToJsonString() ?? "null";

    /// <summary>
    /// NaN and the infinities fail the guard and end up as text, since JSON has no number for them.
    /// </summary>
    public static JsonNode? ToNode(object? value) => value switch
    {
        null => null,
        bool flag => flag,
        int number => number,
        long number => number,
        float number when float.IsFinite(number) => number,
        Dictionary<string, object> fields => new JsonObject(fields.Select(pair => KeyValuePair.Create(pair.Key, ToNode(pair.Value)))),
        _ => value.ToString(),
    };
}
