/*
 * Keeps a label's text in step with a tagged countdown, through a routine that reads the shared
 * timer table each frame and ends when the label or the timer is gone, leaving the last text.
 */
namespace Varkestrel.Scripts.HelpfulScripts;

// Showing a countdown as a clock.
public sealed partial class TimersController
{
    public static void BindTextFieldToFormattedTimer(string timerTag, Label label, bool onlySeconds)
    {
        if (RequireTimer(timerTag)) RoutineController.StartRoutine(LabelRoutine(timerTag, label, onlySeconds), label.InstanceId.ToString());
    }

    /// <summary>
    /// "ss" is the seconds part, not the total: 75 s gives "15", or "01:15" without onlySeconds.
    /// </summary>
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
            // Formatting cuts off fractions, so rounding comes first: 59.9996 s becomes 60000 ms
            // and shows "01:00", not "00:59".
            var span = TimeSpan.FromMilliseconds(Math.Round(left * 1000, MidpointRounding.AwayFromZero));
            if (span.Seconds != shownSeconds) label.Text = GetTextTimeFormat(span, onlySeconds);
            shownSeconds = span.Seconds;
            yield return Wait.Frame;
        }
    }
}
