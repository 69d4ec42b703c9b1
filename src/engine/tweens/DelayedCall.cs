namespace Varkestrel.Engine;

/// <summary>Calls back once its time has passed, and again in every loop: a sequence of a pause and a callback, in one object.</summary>
internal sealed class DelayedCall(EngineObject owner, float seconds, Action callback) : Tween(owner)
{
    private float _seconds = seconds;
    private Action _callback = callback;
    private bool _called;

    /// <summary>Waits again from the start, as a new delayed call would; only once this one is over.</summary>
    internal DelayedCall Rearm(float seconds, Action callback)
    {
        (_seconds, _callback, _called) = (seconds, callback, false);
        Start();
        return this;
    }

    internal override void Prepare() => Duration = _seconds;

    internal override void Seek(float time)
    {
        // A loop takes time back before the call.
        if (time < Duration) _called = false;
        else if (!_called)
        {
            _called = true;
            _callback();
        }
    }
}
