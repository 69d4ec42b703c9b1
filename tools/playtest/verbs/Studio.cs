using Varkestrel.Desktop;

namespace Varkestrel.Playtest;

public sealed record DrawCost(double DrawMillis, int Triangles, int DrawCalls);

/// <summary>The real window, and a folder for the pictures taken in it.</summary>
internal sealed class Studio(DirectoryInfo folder, int width, int height) : IDisposable
{
    private readonly GameWindow _window = new(width, height);
    private readonly List<string> _pictures = [];
    private readonly List<DrawStats> _costs = [];

    public int PictureCount => _pictures.Count;

    public DrawCost Cost => _costs.Count == 0
        ? new(0, 0, 0)
        : new(
            Math.Round(_costs.Average(cost => cost.Milliseconds), 1),
            _costs.Max(cost => cost.Triangles),
            _costs.Max(cost => cost.DrawCalls));

    public Driver StartDriver(string? probePage = null)
    {
        var driver = new Driver(probePage: probePage);

        // A game that has been drawn knows the size of its screen, and makes the effects that only a window needs.
        _window.Draw();
        return driver;
    }

    /// <summary>Draws the game as it stands, as the window does between pictures, and keeps neither the drawing nor its cost.</summary>
    public void Look() => _window.Draw();

    public void Shoot(string name)
    {
        _pictures.Add(Path.Combine(folder.FullName, $"{name}.png"));
        _window.Draw(_pictures[^1]);
        _costs.Add(_window.Stats);
    }

    /// <summary>Of more pictures than it should hold, the sheet shows an even choice.</summary>
    public void SaveSheet(int most = int.MaxValue)
    {
        int count = Math.Min(most, _pictures.Count);
        string[] chosen = [.. Enumerable.Range(0, count).Select(i => _pictures[i * (_pictures.Count - 1) / Math.Max(1, count - 1)])];
        if (count > 0) ContactSheet.Save(chosen, Path.Combine(folder.FullName, "sheet.png"));
    }

    public void Dispose() => _window.Dispose();
}
