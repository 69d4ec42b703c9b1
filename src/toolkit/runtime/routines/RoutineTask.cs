using System.Collections;

namespace Varkestrel.Scripts.HelpfulScripts;

public enum RoutineState { Ready, Running, Paused, Finished }

/// <summary>The handle of a routine started through <see cref="RoutineController"/>, and the steps that the host runs for it.</summary>
public sealed class RoutineTask : IEnumerator<Wait>
{
    private readonly IEnumerator<Wait> _routine;
    private readonly string _id;
    private readonly Action? _onComplete;
    private bool _begun;

    internal RoutineTask(IEnumerator<Wait> routine, string id, Action? onComplete) => (_routine, _id, _onComplete) = (routine, id, onComplete);

    public RoutineState State { get; private set; }

    // A finished task is let go at the next frame: its steps may be wound up again for a successor, whose wait is not its own.
    Wait IEnumerator<Wait>.Current => State switch
    {
        RoutineState.Paused => Wait.Frame,
        RoutineState.Finished => Wait.Seconds(0),
        _ => _routine.Current,
    };

    object IEnumerator.Current => ((IEnumerator<Wait>)this).Current;

    public void Stop()
    {
        RoutineController.Release(this, _id);
        State = RoutineState.Finished;
    }

    public void Pause() => TryChange(RoutineState.Running, RoutineState.Paused, "pause");

    public void Resume() => TryChange(RoutineState.Paused, RoutineState.Running, "resume");

    // A paused routine waits a frame at a time; one that ends calls back.
    bool IEnumerator.MoveNext()
    {
        if (!_begun)
        {
            _begun = true;
            if (!TryChange(RoutineState.Ready, RoutineState.Running, "start")) return false;
        }

        if (State == RoutineState.Paused) return true;
        if (State == RoutineState.Finished) return false;
        if (_routine.MoveNext()) return true;
        Stop();
        _onComplete?.Invoke();
        return false;
    }

    void IEnumerator.Reset() => throw new NotSupportedException();

    void IDisposable.Dispose()
    {
    }

    private bool TryChange(RoutineState from, RoutineState to, string verb)
    {
        bool allowed = State == from;
        if (allowed) State = to;
        else Log.Error($"Unable to {verb} routine in state: {State}");
        return allowed;
    }
}
