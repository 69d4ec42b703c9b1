namespace Varkestrel.Engine;

/// <summary>A sequence of steps that runs on a component over several frames. A step that throws is logged and ends it.</summary>
public sealed class Routine
{
    private readonly IEnumerator<Wait> _steps;

    internal Routine(Component owner, IEnumerator<Wait> steps) => (Owner, _steps) = (owner, steps);

    public bool IsRunning { get => field && Owner.IsAlive(); private set; } = true;

    internal Component Owner { get; }

    public void Stop() => IsRunning = false;

    /// <summary>Takes the next step if its wait is over; without a phase, at once.</summary>
    internal void Resume(RoutinePhase? phase)
    {
        try
        {
            if ((phase is null || _steps.Current.IsOver(phase.Value)) && !_steps.MoveNext()) Stop();
        }
        catch (Exception failure)
        {
            Stop();
            Log.Exception(failure);
        }
    }
}

/// <summary>Resumes the running routines, in the order they were started.</summary>
internal static class Routines
{
    public static Routine Start(Component owner, IEnumerator<Wait> steps)
    {
        var routine = new Routine(owner, steps);
        if (owner.IsAlive() && owner.SceneObject.ActiveInHierarchy)
        {
            Roster<Routine>.All.Add(routine);
            routine.Resume(null);
        }
        else
        {
            routine.Stop();
        }

        return routine;
    }

    public static void StopAllOf(Component owner)
    {
        foreach (var routine in Roster<Routine>.All)
        {
            if (routine.Owner == owner) routine.Stop();
        }
    }

    public static void Resume(RoutinePhase phase)
    {
        foreach (var routine in Roster<Routine>.All)
        {
            if (routine.IsRunning) routine.Resume(phase);
            if (!routine.IsRunning) Roster<Routine>.All.Remove(routine);
        }
    }
}
