using System.Collections.Concurrent;
using System.Text;

namespace Varkestrel.Engine;

/// <summary>
/// A text file in the home folder that grows line by line. When it is full it becomes <c>name.old</c> and starts anew,
/// so the two never take more than twice the cap.
/// </summary>
public sealed class CappedFile(string relativePath, int maxBytes)
{
    private readonly string _path = Path.Combine(Application.HomeFolder, relativePath);
    private readonly Disk _disk = Disk.Current;
    private readonly ConcurrentQueue<string> _waiting = [];
    private bool _isWriteQueued;

    /// <summary>Any thread may call this; none waits for the disk.</summary>
    public void AppendLine(string line)
    {
        _waiting.Enqueue(line);
        if (!Interlocked.Exchange(ref _isWriteQueued, true)) _disk.Queue(WriteWaitingLines);
    }

    /// <summary>Opens the file on the disk thread, which also reports a refusal.</summary>
    public Task<bool> CanBeWrittenAsync()
    {
        var answer = new TaskCompletionSource<bool>();
        _disk.Queue(() =>
        {
            try
            {
                WriteWaitingLines();
                answer.SetResult(true);
            }
            finally
            {
                answer.TrySetResult(false);
            }
        });
        return answer.Task;
    }

    private void WriteWaitingLines()
    {
        Interlocked.Exchange(ref _isWriteQueued, false);

        // Taken before the file is touched, so that lines do not pile up in memory when it cannot be written.
        var lines = new Queue<byte[]>();
        for (int left = _waiting.Count; left > 0 && _waiting.TryDequeue(out string? line); left--) lines.Enqueue(Encode(line));

        Directory.CreateDirectory(Path.GetDirectoryName(_path)!);
        while (!TryAppendAll(lines)) File.Move(_path, _path + ".old", overwrite: true);
    }

    private bool TryAppendAll(Queue<byte[]> lines)
    {
        using var file = new FileStream(_path, FileMode.Append, FileAccess.Write, FileShare.ReadWrite);
        while (lines.TryPeek(out byte[]? line) && file.Position + line.Length <= maxBytes) file.Write(lines.Dequeue());
        return lines.Count == 0;
    }

    private byte[] Encode(string line)
    {
        byte[] bytes = Encoding.UTF8.GetBytes(line + '\n');
        return bytes.Length <= maxBytes ? bytes : [.. bytes[..(maxBytes - 1)], (byte)'\n'];
    }
}
