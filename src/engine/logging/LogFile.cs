using System.Collections.Concurrent;

namespace Varkestrel.Engine;

/// <summary>Copies the log into <c>logs/game.log</c>. The writer's thread only notes the time; the disk thread makes the line.</summary>
internal static class LogFile
{
    private const int MaxBytes = 1024 * 1024;

    public static void Start()
    {
        var file = new CappedFile(Path.Combine("logs", "game.log"), MaxBytes, DescribeGap);
        var waiting = new ConcurrentQueue<(DateTime At, LogEntry Entry)>();
        int isQueued = 0;
        void WriteWaiting()
        {
            Interlocked.Exchange(ref isQueued, 0);
            file.WriteLines(Lines());
        }

        IEnumerable<string> Lines()
        {
            while (waiting.TryDequeue(out var line)) yield return Format(line.At, line.Entry);
        }

        Action write = WriteWaiting;
        Log.Written += entry =>
        {
            waiting.Enqueue((Application.DeviceTime, entry));
            if (Interlocked.Exchange(ref isQueued, 1) == 0) Disk.Current.Queue(write);
        };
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
