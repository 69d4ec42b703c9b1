namespace Varkestrel.Engine;

/// <summary>Copies the log into <c>logs/game.log</c>. The writer's thread only notes the time; the disk thread makes the line.</summary>
internal static class LogFile
{
    private const int MaxBytes = 1024 * 1024;

    public static void Start()
    {
        var file = new CappedFile<(DateTime At, LogEntry Entry)>(
            Path.Combine("logs", "game.log"), MaxBytes, line => Format(line.At, line.Entry), DescribeGap);
        Log.Written += entry => file.AppendLine((Application.DeviceTime, entry));
    }

    private static string DescribeGap(int lines) =>
        Format(Application.DeviceTime, new LogEntry(LogType.Warning, $"[LogFile]: {lines} lines are missing here, as the file could not be written"));

    // Most lines have no stack trace: a line break to trim off again would copy the whole line.
    private static string Format(DateTime at, LogEntry entry)
    {
        string line = $"{at:yyyy-MM-dd HH:mm:ss.fff} {entry.Type,-9} {entry.Message}";
        return (entry.StackTrace.Length == 0 ? line : $"{line}\n{entry.StackTrace}").TrimEnd();
    }
}
