using System.Diagnostics;

namespace Varkestrel.Playtest;

/// <summary>
/// The world around the game, held to the frames: a page, the disk or a service's worker thread answers before the next
/// frame. Frames are stepped far faster than real time, so otherwise the thread timing of the machine would decide on which
/// frame an answer lands, and no run could be played again.
/// </summary>
internal sealed class Outside
{
    // A machine that is busy with other work gets this long; a frame then goes on as the real game would.
    private static readonly TimeSpan Patience = TimeSpan.FromSeconds(2);

    private readonly WatchedNetwork _network = new(Providers.Network);

    // Workers of the pool that are busy with something else than the game, such as a test runner's.
    private int _othersBusy = Enumerable.Range(0, 20).Min(_ => BusyWorkers);

    public Outside() => Providers.Network = _network;

    private static int BusyWorkers
    {
        get
        {
            ThreadPool.GetAvailableThreads(out int idleWorkers, out _);
            ThreadPool.GetMaxThreads(out int workers, out _);
            return workers - idleWorkers;
        }
    }

    /// <summary>Waits until nothing that the game has set going outside the frame is still under way.</summary>
    public void Settle()
    {
        _network.WaitForProbes(Patience);

        // Only start-up waits on the disk: analytics get ready once their file can be written.
        if (Scenes.ActiveName == ProjectConstants.Scenes.StartScene) WaitForDisk();
        WaitForThePool();
    }

    private static void WaitForDisk()
    {
        using var done = new ManualResetEventSlim();
        Disk.Current.Queue(done.Set);
        Disk.Current.Hurry();
        done.Wait(Patience);
    }

    private void WaitForThePool()
    {
        long start = Stopwatch.GetTimestamp();
        for (var spin = new SpinWait(); !IsPoolIdle(); spin.SpinOnce())
        {
            if (Stopwatch.GetElapsedTime(start) < Patience) continue;

            // Work that never ends is not the game's to wait for.
            _othersBusy = BusyWorkers;
            return;
        }
    }

    private bool IsPoolIdle() => ThreadPool.PendingWorkItemCount == 0 && BusyWorkers <= _othersBusy;
}
