using System.Text.Json.Nodes;

namespace Varkestrel.Engine;

/// <summary>
/// The saved game, <c>save.json</c>: ints, longs, floats, bools, strings and enums by key. Reads come from memory and
/// allocate nothing. Whatever one frame saves reaches the file together or not at all.
/// </summary>
public static class SaveStore
{
    /// <summary>What a key was last read as, so that it is converted, or complained about, only once.</summary>
    private sealed record Reading<T>(bool IsValid, T Value);

    /// <summary>Coins, counters and flags take a few kilobytes, so this leaves room a hundred times over.</summary>
    internal const int MaxBytes = 256 * 1024;

    private static readonly PerRun<JsonFile> _file = new(() => new JsonFile("save.json", MaxBytes));
    private static readonly PerRun<Dictionary<string, object>> _readings = new(() => []);

    internal static JsonFile File => _file.Value;

    public static bool HasKey(string key) => File.Root.ContainsKey(key);

    /// <summary>A value of the wrong type reads as the default, and stays in the file until the key is saved again.</summary>
    public static T Load<T>(string key, T defaultValue)
    {
        if (!File.Root.TryGetPropertyValue(key, out var stored)) return defaultValue;
        var reading = _readings.Value.GetValueOrDefault(key) as Reading<T> ?? Convert<T>(key, stored);
        return reading.IsValid ? reading.Value : defaultValue;
    }

    public static void Save<T>(string key, T value) where T : notnull
    {
        var reading = new Reading<T>(true, value);
        if (reading.Equals(_readings.Value.GetValueOrDefault(key))) return;
        File.Root[key] = JsonValues.Write(value);
        File.MarkChanged();
        _readings.Value[key] = reading;
    }

    private static Reading<T> Convert<T>(string key, JsonNode? stored)
    {
        var reading = JsonValues.Read(stored, typeof(T)) is T value ? new Reading<T>(true, value) : new Reading<T>(false, default!);
        if (!reading.IsValid) Log.Warning($"[SaveStore]: Not a valid {typeof(T).Name}, using the default | key = {key}");
        _readings.Value[key] = reading;
        return reading;
    }
}
