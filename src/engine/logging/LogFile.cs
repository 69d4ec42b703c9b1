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

    private static string Format(LogEntry entry) =>
        $"{Application.DeviceTime:yyyy-MM-dd HH:mm:ss.fff} {entry.Type,-9} {entry.Message}\n{entry.StackTrace}".TrimEnd();
}
