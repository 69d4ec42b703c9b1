using System.Diagnostics;
using System.Globalization;
using Varkestrel.Desktop;

namespace Varkestrel.Playtest;

/// <summary>How much of the menu's game time has come by a moment of real time after the menu was built.</summary>
public sealed record PaceMark(double AfterSeconds, double Share);

/// <param name="MenuAfterSeconds">Real time from the start to the end of the frame that builds the menu.</param>
/// <param name="LongestLookMillis">The longest real time between two looks at the clock in the menu: what a player sees as a stall.</param>
public sealed record PaceReport(double MenuAfterSeconds, PaceMark[] Marks, double LongestLookMillis);

/// <summary>Starts the game in its window as a player does, with the wall clock pacing it, and holds the menu's clock against it.</summary>
internal static class Pace
{
    private const double PatienceSeconds = 60;

    // The game compiles its code in tiers, without profiling first, as its project says; this tool compiles everything fully at
    // once, which would make a start look slower than a player's. So the measure runs in a process of its own, set as the game is.
    private static readonly Dictionary<string, string> _gameCompilation =
        new() { ["DOTNET_TieredCompilation"] = "1", ["DOTNET_TieredPGO"] = "0" };

    private static readonly double[] _marks = [1, 2, 5, 10, 20];

    private static bool CompiledAsGame =>
        _gameCompilation.All(setting => Environment.GetEnvironmentVariable(setting.Key) == setting.Value);

    /// <summary>The report as a line of JSON, taken in a process that compiles code as the game does.</summary>
    public static string MeasureAsGame(double seconds)
    {
        if (CompiledAsGame) return Program.Json(Measure(seconds));
        var start = new ProcessStartInfo(Environment.ProcessPath!) { RedirectStandardOutput = true };
        if (Path.GetFileNameWithoutExtension(Environment.ProcessPath) == "dotnet") start.ArgumentList.Add(typeof(Pace).Assembly.Location);
        foreach (string word in (string[])["pace", "--seconds", seconds.ToString(CultureInfo.InvariantCulture)]) start.ArgumentList.Add(word);
        foreach (var (name, value) in _gameCompilation) start.Environment[name] = value;
        using var child = Process.Start(start)!;
        string report = child.StandardOutput.ReadToEnd().Trim();
        child.WaitForExit();
        return child.ExitCode == 0 ? report : throw new StuckException($"The measure stopped with code {child.ExitCode}");
    }

    private static PaceReport Measure(double seconds)
    {
        // A fresh home, as at the first start after installing: nothing has been noted to compile ahead.
        using var home = new LoopbackHome();
        var wall = Stopwatch.StartNew();
        using var loop = new GameLoop(GameProject.Settings, new HostOptions { HomeFolder = home.Folder });
        using var compiledCode = WindowPlay.CompileAhead();
        using var window = new GameWindow(forPlay: true);
        window.SetIcon(GameIcon.Sprite);

        // From the end of the frame that builds the menu, which may come before the last of a drawing's frames.
        (double Wall, double Game)? menu = null;
        Scenes.Loaded += name => menu ??= name == ProjectConstants.Scenes.MenuScene ? (wall.Elapsed.TotalSeconds, Time.UnscaledTime) : null;
        List<(double Wall, double Game)> looks = [(0, 0)];
        WindowPlay.Run(loop, window, () =>
        {
            if (menu is not { } start) return wall.Elapsed.TotalSeconds < PatienceSeconds;
            looks.Add((wall.Elapsed.TotalSeconds - start.Wall, Time.UnscaledTime - start.Game));
            return looks[^1].Wall < seconds;
        });

        if (menu is not { } reached) throw new StuckException($"The menu did not come within {PatienceSeconds} s");
        PaceMark[] marks = [.. _marks.Where(mark => mark < seconds).Append(seconds).Select(mark => Mark(looks, mark))];
        double longest = looks.Zip(looks.Skip(1), (a, b) => b.Wall - a.Wall).Max();
        return new PaceReport(Math.Round(reached.Wall, 2), marks, Math.Round(longest * 1000));
    }

    private static PaceMark Mark(List<(double Wall, double Game)> looks, double after)
    {
        var look = looks.First(look => look.Wall >= after);
        return new PaceMark(after, Math.Round(look.Game / look.Wall, 3));
    }
}
