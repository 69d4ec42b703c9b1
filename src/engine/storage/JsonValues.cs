/*
 * Turns plain values into JSON nodes and back, with no state of its own. Writing throws on a value
 * it cannot store, while reading answers null for a mismatch, so the caller can tell it from a
 * value. Both directions call themselves for array items.
 */
using System.Globalization;
using System.Text.Json;
using System.Text.Json.Nodes;

namespace Varkestrel.Engine;

/// <summary>The kinds of value that files hold: int, long, float, bool, string, enums by name, and arrays of these.</summary>
internal static class JsonValues
{
    /// <summary>
    /// JSON has no number for NaN or an infinity, so those throw. A null item becomes a JSON null,
    /// and an array holding one reads back as null.
    /// </summary>
    public static JsonNode? Write(object? value) => value switch
    {
        null => null,
        int number => number,
        long number => number,
        float number => float.IsFinite(number) ? number : throw new ArgumentException($"{number} cannot be stored."),
        bool flag => flag,
        string or Enum => value.ToString(),
        Array items => new JsonArray([.. items.Cast<object>().Select(Write)]),
        _ => throw new ArgumentException($"A {value.GetType().Name} cannot be stored."),
    };

    /// <summary>The value as the given type, or null when it is something else.</summary>
    public static object? Read(JsonNode? node, Type type) => node?.GetValueKind() switch
    {
        JsonValueKind.True or JsonValueKind.False when type == typeof(bool) => node.GetValue<bool>(),
        JsonValueKind.String when type == typeof(string) => node.GetValue<string>(),
        JsonValueKind.String when type.IsEnum => ReadMember(node.GetValue<string>(), type),
        JsonValueKind.Number => ReadNumber(node.ToJsonString(), type),
        JsonValueKind.Array when type.IsArray => ReadArray(node.AsArray(), type),
        _ => null,
    };

    /// <summary>
    /// TryParse also takes digits, so "7" would pass for an enum without a member of that value;
    /// IsDefined turns it away.
    /// </summary>
    private static object? ReadMember(string name, Type type) =>
        Enum.TryParse(type, name, ignoreCase: true, out object? member) && Enum.IsDefined(type, member) ? member : null;

    /// <summary>
    /// Parsing the node's text works whichever number type the node holds. For an int, 3000000000
    /// overflows and 1.5 has a fraction, so both give null.
    /// </summary>
    private static object? ReadNumber(string text, Type type)
    {
        var culture = CultureInfo.InvariantCulture;
        if (type == typeof(int) && int.TryParse(text, culture, out int small)) return small;
        if (type == typeof(long) && long.TryParse(text, culture, out long large)) return large;
        // A number too large for a float, such as 1e39, parses as infinity, hence the second test.
        if (type == typeof(float) && float.TryParse(text, culture, out float real) && float.IsFinite(real)) return real;
        return null;
    }

    private static Array? ReadArray(JsonArray nodes, Type type)
    {
        var items = Array.CreateInstanceFromArrayType(type, nodes.Count);
        for (int i = 0; i < nodes.Count; i++)
        {
            // One unfit item rejects the whole array, so no caller gets a partly filled one.
            if (Read(nodes[i], type.GetElementType()!) is not { } item) return null;
            items.SetValue(item, i);
        }

        return items;
    }
}
