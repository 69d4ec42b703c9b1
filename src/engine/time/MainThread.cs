using System.Collections.Concurrent;

namespace Varkestrel.Engine;

/// <summary>
/// The way back to the frame loop: an <c>await</c> goes on here, and other threads post work here.
/// Take <see cref="Current"/> on the main thread and hand it to the worker, so that late work dies with its run.
/// </summary>
public sealed class MainThread : SynchronizationContext
{
    private static readonly PerRun<MainThread> _current = new(() => new MainThread());
    private readonly ConcurrentQueue<Action> _posted = [];

    private MainThread() { }

    public static new MainThread Current => _current.Value;

    /// <summary>Runs an action at the start of the next frame. Any thread may call this.</summary>
    public void Post(Action work) => _posted.Enqueue(work);

    public override void Post(SendOrPostCallback callback, object? state) => Post(() => callback(state));

    public override SynchronizationContext CreateCopy() => this;

    internal static void Enter() => SetSynchronizationContext(Current);

    internal static void RunPostedWork()
    {
        var posted = Current._posted;
        for (int left = posted.Count; left > 0 && posted.TryDequeue(out var work); left--) Log.Guard(work);
    }
}

/// <summary>For tasks that nobody awaits.</summary>
public static class FireAndForget
{
    /// <summary>Lets the task run on its own, and logs its failure.</summary>
    public static async void Forget(this Task task)
    {
        try
        {
            await task;
        }
        catch (Exception failure)
        {
            Log.Exception(failure);
        }
    }
}
