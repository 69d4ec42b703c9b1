namespace Varkestrel.Engine;

/// <summary>Copies the log into <c>logs/game.log</c>.</summary>
internal static class LogFile
{
    private const int MaxBytes = 1024 * 1024;

    public static void Start()
    {
        var file = new CappedFile(Path.Combine("logs", "game.log"), MaxBytes, DescribeGap);
        Log.Written += entry => file.AppendLine(Format(entry));
    }

    private static string DescribeGap(int lines) =>
        Format(new LogEntry(LogType.Warning, $"[LogFile]: {lines} lines are missing here, as the file could not be written"));

    // Most lines have no stack trace: a line break to trim off again would copy the whole line.
    private static string Format(LogEntry entry)
    {
        string line = $"{Application.DeviceTime:yyyy-MM-dd HH:mm:ss.fff} {entry.Type,-9} {entry.Message}";
        return (entry.StackTrace.Length == 0 ? line : $"{line}\n{entry.StackTrace}").TrimEnd();
    }
}
