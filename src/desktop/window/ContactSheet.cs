using Raylib_cs;

namespace Varkestrel.Desktop;

/// <summary>Many screenshots side by side in one picture. It needs no window.</summary>
public static class ContactSheet
{
    private const int Width = 1920, Gap = 4;

    /// <summary>Every frame gets a cell shaped like the first, in a grid that is about square.</summary>
    public static void Save(IReadOnlyList<string> frames, string path)
    {
        ArgumentOutOfRangeException.ThrowIfZero(frames.Count);
        RaylibLog.Capture();
        int across = (int)Math.Ceiling(Math.Sqrt(frames.Count)), down = (frames.Count + across - 1) / across;
        var first = Load(frames[0]);
        int cellWidth = (Width - Gap) / across - Gap, cellHeight = cellWidth * first.Height / first.Width;
        Raylib.UnloadImage(first);

        var sheet = Raylib.GenImageColor(Width, down * (cellHeight + Gap) + Gap, Raylib_cs.Color.Black);
        foreach (var (i, file) in frames.Index())
        {
            var frame = Load(file);
            var cell = new Rectangle(Gap + i % across * (cellWidth + Gap), Gap + i / across * (cellHeight + Gap), cellWidth, cellHeight);
            Raylib.ImageDraw(ref sheet, frame, new Rectangle(0, 0, frame.Width, frame.Height), cell, Raylib_cs.Color.White);
            Raylib.UnloadImage(frame);
        }

        Screenshot.WriteAndUnload(sheet, path);
    }

    private static Raylib_cs.Image Load(string file) =>
        Raylib.LoadImage(file) is { Width: > 0 } image ? image : throw new IOException($"Could not read {file}.");
}
