using System.Collections;

namespace Varkestrel.Scripts.HelpfulScripts;

/// <summary>
/// One wait and then a timer's calls: the steps of a <see cref="TimerEvent"/>, kept and wound up again at every start, because a
/// machine's clock starts over every few seconds all round long. Only the newest start reads it: a replaced one has finished.
/// </summary>
internal sealed class TimerCountdown(TimerEvent timer) : IEnumerator<Wait>
{
    private enum Step { Wait, Call, Over }

    private Step _next = Step.Over;
    private float _seconds;

    public Wait Current { get; private set; }

    object IEnumerator.Current => Current;

    /// <summary>Winds it up for a start of some seconds; the wait counts from its first step.</summary>
    public TimerCountdown Wind(float seconds)
    {
        (_seconds, _next) = (seconds, Step.Wait);
        return this;
    }

    public bool MoveNext()
    {
        switch (_next)
        {
            case Step.Wait:
                _next = Step.Call;
                Current = timer._ignoreTimeScale ? Wait.RealSeconds(_seconds) : Wait.Seconds(_seconds);
                return true;
            case Step.Call:
                // The calls may start the timer again, which winds this up afresh for the next start.
                _next = Step.Over;
                timer._onTimerCompleted.Invoke();
                return false;
            default:
                return false;
        }
    }

    void IEnumerator.Reset() => throw new NotSupportedException();

    void IDisposable.Dispose()
    {
    }
}
