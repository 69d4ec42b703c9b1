namespace Varkestrel.Engine;

public enum LogType { Info, Warning, Error, Exception }

public readonly record struct LogEntry(LogType Type, string Message, string StackTrace = "")
{
    public bool IsError => Type is LogType.Error or LogType.Exception;
}

/// <summary>The game's log. Any thread may write to it.</summary>
public static class Log
{
    public const int HistoryLength = 1000;

    private static readonly PerRun<Action<LogEntry>?> _listeners = new();
    private static readonly PerRun<Queue<LogEntry>> _history = new(() => []);
    private static readonly Lock _gate = new();

    /// <summary>Raised on the writer's thread, for one line at a time.</summary>
    public static event Action<LogEntry>? Written
    {
        add { lock (_gate) _listeners.Value += value; }
        remove { lock (_gate) _listeners.Value -= value; }
    }

    /// <summary>A copy of the run's latest entries, oldest first.</summary>
    public static LogEntry[] CopyHistory()
    {
        lock (_gate) return [.. _history.Value];
    }

    public static void Info(string message) => Write(new LogEntry(LogType.Info, message));

    public static void Warning(string message) => Write(new LogEntry(LogType.Warning, message));

    public static void Error(string message) => Write(new LogEntry(LogType.Error, message));

    public static void Exception(Exception failure) =>
        Write(new LogEntry(LogType.Exception, $"{failure.GetType().Name}: {failure.Message}", failure.StackTrace ?? ""));

    /// <summary>Makes a call whose failure must not end the frame: it is logged instead.</summary>
    public static void Guard<T>(T target, Action<T> call)
    {
        try
        {
            call(target);
        }
        catch (Exception failure)
        {
            Exception(failure);
        }
    }

    /// <inheritdoc cref="Guard{T}"/>
    public static void Guard(Action? call) => Guard(call, static call => call?.Invoke());

    private static void Write(LogEntry entry)
    {
        lock (_gate)
        {
            if (_history.Value.Count == HistoryLength) _history.Value.Dequeue();
            _history.Value.Enqueue(entry);
            _listeners.Value?.Invoke(entry);
        }
    }
}
