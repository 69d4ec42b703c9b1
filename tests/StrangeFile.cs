using System.Net.Sockets;
using System.Runtime.InteropServices;
using Microsoft.Win32.SafeHandles;

namespace Varkestrel.Tests;

/// <summary>What can stand under a file's name in a home folder, put there as a player, a script or another program might.</summary>
public static class StrangeFile
{
    public enum Kind
    {
        Pipe,
        Folder,
        Socket,
        LinkToPipe,
        LinkToZeros,
        LinkToRandom,
        LinkToNothing,
        LinkToNowhere,
        LinkToFile,
        HugeSparse,
        Empty,
    }

    private const int NonBlocking = 0x800;

    public static void Make(string path, Kind kind)
    {
        Directory.CreateDirectory(Path.GetDirectoryName(path)!);
        switch (kind)
        {
            case Kind.Pipe:
                MakePipe(path);
                break;
            case Kind.Folder:
                Directory.CreateDirectory(Path.Combine(path, "inside"));
                break;
            case Kind.Socket:
                // A closed socket takes its name along, but not a name it was moved to.
                using (var socket = new Socket(AddressFamily.Unix, SocketType.Stream, ProtocolType.Unspecified))
                {
                    socket.Bind(new UnixDomainSocketEndPoint(path + ".bound"));
                    File.Move(path + ".bound", path);
                }

                break;
            case Kind.LinkToPipe:
                MakePipe(path + ".pipe");
                File.CreateSymbolicLink(path, path + ".pipe");
                break;
            case Kind.LinkToZeros:
                File.CreateSymbolicLink(path, "/dev/zero");
                break;
            case Kind.LinkToRandom:
                File.CreateSymbolicLink(path, "/dev/urandom");
                break;
            case Kind.LinkToNothing:
                File.CreateSymbolicLink(path, "/dev/null");
                break;
            case Kind.LinkToNowhere:
                File.CreateSymbolicLink(path, Path.Combine(Path.GetDirectoryName(path)!, "gone", "away.json"));
                break;
            case Kind.LinkToFile:
                File.WriteAllText(path + ".target", "untouched");
                File.CreateSymbolicLink(path, path + ".target");
                break;
            case Kind.HugeSparse:
                using (var file = File.Create(path)) file.SetLength(3L << 30);
                break;
            case Kind.Empty:
                File.WriteAllBytes(path, []);
                break;
        }
    }

    /// <summary>A reader at the other end of a pipe, as a program that follows the log would hold it.</summary>
    public static SafeFileHandle AttachReader(string pipe)
    {
        int handle = open(pipe, NonBlocking);
        Assert.True(handle >= 0, $"The pipe cannot be opened: {Marshal.GetLastPInvokeError()}");
        return new SafeFileHandle(handle, ownsHandle: true);
    }

    /// <summary>What stands there now: a link's target, a folder, some file and its length, or nothing.</summary>
    public static string Describe(string path)
    {
        var entry = new FileInfo(path);
        return entry.LinkTarget ?? (Directory.Exists(path) ? "folder" : entry.Exists ? $"file of {entry.Length} bytes" : "nothing");
    }

    private static void MakePipe(string path) =>
        Assert.True(mkfifo(path, Convert.ToUInt32("600", 8)) == 0, $"No pipe: {Marshal.GetLastPInvokeError()}");

    [DllImport("libc", SetLastError = true)]
    private static extern int mkfifo([MarshalAs(UnmanagedType.LPUTF8Str)] string path, uint mode);

    [DllImport("libc", SetLastError = true)]
    private static extern int open([MarshalAs(UnmanagedType.LPUTF8Str)] string path, int flags);
}
