/*
 * Shows the collected log in a fixed set of labels. Each late frame breaks the entries into lines
 * again if something was logged or the width changed, then works out the top line from the input,
 * fills the labels and places the thumb. Log events only mark the lines as stale. Saving goes
 * through `CloudDriveLogsSender`, whose `UploadEnded` event sets the status text.
 */
namespace Varkestrel.Scripts.Utils;

/// <summary>An open page of the log: it lists the collected entries, follows the newest, scrolls and saves.</summary>
public sealed class LogViewer : Component
{
    private const int RowsPerNotch = 3, StackLinesShown = 4;

    // About the mean width of a letter, as a share of the line's height.
    private const float LetterWidth = 0.42f;

    internal UiRect _list = null!;
    internal Label[] _rows = [];
    internal Button _scrollTrack = null!;
    internal UiRect _scrollThumb = null!;
    internal Label _status = null!;
    internal Dictionary<LogEntryType, Color> _colors = [];

    private (LogEntryType Type, string Text)[] _lines = [];
    private volatile bool _isStale;
    private int _lettersPerLine, _firstLine;
    private bool _followsNewest;

    /// <summary>
    /// A list 300 high with rows of size 20 fits 15, but never more than there are labels.
    /// </summary>
    private int RowsThatFit => Math.Clamp((int)(_list.ActualSize.Y / _rows[0].Size), 1, _rows.Length);

    public void Save()
    {
        _status.Text = "Saving...";
        // An empty id is exempt from the sender's check for repeats, so every press uploads.
        CloudDriveLogsSender.SendLogs(Application.Project.Identifier, "");
    }

    protected override void OnEnabled()
    {
        (_isStale, _followsNewest, _status.Text) = (true, true, "");
        Log.Written += OnLogWritten;
        CloudDriveLogsSender.UploadEnded += OnUploadEnded;
    }

    protected override void OnDisabled()
    {
        Log.Written -= OnLogWritten;
        CloudDriveLogsSender.UploadEnded -= OnUploadEnded;
    }

    protected override void OnLateFrame()
    {
        BreakIntoLines();
        int page = RowsThatFit, lastTop = Math.Max(0, _lines.Length - page);
        // With 100 lines and a page of 20 the last top is 80. Reaching it by any means turns
        // following on again, and scrolling above it turns it off.
        _firstLine = Math.Clamp(Scrolled(_followsNewest ? lastTop : _firstLine, page), 0, lastTop);
        _followsNewest = _firstLine == lastTop;
        for (int row = 0; row < _rows.Length; row++)
        {
            var (type, text) = row < page && _firstLine + row < _lines.Length ? _lines[_firstLine + row] : (LogEntryType.Log, "");
            (_rows[row].Text, _rows[row].Color) = (text, _colors[type]);
        }

        // At least a page, so a short log gives a thumb that fills the track.
        float total = Math.Max(page, _lines.Length);
        (_scrollThumb.AnchorMin, _scrollThumb.AnchorMax) = (new(0, _firstLine / total), new(1, (_firstLine + page) / total));
    }

    private void OnLogWritten(LogEntry entry) => _isStale = true;

    private void OnUploadEnded(bool hasArrived) => _status.Text = hasArrived ? "Saved to the drive folder" : "The log could not be saved";

    private void BreakIntoLines()
    {
        // A width of 430 at size 20 gives 430 / 8.4, so 51 letters.
        int letters = Math.Max(1, (int)(_list.ActualSize.X / (_rows[0].Size * LetterWidth)));
        if (!_isStale && letters == _lettersPerLine) return;
        (_isStale, _lettersPerLine) = (false, letters);
        // The flag is cleared before the copy, so an entry logged meanwhile causes another pass.
        _lines =
        [
            .. from entry in CollectedLog.Copy()
               from line in entry.Message.Split('\n').Concat(entry.StackTrace.Split('\n').Take(StackLinesShown))
               from piece in Wrap(line, letters)
               select (entry.Type, piece),
        ];
    }

    // At the last space that fits, or else in the middle of a word.
    private static IEnumerable<string> Wrap(string line, int letters)
    {
        // With 8 letters, "alpha beta gamma" becomes "alpha ", "beta " and "gamma". An empty line
        // yields nothing.
        for (int start = 0, end; start < line.Length; start = end)
        {
            end = Math.Min(line.Length, start + letters);
            int space = line.LastIndexOf(' ', end - 1, end - start);
            if (end < line.Length && space > start) end = space + 1;
            yield return line[start..end];
        }
    }

    /// <summary>
    /// The result may lie outside the log, as the caller clamps it.
    /// </summary>
    private int Scrolled(int top, int page)
    {
        if (_scrollTrack.IsPressed)
        {
            var track = _scrollTrack.ScreenRect;
            // Half a page is taken off to centre the thumb on the pointer: halfway down 100 lines
            // with a page of 20, the top is 40.
            return (int)(((Input.PointerPosition.Y - track.Centre.Y) / track.Size.Y + 0.5f) * _lines.Length) - page / 2;
        }

        if (Devices.Key(Key.Home).WentDown) return 0;
        if (Devices.Key(Key.End).WentDown) return _lines.Length;
        if (Devices.Key(Key.PageUp).WentDown) return top - page;
        if (Devices.Key(Key.PageDown).WentDown) return top + page;
        float push = 0;
        foreach (var player in Input.Players) push += player.DevicePush.Y;
        return top - (int)MathF.Round(Devices.Mouse.Wheel * RowsPerNotch + push);
    }
}
