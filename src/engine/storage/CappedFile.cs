using System.Collections.Concurrent;
using System.Text;

namespace Varkestrel.Engine;

/// <summary>
/// A text file in the home folder that grows line by line. When it is full it becomes <c>name.old</c> and starts anew,
/// so the two never take more than twice the cap. Lines that cannot be written are dropped and counted: the first failure
/// is logged once, and when the file can be written again it first gets a line that tells how many are missing.
/// A line is made into text on the disk thread, so that whoever appends it pays only for handing it over.
/// </summary>
/// <param name="format">Makes a line's text.</param>
/// <param name="describeGap">The file's own line for the number of lines that it lost.</param>
public sealed class CappedFile<TLine>(string relativePath, int maxBytes, Func<TLine, string> format, Func<int, string> describeGap)
{
    private readonly string _path = Path.Combine(Application.HomeFolder, relativePath);
    private readonly Disk _disk = Disk.Current;
    private readonly ConcurrentQueue<TLine> _waiting = [];
    private Action? _write;
    private bool _isWriteQueued;
    private int _droppedLines;

    /// <summary>Any thread may call this; none waits for the disk.</summary>
    public void AppendLine(TLine line)
    {
        _waiting.Enqueue(line);
        if (!Interlocked.Exchange(ref _isWriteQueued, true)) _disk.Queue(_write ??= () => WriteWaitingLines());
    }

    /// <summary>Opens the file on the disk thread, which also reports a refusal.</summary>
    public Task<bool> CanBeWrittenAsync()
    {
        var answer = new TaskCompletionSource<bool>();
        _disk.Queue(() => answer.SetResult(WriteWaitingLines()));
        return answer.Task;
    }

    // Runs on the disk thread only. It never throws: a failure reported through the log would come back here as a line.
    private bool WriteWaitingLines()
    {
        Interlocked.Exchange(ref _isWriteQueued, false);

        // Taken before the file is touched, so that lines do not pile up in memory when it cannot be written.
        var lines = new Queue<byte[]>();
        int gap = _droppedLines > 0 ? 1 : 0;
        if (gap > 0) lines.Enqueue(Encode(describeGap(_droppedLines)));
        for (int left = _waiting.Count; left > 0 && _waiting.TryDequeue(out var line); left--) lines.Enqueue(Encode(format(line)));
        int taken = lines.Count;

        string folder = Path.GetDirectoryName(_path)!;
        try
        {
            Directory.CreateDirectory(folder);
        }
        catch (Exception failure)
        {
            string name = Path.GetRelativePath(Application.HomeFolder, folder);
            Drop(_droppedLines + taken - gap, name, failure, $"The folder {name} cannot be written, so the lines of its files are dropped");
            return false;
        }

        try
        {
            while (!TryAppendAll(lines)) File.Move(_path, _path + ".old", overwrite: true);
            _droppedLines = 0;
            return true;
        }
        catch (Exception failure)
        {
            // Once the note of the gap is written, only the lines after it are missing.
            int missing = lines.Count == taken ? _droppedLines + taken - gap : lines.Count;
            Drop(missing, relativePath, failure, $"{relativePath} cannot be written, so its lines are dropped");
            return false;
        }
    }

    private void Drop(int missing, string subject, Exception failure, string complaint)
    {
        _droppedLines = missing;
        _disk.ComplainOnce(subject, $"[Disk]: {complaint} | reason = {failure.Message}");
    }

    private bool TryAppendAll(Queue<byte[]> lines)
    {
        using var file = PlainFile.OpenToAppend(_path);
        while (lines.TryPeek(out byte[]? line) && file.Position + line.Length <= maxBytes) file.Write(lines.Dequeue());
        PlainFile.CheckKept(file);
        return lines.Count == 0;
    }

    private byte[] Encode(string line)
    {
        byte[] bytes = Encoding.UTF8.GetBytes(line + '\n');
        return bytes.Length <= maxBytes ? bytes : [.. bytes[..(maxBytes - 1)], (byte)'\n'];
    }
}
