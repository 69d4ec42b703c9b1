using System.Collections;

namespace Varkestrel.Scripts.HelpfulScripts;

/// <summary>
/// The steps of one push of a <see cref="RigidbodyPusher"/>: a push on every physics step, for a while or for ever. A machine
/// strokes every few seconds all round long, so a stroke that is over is wound up again for the next one.
/// </summary>
internal sealed class PusherStroke(RigidbodyPusher pusher) : IEnumerator<Wait>
{
    private enum Step { Begin, Push, Over }

    private Step _next = Step.Over;
    private RigidBody? _body;
    private float _left;

    public Wait Current { get; private set; }

    object IEnumerator.Current => Current;

    public PusherStroke Wind(RigidBody body)
    {
        (_body, _next) = (body, Step.Begin);
        return this;
    }

    public bool MoveNext()
    {
        switch (_next)
        {
            case Step.Begin:
                pusher.BeginStroke();
                _left = pusher._forceTime;
                break;
            case Step.Push:
                if (!_body.IsAlive()) return Stop();
                pusher.PushOnce(_body);
                _left -= Time.FixedDeltaTime;
                break;
            default:
                return false;
        }

        if (!pusher._infinityForceTime && _left <= 0) return Stop();
        (_next, Current) = (Step.Push, Wait.PhysicsStep);
        return true;
    }

    void IEnumerator.Reset() => throw new NotSupportedException();

    void IDisposable.Dispose()
    {
    }

    private bool Stop()
    {
        (_next, _body) = (Step.Over, null);
        return false;
    }
}
