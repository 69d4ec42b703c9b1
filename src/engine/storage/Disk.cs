using System.Collections.Concurrent;

namespace Varkestrel.Engine;

/// <summary>
/// The thread that writes into the home folder, so that no frame waits for a file. Jobs run in the order given,
/// and the run does not end before the last one is done.
/// </summary>
public sealed class Disk : IDisposable
{
    private static readonly PerRun<Disk> _current = new(() => Run.Own(new Disk()));
    private readonly BlockingCollection<Action> _jobs = [];
    private readonly Thread _thread;
    private readonly HashSet<string> _complaints = [];

    private Disk()
    {
        _thread = new Thread(Work) { Name = nameof(Disk), IsBackground = true };
        _thread.Start();
    }

    public static Disk Current => _current.Value;

    /// <summary>Whether a failure is the file system's refusal, as opposed to a fault of ours.</summary>
    public static bool IsRefusal(Exception failure) => failure is IOException or UnauthorizedAccessException;

    /// <summary>Any thread may call this. The first job that the file system refuses is logged; the game plays on.</summary>
    public void Queue(Action job)
    {
        lock (_jobs)
        {
            if (!_jobs.IsAddingCompleted) _jobs.Add(job);
        }
    }

    /// <summary>Logs a refusal the first time that its subject meets one. Only jobs call this.</summary>
    public void ComplainOnce(string subject, string message)
    {
        if (_complaints.Add(subject)) Log.Warning(message);
    }

    public void Dispose()
    {
        // The last jobs may still log, and a log line is a job too: close the queue from its own end.
        Queue(Close);
        _thread.Join();
    }

    private void Close()
    {
        lock (_jobs) _jobs.CompleteAdding();
    }

    private void Work()
    {
        foreach (var job in _jobs.GetConsumingEnumerable()) Log.Guard(job, Attempt);
    }

    private void Attempt(Action job)
    {
        try
        {
            job();
        }
        catch (Exception failure) when (IsRefusal(failure))
        {
            ComplainOnce("", $"[Disk]: The home folder cannot be written, so progress may not be kept | reason = {failure.Message}");
        }
    }
}
