using System.Collections.Concurrent;

namespace Varkestrel.Engine;

/// <summary>
/// The thread that writes into the home folder, so that no frame waits for a file. Jobs run in the order given,
/// and the run does not end before the last one is done. Nobody wakes the thread for a job: waking a sleeping thread would
/// cost the frame that gives it a good part of its time, so the thread looks for jobs on its own every few hundredths of a second.
/// </summary>
public sealed class Disk : IDisposable
{
    private static readonly TimeSpan LookEvery = TimeSpan.FromMilliseconds(50);

    private static readonly PerRun<Disk> _current = new(() => Run.Own(new Disk()));
    private readonly ConcurrentQueue<Action> _jobs = [];
    private readonly AutoResetEvent _hurry = new(false);
    private readonly Thread _thread;
    private readonly HashSet<string> _complaints = [];
    private bool _isClosed;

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
            if (!_isClosed) _jobs.Enqueue(job);
        }
    }

    /// <summary>Runs the jobs given so far now instead of at the next look, at the cost of a wake: for a caller that waits for them.</summary>
    public void Hurry() => _hurry.Set();

    /// <summary>Logs a refusal the first time that its subject meets one. Only jobs call this.</summary>
    public void ComplainOnce(string subject, string message)
    {
        if (_complaints.Add(subject)) Log.Warning(message);
    }

    public void Dispose()
    {
        // The last jobs may still log, and a log line is a job too: close the queue from its own end.
        Queue(Close);
        Hurry();
        _thread.Join();
        _hurry.Dispose();
    }

    private void Close()
    {
        lock (_jobs) _isClosed = true;
    }

    private void Work()
    {
        while (true)
        {
            while (_jobs.TryDequeue(out var job)) Log.Guard(job, Attempt);
            lock (_jobs)
            {
                if (_isClosed && _jobs.IsEmpty) return;
            }

            _hurry.WaitOne(LookEvery);
        }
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
