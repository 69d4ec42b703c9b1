/*
 * Builds the log viewer in two stages. Build makes a canvas with only a switch and a hotkey, and
 * the switch keeps it across scene loads. Each toggle then either adds the page from BuildPage or
 * destroys it, so the page is laid out afresh whenever it is opened. BuildPage makes a fixed set
 * of row labels and hands them to a LogViewer together with the scroll bar, the status line and
 * the colours.
 */
namespace Varkestrel.Content;

/// <summary>The log viewer, over everything else on F12.</summary>
internal static class LogScreen
{
    private const int SortOrder = 1000, MostRows = 40;
    private const float RowHeight = 22;

    private static readonly Dictionary<LogEntryType, Color> TypeColors = new()
    {
        [LogEntryType.Log] = Color.Hex(0xE4DEFF),
        [LogEntryType.Warning] = Palette.Gold,
        [LogEntryType.Error] = Palette.Coral,
        [LogEntryType.Assert] = Palette.Coral,
        [LogEntryType.Exception] = Color.Hex(0xFF8CF0),
    };

    public static SceneObject Build()
    {
        var canvas = Ui.Canvas("Log viewer", SortOrder);
        // Lets F12 and the page work while the game is paused.
        canvas.RunsWhilePaused = true;
        var opener = canvas.Add(new LogScreenSwitch());
        canvas.Add(new Hotkey { Keys = [Key.F12], IsGlobal = true, OnPressed = [opener.Toggle] });
        return canvas;
    }

    /// <summary>
    /// The switch passes its own Toggle as close, so the button, Back and a second F12 all remove
    /// the page in the same way.
    /// </summary>
    public static SceneObject BuildPage(Action close)
    {
        var page = Ui.Root("Log page");
        page.Add(new Image { Color = Palette.Ink.WithAlpha(.55f) });
        var panel = page.AddPanel(Spot.Fill(28, 56, 28, 24));
        panel.AddTitle("Log", Spot.Top(0, 0, 300, 72), size: 72).Color = Palette.Gold;
        var sheet = panel.AddShape(Spot.Fill(26, 54, 26, 104), Palette.Ink, radius: 22).SceneObject;
        var list = sheet.AddBox("List", Spot.Fill(18, 10, 48, 10));
        var track = sheet.AddBox("Scroll bar", new Spot(new(1, 0), new(1, 1), new(-22, 0), new(20, -40)));
        track.Add(new Image { Color = Color.Clear });
        track.AddShape(Spot.Fill(2, -8, 2, -8), Palette.White.WithAlpha(.12f));
        // The rows are made here, once, and the spread puts them into the list at once. The thumb
        // is added after the faint track, so it lies over it.
        var viewer = page.Add(new LogViewer
        {
            _list = list.Get<UiRect>()!,
            _rows = [.. Enumerable.Range(0, MostRows).Select(row => AddRow(list, row))],
            _scrollTrack = track.Add(new Button { Focusable = false }),
            _scrollThumb = track.AddShape(Spot.Fill(2, -8, 2, -8), Palette.Lilac).SceneObject.Get<UiRect>()!,
            _status = panel.AddText("", Spot.At(new(0, 1), 290, -60, 500, 40), size: 28),
            _colors = TypeColors,
        });
        viewer._status.Alignment = new Vector2(0, .5f);

        // Comes after the viewer, whose Save the button is bound to.
        panel.AddButton("Save", Spot.At(Vector2.One, -350, -60, 190, 62), Tones.Go, viewer.Save, Icons.Tick);
        panel.AddButton("Close", Spot.At(Vector2.One, -132, -60, 190, 62), Tones.Violet, close, Icons.Close);
        page.Add(new FocusScope { IsModal = true, OnBack = [close] });
        return page;
    }

    /// <summary>
    /// Rows are placed by their middles, measured from the top of the list: row 0 at 11, row 1 at
    /// 33, row 39 at 869. Text size and row height are one number, so they change together.
    /// </summary>
    private static Label AddRow(SceneObject list, int row) => list
        .AddBox("Row", new Spot(Vector2.Zero, Vector2.UnitX, new(0, (row + .5f) * RowHeight), new(0, RowHeight)))
        .Add(new Label { Size = RowHeight, Alignment = new(0, .5f) });
}
