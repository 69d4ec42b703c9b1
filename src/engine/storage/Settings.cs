using System.Text.Json.Nodes;

namespace Varkestrel.Engine;

/// <summary>
/// What the player may edit by hand, <c>settings.json</c>. A value declares itself by being read, so read yours once
/// at start: a missing one is added to the file with its default.
/// </summary>
public static class Settings
{
    /// <summary>Keys and addresses take a few kilobytes, so this leaves room a hundred times over.</summary>
    internal const int MaxBytes = 256 * 1024;

    private static readonly PerRun<JsonFile> _file = new(() => new JsonFile("settings.json", MaxBytes));

    internal static JsonFile File => _file.Value;

    /// <summary>
    /// The value at a dotted path such as <c>network.timePort</c>: an int, long, float, bool, string, enum or an array of these.
    /// A wrong one gives the default and stays in the file for its author to mend. The log names the path, never the value.
    /// </summary>
    public static T Read<T>(string path, T defaultValue, Predicate<T>? isValid = null) where T : notnull
    {
        string[] names = path.Split('.');
        var section = names[..^1].Aggregate<string, JsonObject?>(File.Root, Subsection);
        if (section?.TryAdd(names[^1], JsonValues.Write(defaultValue)) == true)
        {
            File.MarkChanged();
            if (!File.IsNew) Log.Info($"[Settings]: Missing value, using the default | name = {path}");
            return defaultValue;
        }

        if (JsonValues.Read(section?[names[^1]], typeof(T)) is T value && isValid?.Invoke(value) != false) return value;
        Log.Warning($"[Settings]: Wrong value, using the default | name = {path}");
        return defaultValue;
    }

    private static JsonObject? Subsection(JsonObject? section, string name)
    {
        section?.TryAdd(name, new JsonObject());
        return section?[name] as JsonObject;
    }
}
