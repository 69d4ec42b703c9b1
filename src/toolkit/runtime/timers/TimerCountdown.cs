using System.Collections;

namespace Varkestrel.Scripts.HelpfulScripts;

/// <summary>
/// One wait and then a timer's calls: the steps of a <see cref="TimerEvent"/>, kept and wound up again at every start, because a
/// machine's clock starts over every few seconds all round long. Only the newest start reads it: a replaced one has finished,
/// and a start from the timer's own calls carries on in the routine that made them.
/// </summary>
internal sealed class TimerCountdown(TimerEvent timer) : IEnumerator<Wait>
{
    private enum Step { Wait, Call, Over }

    private Step _next = Step.Over;
    private float _seconds;

    /// <summary>True while the timer's calls run, in the routine that runs these steps.</summary>
    public bool IsCalling { get; private set; }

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
                // The calls may start the timer again, which winds this up afresh: then the same routine waits once more.
                _next = Step.Over;
                Call();
                return _next == Step.Wait && MoveNext();
            default:
                return false;
        }
    }

    // A failing call is logged, as a routine's would be, and leaves a start that came before it standing.
    private void Call()
    {
        IsCalling = true;
        try
        {
            timer._onTimerCompleted.Invoke();
        }
        catch (Exception failure)
        {
            Log.Exception(failure);
        }
        finally
        {
            IsCalling = false;
        }
    }

    void IEnumerator.Reset() => throw new NotSupportedException();

    void IDisposable.Dispose()
    {
    }
}
