using System.Runtime.InteropServices;

namespace Varkestrel.Desktop;

/// <summary>
/// The system's ways of asking the program to end: SIGTERM (a logout, a shutdown, <c>kill</c>), SIGHUP (the terminal it was
/// started from closed) and SIGINT (Ctrl+C there). The first quits the game as closing its window does, so that the last
/// save and the log lines queued with it reach the disk; a second, or a quit that takes longer than its patience, ends the
/// process at once. A signal that the program was started to ignore (nohup, a job put in the background) stays ignored, and
/// Windows sends none of these.
/// </summary>
public static class QuitSignals
{
    /// <summary>Far longer than a quit takes, even from a slow disk, and short enough for a shutdown that waits for us.</summary>
    public static readonly TimeSpan Patience = TimeSpan.FromSeconds(5);

    private static readonly (PosixSignal Signal, int Number)[] _signals =
        [(PosixSignal.SIGTERM, 15), (PosixSignal.SIGHUP, 1), (PosixSignal.SIGINT, 2)];

    private static PosixSignalRegistration[] _registrations = [];
    private static MainThread? _game;
    private static TimeSpan _patience;
    private static int _received, _exitCode;

    /// <summary>0, or as the system tells an end by signal n: 128 + n.</summary>
    public static int ExitCode => Volatile.Read(ref _exitCode);

    /// <summary>
    /// From now until the process ends, these signals quit the run that is playing on the calling thread. The quit is posted to
    /// the run's main thread, which sets it in that run, so the loop that plays it stops at its next look.
    /// </summary>
    public static void Heed(TimeSpan? patience = null)
    {
        if (OperatingSystem.IsWindows()) return;
        _patience = patience ?? Patience;
        Volatile.Write(ref _game, MainThread.Current);
        if (_registrations.Length > 0) return;
        _registrations = [.. _signals.Select(signal => PosixSignalRegistration.Create(signal.Signal, Receive))];
    }

    private static void Receive(PosixSignalContext context)
    {
        context.Cancel = true;
        int exitCode = 128 + _signals.First(signal => signal.Signal == context.Signal).Number;
        if (Interlocked.Increment(ref _received) > 1) EndNow(exitCode);

        Volatile.Write(ref _exitCode, exitCode);
        new Thread(() => EndAfterPatience(exitCode)) { Name = "Quit deadline", IsBackground = true }.Start();
        Volatile.Read(ref _game)?.Post(Application.Quit);
    }

    private static void EndAfterPatience(int exitCode)
    {
        Thread.Sleep(_patience);
        EndNow(exitCode);
    }

    // Without the runtime's own work at the end, which may be what holds the quit up.
    private static void EndNow(int exitCode) => _exit(exitCode);

    [DllImport("libc")]
    private static extern void _exit(int status);
}
