namespace Varkestrel.Scripts.HelpfulScripts;

/// <summary>Runs routines on a host that outlives every scene. Starting an id that is in use replaces the older routine.</summary>
public static class RoutineController
{
    private static readonly PerRun<RoutineManager> _routineManager = new(FindOrMakeHost);
    private static readonly PerRun<Dictionary<string, RoutineTask>> _routines = new(() => []);
    private static readonly PerRun<Dictionary<string, Queue<IEnumerator<Wait>>>> _queuedRoutines = new(() => []);
    private static readonly PerRun<RoutineTask?> _processQueuedRoutine = new();

    private static RoutineManager Host => _routineManager.Value;

    public static RoutineTask? StartRoutine(IEnumerator<Wait>? routine, string id = "", Action? onComplete = null)
    {
        if (!Host.IsAlive()) return null;
        if (routine is null)
        {
            Log.Error("Routine is null");
            return null;
        }

        var task = new RoutineTask(routine, id, onComplete);
        if (id != "")
        {
            _routines.Value.GetValueOrDefault(id)?.Stop();
            _routines.Value[id] = task;
        }

        Host.StartRoutine(task);
        return task;
    }

    /// <summary>Frees the id of a task that has ended, unless a successor holds it already, having been started in the last step.</summary>
    internal static void Release(RoutineTask task, string id)
    {
        if (_routines.Value.GetValueOrDefault(id) == task) StopRoutineByID(id);
    }

    /// <summary>Whether the id is still the task's and the task still runs.</summary>
    internal static bool Holds(string id, RoutineTask task) =>
        task.State == RoutineState.Running && _routines.Value.GetValueOrDefault(id) == task;

    /// <summary>Frees the id. The routine itself runs on.</summary>
    public static void StopRoutineByID(string id) => _routines.Value.Remove(id);

    public static void StopAllRoutines()
    {
        if (!Host.IsAlive()) return;
        StopAllQueuedRoutines();
        _routines.Value.Clear();
        Host.StopAllRoutines();
        _processQueuedRoutine.Value = null;
        Log.Error("All routines are stopped");
    }

    /// <summary>Runs routines of one group one after another. Only one group is served at a time.</summary>
    public static void AddRoutineToQueue(IEnumerator<Wait> routine, string group = "")
    {
        group = GroupOf(routine, group);
        _queuedRoutines.Value.TryAdd(group, []);
        _queuedRoutines.Value[group].Enqueue(routine);
        if (_processQueuedRoutine.Value is null or { State: RoutineState.Finished })
        {
            _processQueuedRoutine.Value = StartRoutine(ProcessQueuedRoutine(group));
        }
    }

    public static void StopQueuedRoutines(IEnumerator<Wait> routine, string group = "")
    {
        if (!_queuedRoutines.Value.TryGetValue(GroupOf(routine, group), out var queue)) return;
        Log.Info("Queued routines are stopped");
        queue.Clear();
    }

    public static void StopAllQueuedRoutines() => _queuedRoutines.Value.Clear();

    private static IEnumerator<Wait> ProcessQueuedRoutine(string group)
    {
        while (_queuedRoutines.Value.TryGetValue(group, out var queue) && queue.TryDequeue(out var next))
        {
            yield return Wait.For(Host.StartRoutine(next));
        }

        yield return Wait.Frame;
    }

    private static string GroupOf(IEnumerator<Wait> routine, string group) => group != "" ? group : routine.GetType().Name;

    private static RoutineManager FindOrMakeHost() =>
        Scenes.FindAll<RoutineManager>().FirstOrDefault()
            ?? Scenes.Spawn(new SceneObject(nameof(RoutineManager))).Add(new RoutineManager());
}
