namespace Varkestrel.Engine;

/// <summary>A sequence of steps that runs on a component over several frames. A step that throws is logged and ends it.</summary>
public sealed class Routine
{
    private IEnumerator<Wait> _steps;

    internal Routine(Component owner, IEnumerator<Wait> steps) => (Owner, _steps) = (owner, steps);

    public bool IsRunning { get => field && Owner.IsAlive(); private set; } = true;

    internal Component Owner { get; }

    /// <summary>Whether it is still among the running routines, which drop it at their next pass once it has ended.</summary>
    internal bool IsListed { get; set; }

    public void Stop() => IsRunning = false;

    internal Routine Rewind(IEnumerator<Wait> steps)
    {
        (_steps, IsRunning) = (steps, true);
        return this;
    }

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
    /// <summary>Uses an ended routine of the same owner again, once it has been dropped, or else makes a new one.</summary>
    public static Routine Start(Component owner, IEnumerator<Wait> steps, Routine? ended = null)
    {
        var routine = ended is { IsRunning: false, IsListed: false } && ended.Owner == owner
            ? ended.Rewind(steps)
            : new Routine(owner, steps);
        if (owner.IsAlive() && owner.SceneObject.ActiveInHierarchy)
        {
            Roster<Routine>.All.Add(routine);
            routine.IsListed = true;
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
            if (routine.IsRunning) continue;
            Roster<Routine>.All.Remove(routine);
            routine.IsListed = false;
        }
    }
}
