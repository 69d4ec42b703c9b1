/*
 * Measures the menu, lets the monkey act for a set number of frames, then measures the menu again,
 * so that the two counts of objects and heap can be compared. Watch, called on each step of the
 * driver, gathers popups and times how long the game stands still without a visible reason. GiveUp
 * only records the trouble: the run goes on to its end and still returns a result.
 */
namespace Varkestrel.Playtest;

public sealed record MonkeyResult(
    string[] Errors,
    int ScenesLoaded,
    PopupNames[] PopupsSeen,
    bool Stuck,
    string? StuckAt,
    int ObjectsFirst,
    int ObjectsLast,
    long HeapFirst,
    long HeapLast,
    string Trail);

/// <summary>Lets the monkey loose in an online game, and sees what state it leaves it in.</summary>
public sealed class MonkeyRun
{
    // A round's end is slowed for a second before its banner shows.
    private const float LongestUnexplainedSeconds = 2;
    private const float SettleSeconds = 2, LookSeconds = 0.5f;
    /// <summary>
    /// With half a second a look, this allows about 120 s of waiting.
    /// </summary>
    private const int MostLooksForTheMenu = 240;

    private static readonly PopupNames[] _popups = Enum.GetValues<PopupNames>();

    private static readonly PopupNames[] _popupsThatHoldTime =
        [PopupNames.PausePopup, PopupNames.TutorialPopup, PopupNames.CounterPopup, PopupNames.RoundFinishPopup, PopupNames.GameFinishPopup];

    private readonly Driver _driver;
    private readonly SortedSet<PopupNames> _popupsSeen = [];
    /// <summary>
    /// What is open now, kept between steps so that Watch can tell an opening from a popup that
    /// stays; _popupsSeen only grows.
    /// </summary>
    private readonly HashSet<PopupNames> _popupsOpen = [];
    private readonly Trail _trail = new();
    private int _scenesLoaded;
    private float _unexplainedSeconds;
    private string? _stuckAt;

    private MonkeyRun(Driver driver)
    {
        _driver = driver;
        driver.Stepped += Watch;
        Scenes.Loaded += scene =>
        {
            _scenesLoaded++;
            _trail.Note(scene);
        };
    }

    private static bool IsInMenuRoom =>
        Scenes.ActiveName == ProjectConstants.Scenes.MenuScene && !Driver.IsFading && Driver.Find("Shop") is not null;

    // While an ad shows, the whole application is paused.
    private static bool IsTimeExplained => Application.IsPaused
        ? Scenes.FindAll<HouseAdCard>().Any()
        : Time.Scale == 1 || Driver.IsFading || _popupsThatHoldTime.Any(Driver.IsOpen);

    public static MonkeyResult Play(int seed, double minutes)
    {
        using var web = LoopbackServer.Web();
        // Declared after the web server, so it is disposed first, while the server its page comes
        // from still runs.
        using var driver = new Driver(seed, web.Page);
        return new MonkeyRun(driver).Play(new Monkey(driver.Rounds, new Chance(seed)), TimeSpan.FromMinutes(minutes));
    }

    private MonkeyResult Play(Monkey monkey, TimeSpan length)
    {
        var first = VisitMenu();
        // The length is counted in frames, not by the wall clock, so a slow machine gives the
        // monkey as many turns as a fast one.
        for (int left = Driver.FramesIn(length.TotalSeconds); left > 0; left--)
        {
            monkey.Update();
            _driver.Step();
        }

        // The monkey may leave switches held, and these would otherwise carry over into the walk
        // back to the menu.
        Devices.ReleaseAll();
        var last = VisitMenu();
        return new(_driver.Errors, _scenesLoaded, [.. _popupsSeen], _stuckAt is not null, _stuckAt,
            first.Objects, last.Objects, first.Heap, last.Heap, _trail.Hash);
    }

    // Escape closes whatever is open, goes back a screen, or brings up the pause popup with its way out.
    private (int Objects, long Heap) VisitMenu()
    {
        // Each look waits first and acts only if the menu has not come, so a visit that starts
        // there presses nothing.
        for (int looks = 0; looks < MostLooksForTheMenu && !_driver.TryWaitFor(() => IsInMenuRoom, LookSeconds); looks++)
        {
            if (Driver.Find("Menu") is { } wayOut) Devices.Mouse.Click(wayOut.ScreenRect.Centre);
            else _driver.Tap(Key.Escape);
        }

        _driver.Wait(SettleSeconds);
        // Asked again after settling, which covers both running out of looks and a menu that has
        // gone in the meantime.
        if (!IsInMenuRoom) GiveUp("There is no way back to the menu");
        // The forced collection keeps garbage not yet collected from passing for growth.
        return (Scenes.AllObjects.Count(), GC.GetTotalMemory(forceFullCollection: true));
    }

    private void Watch()
    {
        foreach (var popup in _popups)
        {
            // Add is true only when the popup was not open before, so each opening enters the
            // trail once, however many frames it lasts.
            if (!Driver.IsOpen(popup)) _popupsOpen.Remove(popup);
            else if (_popupsOpen.Add(popup)) _trail.Note(popup.ToString());
        }

        _popupsSeen.UnionWith(_popupsOpen);
        // One explained frame starts the count over: 1.9 s, a fade and another 1.9 s raise no
        // alarm.
        _unexplainedSeconds = IsTimeExplained ? 0 : _unexplainedSeconds + Time.FrameSeconds;
        if (_unexplainedSeconds > LongestUnexplainedSeconds) GiveUp($"Time stays at {Time.Scale} with nothing on screen to explain it");
    }

    private void GiveUp(string reason)
    {
        // Only the first reason is kept, and the report is not even built for later ones.
        _stuckAt ??= $"{reason}, after {Time.RealTime:0} s (frame {Time.FrameCount}) {StuckReport.Describe()}";
    }
}
