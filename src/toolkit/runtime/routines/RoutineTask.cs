namespace Varkestrel.Scripts.HelpfulScripts;

public enum RoutineState { Ready, Running, Paused, Finished }

/// <summary>The handle of a routine started through <see cref="RoutineController"/>.</summary>
public sealed class RoutineTask
{
    private readonly IEnumerator<Wait> _routine;
    private readonly string _id;
    private readonly Action<string> _callback;

    internal RoutineTask(IEnumerator<Wait> routine, string id, Action<string> callback) =>
        (_routine, _id, _callback) = (routine, id, callback);

    public RoutineState State { get; private set; }

    public void Stop()
    {
        _callback(_id);
        State = RoutineState.Finished;
    }

    public void Pause() => TryChange(RoutineState.Running, RoutineState.Paused, "pause");

    public void Resume() => TryChange(RoutineState.Paused, RoutineState.Running, "resume");

    internal IEnumerator<Wait> Wrap(Action? onComplete)
    {
        if (!TryChange(RoutineState.Ready, RoutineState.Running, "start")) yield break;
        while (State != RoutineState.Finished)
        {
            if (State == RoutineState.Paused)
            {
                yield return Wait.Frame;
            }
            else if (_routine.MoveNext())
            {
                yield return _routine.Current;
            }
            else
            {
                Stop();
                onComplete?.Invoke();
            }
        }
    }

    private bool TryChange(RoutineState from, RoutineState to, string verb)
    {
        bool allowed = State == from;
        if (allowed) State = to;
        else Log.Error($"Unable to {verb} routine in state: {State}");
        return allowed;
    }
}
