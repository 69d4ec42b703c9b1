using System.Runtime.InteropServices;
using Varkestrel.Content;

namespace Varkestrel.Tests;

/// <summary>
/// The game in a process that may make no file larger than <see cref="MaxFileBytes"/>, so that the upload of a longer log
/// fails half-way, as it would on a full disk. Its argument is the home; its exit code tells whether the upload arrived.
/// </summary>
public static class LimitedUpload
{
    public const int Arrived = 0, Failed = 1;

    /// <summary>Room for the log file, which starts anew at a megabyte, and not for the upload of its lines.</summary>
    public const int MaxFileBytes = 1536 * 1024;

    private const int FileSizeLimit = 1;

    public static int Play(string[] words)
    {
        // The system would end the process for a write past the limit, where a full disk only refuses it.
        SignalAction.Ignore(SignalAction.FileTooLarge);
        var limit = new Limit { Current = MaxFileBytes, Most = MaxFileBytes };
        if (setrlimit(FileSizeLimit, ref limit) != 0) return 2;

        using var loop = new GameLoop(GameProject.Settings with { StartScene = null }, new HostOptions { HomeFolder = words[0] });
        for (int line = 0; line < Log.HistoryLength; line++) Log.Info(new string('x', 2000));
        bool? hasArrived = null;
        CloudDriveLogsSender.UploadEnded += arrived => hasArrived = arrived;
        CloudDriveLogsSender.SendLogs("longer than a file may be", "");
        while (hasArrived is null)
        {
            loop.Step();
            Thread.Sleep(1);
        }

        return hasArrived.Value ? Arrived : Failed;
    }

    [StructLayout(LayoutKind.Sequential)]
    private struct Limit
    {
        public ulong Current, Most;
    }

    [DllImport("libc", SetLastError = true)]
    private static extern int setrlimit(int resource, ref Limit limit);
}
