using System.Runtime.InteropServices;
using Microsoft.Win32.SafeHandles;

namespace Varkestrel.Engine;

/// <summary>
/// Opens a file of the home folder only when it is a plain one. A pipe, a socket, a device or a folder under a file's name
/// is refused at once with an <see cref="IOException"/>: opened as a file, it would wait for a writer for ever or pour out
/// bytes without end.
/// </summary>
public static class PlainFile
{
    private const int ReadOnly = 0, WriteOnly = 1, NoSuchFile = 2, NoSuchDevice = 6, AccessDenied = 13;

    /// <summary>Not waiting, kept from child processes, never a terminal: the same on Linux and Android, other on macOS.</summary>
    private static readonly int _unixFlags = OperatingSystem.IsMacOS() ? 0x4 | 0x1000000 | 0x20000 : 0x800 | 0x80000 | 0x100;

    /// <summary>The whole text, which is never read beyond one byte past the limit.</summary>
    public static string ReadText(string path, int maxBytes)
    {
        using var file = Open(path, FileAccess.Read);
        if (file.Length > maxBytes) throw new IOException($"It holds {file.Length} bytes, more than the {maxBytes} it may.");

        byte[] bytes = new byte[file.Length + 1];
        int length = file.ReadAtLeast(bytes, bytes.Length, throwOnEndOfStream: false);
        if (length != file.Length) throw NotAFile();
        using var reader = new StreamReader(new MemoryStream(bytes, 0, length), detectEncodingFromByteOrderMarks: true);
        return reader.ReadToEnd();
    }

    /// <summary>
    /// Whether a pipe, a socket or a folder stands there, which a program that opens the name as a file would wait on for
    /// ever or fail on. A missing file is none of these.
    /// </summary>
    public static bool HoldsNoFile(string path)
    {
        try
        {
            using var file = Open(path, FileAccess.Read);
            return false;
        }
        catch (Exception failure) when (failure is FileNotFoundException or UnauthorizedAccessException)
        {
            return false;
        }
        catch (IOException)
        {
            return true;
        }
    }

    /// <summary>Writes go to the end, and a file that is missing is made.</summary>
    public static FileStream OpenToAppend(string path)
    {
        FileStream file;
        try
        {
            file = Open(path, FileAccess.Write);
        }
        catch (FileNotFoundException)
        {
            // Never follows a link, and never opens what another process has just put there.
            return new FileStream(path, FileMode.CreateNew, FileAccess.Write, FileShare.ReadWrite);
        }

        file.Seek(0, SeekOrigin.End);
        return file;
    }

    /// <summary>Fails when what was written is not all there, as with a link to a device that swallows everything.</summary>
    public static void CheckKept(FileStream file)
    {
        file.Flush();
        if (file.Length < file.Position) throw NotAFile();
    }

    /// <summary>The path, or the first of its numbered neighbours that nothing holds.</summary>
    public static string FreeName(string path) =>
        Enumerable.InfiniteSequence(0, 1).Select(n => n == 0 ? path : $"{path}.{n}").First(free => !Path.Exists(free));

    /// <summary>Renames whatever is there, file, folder, link or anything else, without opening it.</summary>
    public static void Move(string path, string destination)
    {
        if (Directory.Exists(path)) Directory.Move(path, destination);
        else File.Move(path, destination);
    }

    private static FileStream Open(string path, FileAccess access)
    {
        if (Directory.Exists(path)) throw new IOException("It is a folder, not a file.");
        var file = OperatingSystem.IsWindows()
            ? new FileStream(path, FileMode.Open, access, FileShare.ReadWrite)
            : new FileStream(OpenWithoutWaiting(path, access), access);
        if (file.CanSeek) return file;
        file.Dispose();
        throw NotAFile();
    }

    private static SafeFileHandle OpenWithoutWaiting(string path, FileAccess access)
    {
        int handle = open(path, (access == FileAccess.Read ? ReadOnly : WriteOnly) | _unixFlags);
        if (handle >= 0) return new SafeFileHandle(handle, ownsHandle: true);
        int error = Marshal.GetLastPInvokeError();
        throw error switch
        {
            NoSuchFile => new FileNotFoundException("It leads nowhere.", path),
            NoSuchDevice => NotAFile(),
            AccessDenied => new UnauthorizedAccessException(Marshal.GetPInvokeErrorMessage(error)),
            _ => new IOException(Marshal.GetPInvokeErrorMessage(error)),
        };
    }

    private static IOException NotAFile() => new("It is a pipe, a socket or a device, not a file.");

    [DllImport("libc", SetLastError = true)]
    private static extern int open([MarshalAs(UnmanagedType.LPUTF8Str)] string path, int flags);
}
