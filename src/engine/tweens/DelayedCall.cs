namespace Varkestrel.Engine;

/// <summary>Calls back once its time has passed, and again in every loop: a sequence of a pause and a callback, in one object.</summary>
internal sealed class DelayedCall(EngineObject owner, float seconds, Action callback) : Tween(owner)
{
    private bool _called;

    internal override void Prepare() => Duration = seconds;

    internal override void Seek(float time)
    {
        // A loop takes time back before the call.
        if (time < Duration) _called = false;
        else if (!_called)
        {
            _called = true;
            callback();
        }
    }
}
