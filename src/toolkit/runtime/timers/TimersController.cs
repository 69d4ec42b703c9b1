using System.Runtime.CompilerServices;
using System.Runtime.InteropServices;

namespace Varkestrel.Scripts.HelpfulScripts;

/// <summary>Countdowns by tag, ticked once a frame. They outlive scenes, so a callback must check that its object is alive.</summary>
public sealed class TimersController : Singleton<TimersController>
{
    public enum Scheduler { IgnoreTimeScale, TimeScale, FixedTimeScale }

    private const int _randomTagCount = 9999;

    private static readonly PerRun<Dictionary<string, double>> _timers = new(() => []);
    private static readonly PerRun<Dictionary<string, string>> _routineIds = new(() => []);

    /// <summary>Starting a tag that is in use restarts it and drops its earlier callback. An empty tag gets a free one.</summary>
    public static string StartTimer(double timeLeft, string timerTag, Scheduler scheduler, Action? onTimerEnd = null)
    {
        if (string.IsNullOrEmpty(timerTag)) timerTag = DrawFreeTag();
        _timers.Value[timerTag] = timeLeft;
        RoutineController.StartRoutine(TimerRoutine(timerTag, scheduler, onTimerEnd), RoutineIdOf(timerTag));
        return timerTag;
    }

    // Tags come again and again, and their routines' ids with them. An id is kept only while its timer runs: a tag made for one
    // object, or drawn because none was given, would otherwise stay for the whole run, and every round brings new ones.
    private static string RoutineIdOf(string timerTag) =>
        _routineIds.Value.TryGetValue(timerTag, out string? id) ? id : _routineIds.Value[timerTag] = "[TimersController]: Timer " + timerTag;

    public static void RemoveTimer(string timerTag)
    {
        _timers.Value.Remove(timerTag);
        _routineIds.Value.Remove(timerTag);
    }

    public static double GetTimeLeftByTag(string timerTag) => _timers.Value.GetValueOrDefault(timerTag);

    /// <summary>Calls back when the countdown is gone, whether it ended or was removed.</summary>
    public static void AddOnTimerEndAction(string timerTag, Action? onTimerEnd)
    {
        if (RequireTimer(timerTag)) RoutineController.StartRoutine(TimerEndRoutine(timerTag, onTimerEnd));
    }

    private static IEnumerator<Wait> TimerRoutine(string timerTag, Scheduler scheduler, Action? onTimerEnd)
    {
        while (Tick(timerTag, scheduler, onTimerEnd)) yield return Wait.Frame;
    }

    // A frame of a timer, with one look at its count, which is changed where it is kept: false once it is gone or has ended.
    private static bool Tick(string timerTag, Scheduler scheduler, Action? onTimerEnd)
    {
        ref double left = ref CollectionsMarshal.GetValueRefOrNullRef(_timers.Value, timerTag);
        if (Unsafe.IsNullRef(ref left)) return false;
        if (left <= 0)
        {
            Finish(timerTag, onTimerEnd);
            return false;
        }

        left -= TickOf(scheduler);
        return true;
    }

    private static IEnumerator<Wait> TimerEndRoutine(string timerTag, Action? onTimerEnd)
    {
        yield return Wait.Until(() => !_timers.Value.ContainsKey(timerTag));
        onTimerEnd?.Invoke();
    }

    // The id waits for the callback, which may start the same tag over.
    private static void Finish(string timerTag, Action? onTimerEnd)
    {
        _timers.Value.Remove(timerTag);
        try
        {
            onTimerEnd?.Invoke();
        }
        catch (Exception failure)
        {
            Log.Error($"[TimersController]: Invocation error = {failure}");
        }

        if (!_timers.Value.ContainsKey(timerTag)) _routineIds.Value.Remove(timerTag);
    }

    private static float TickOf(Scheduler scheduler) => scheduler switch
    {
        Scheduler.IgnoreTimeScale => Time.UnscaledDeltaTime,
        Scheduler.TimeScale => Time.DeltaTime,
        Scheduler.FixedTimeScale => Time.FixedDeltaTime,
        _ => 0,
    };

    // Ads and menus start timers too, so a tag must not use up the numbers that decide a game.
    private static string DrawFreeTag()
    {
        string tag;
        do tag = Chance.Effects.Range(0, _randomTagCount).ToString();
        while (_timers.Value.ContainsKey(tag));
        return tag;
    }

    private static bool RequireTimer(string timerTag)
    {
        bool running = _timers.Value.ContainsKey(timerTag);
        if (!running) Log.Error("[TimersController]: First create a timer with the same tag");
        return running;
    }

    // Showing a countdown as a clock.
    public static void BindTextFieldToFormattedTimer(string timerTag, Label label, bool onlySeconds)
    {
        if (RequireTimer(timerTag)) RoutineController.StartRoutine(LabelRoutine(timerTag, label, onlySeconds), label.InstanceId.ToString());
    }

    public static string GetTextTimeFormat(TimeSpan ts, bool onlySeconds) => ts.ToString(
        onlySeconds ? "ss"
        : ts.Days > 0 ? @"dd\:hh\:mm\:ss"
        : ts.Hours > 0 ? @"hh\:mm\:ss"
        : @"mm\:ss");

    private static IEnumerator<Wait> LabelRoutine(string timerTag, Label label, bool onlySeconds)
    {
        int? shownSeconds = null;
        while (label.IsAlive() && _timers.Value.TryGetValue(timerTag, out double left))
        {
            var span = TimeSpan.FromMilliseconds(Math.Round(left * 1000, MidpointRounding.AwayFromZero));
            if (span.Seconds != shownSeconds) label.Text = GetTextTimeFormat(span, onlySeconds);
            shownSeconds = span.Seconds;
            yield return Wait.Frame;
        }
    }
}
