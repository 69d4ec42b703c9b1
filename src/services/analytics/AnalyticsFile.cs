using System.Text.Json.Nodes;

namespace Varkestrel.Scripts.Utils;

/// <summary>A stream of JSON lines under <c>analytics/</c> in the home folder. Nothing leaves the machine.</summary>
internal abstract class AnalyticsFile(string fileName)
{
    private const string Folder = "analytics";
    private const int MaxBytes = 512 * 1024;

    private readonly CappedFile<string> _file = new(Path.Combine(Folder, fileName), MaxBytes, line => line, DescribeGap);

    /// <inheritdoc cref="CappedFile{TLine}.CanBeWrittenAsync"/>
    protected Task<bool> CanBeWrittenAsync() => _file.CanBeWrittenAsync();

    protected void Append(string kind, params (string Key, object? Value)[] values) => _file.AppendLine(Line(kind, values));

    private static string Line(string kind, params (string Key, object? Value)[] values)
    {
        var line = new JsonObject { ["time"] = $"{Application.DeviceTime:O}", ["kind"] = kind };
        foreach (var (key, value) in values)
        {
            if (value is not null) line[key] = FieldsJson.ToNode(value);
        }

        return line.ToJsonString();
    }

    /// <summary>Events that never reached the file, because it could not be written.</summary>
    private static string DescribeGap(int lines) => Line("missing", ("lines", lines));
}
