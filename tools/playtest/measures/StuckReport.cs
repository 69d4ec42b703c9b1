/*
 * Reads the game's global state and joins it into one line: the place and its buttons, open
 * popups, time, fader, focus and the latest log messages. It steps nothing and changes nothing,
 * and each part has a word for the case that there is nothing to tell.
 */
namespace Varkestrel.Playtest;

/// <summary>Where the game stands, in one line: enough to see why a player could not go on.</summary>
public static class StuckReport
{
    private const int LogLines = 6;

    public static string Describe()
    {
        var popups = Enum.GetValues<PopupNames>().Where(Driver.IsOpen).Select(popup => popup.ToString());
        // The history is cut to its last entries, and each keeps its type in brackets before the
        // message.
        var lastLines = Log.CopyHistory().TakeLast(LogLines).Select(entry => $"[{entry.Type}] {entry.Message}");
        return string.Join(" | ",
            Driver.Whereabouts,
            $"popups open: {Listed(popups)}",
            $"time scale {Time.Scale}{(Application.IsPaused ? ", application paused" : "")}",
            $"fader: {Fader()}",
            $"focus: {Focus()}",
            $"last log lines: {Listed(lastLines)}");
    }

    /// <summary>
    /// The items are gone through twice, once to see if there are any and once to join them, so the
    /// sequence must bear being repeated.
    /// </summary>
    private static string Listed(IEnumerable<string> items) => items.Any() ? string.Join("; ", items) : "none";

    private static string Fader()
    {
        if (SceneLoader.Instance is not { } loader) return "none";
        // A fader without a canvas is told as hidden, like one whose canvas is disabled.
        var canvas = loader.SceneObject.Get<Canvas>();
        // The width of each child shows how far a fade has come; a scale of 0.256 is written as
        // 0.26.
        var parts = loader.SceneObject.Transform.Children.Select(part => $"{part.SceneObject.Name} {part.LocalScale.X:0.##}");
        return $"{(canvas is { Enabled: true } ? "shown" : "hidden")} ({string.Join(", ", parts)})";
    }

    private static string Focus()
    {
        string modal = FocusScope.TopModal is { } scope ? scope.SceneObject.Name : "no modal scope";
        return $"{modal}, button {UiFocus.Current?.Name ?? "none"}";
    }
}
