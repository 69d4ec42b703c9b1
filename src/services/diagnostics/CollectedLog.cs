namespace Varkestrel.Scripts.Utils;

/// <summary>The names are written into uploaded logs.</summary>
public enum LogEntryType { Error, Assert, Warning, Log, Exception }

public readonly record struct CollectedLogEntry(LogEntryType Type, string Message, string StackTrace);

/// <summary>What the log viewer lists and uploads: the latest entries of this run.</summary>
public static class CollectedLog
{
    public static CollectedLogEntry[] Copy() =>
        Array.ConvertAll(Log.CopyHistory(), entry => new CollectedLogEntry(TypeOf(entry), entry.Message, entry.StackTrace));

    private static LogEntryType TypeOf(LogEntry entry) => entry.Type switch
    {
        LogType.Warning => LogEntryType.Warning,
        LogType.Error => LogEntryType.Error,
        LogType.Exception => LogEntryType.Exception,
        _ => LogEntryType.Log,
    };
}
