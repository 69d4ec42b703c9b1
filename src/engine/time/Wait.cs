namespace Varkestrel.Engine;

internal enum RoutinePhase { PhysicsStep, Frame, EndOfFrame }

/// <summary>What a routine's step yields: when the next step is to run.</summary>
public readonly struct Wait
{
    private enum Kind { Frame, PhysicsStep, EndOfFrame, GameTime, UnscaledTime, Condition, Routine, Task }

    // Frame lengths are summed in floating point, so 60 of them may fall a hair short of a second.
    private const double Slack = 1e-6;

    private readonly Kind _kind;
    private readonly double _due;
    private readonly object? _subject;

    private Wait(Kind kind, double due = 0, object? subject = null) => (_kind, _due, _subject) = (kind, due, subject);

    public static Wait Frame => new(Kind.Frame, Time.FrameCount + 1);

    /// <summary>Until the next physics step has been simulated.</summary>
    public static Wait PhysicsStep => new(Kind.PhysicsStep);

    public static Wait EndOfFrame => new(Kind.EndOfFrame);

    public static Wait Seconds(float seconds) => new(Kind.GameTime, Time.GameTime + seconds - Slack);

    public static Wait RealSeconds(float seconds) => new(Kind.UnscaledTime, Time.UnscaledTime + seconds - Slack);

    /// <summary>The condition is tested once a frame.</summary>
    public static Wait Until(Func<bool> condition) => new(Kind.Condition, subject: condition);

    public static Wait For(Routine routine) => new(Kind.Routine, subject: routine);

    public static Wait For(Task task) => new(Kind.Task, subject: task);

    internal bool IsOver(RoutinePhase phase) => (phase, _kind) switch
    {
        (RoutinePhase.PhysicsStep, Kind.PhysicsStep) or (RoutinePhase.EndOfFrame, Kind.EndOfFrame) => true,
        (RoutinePhase.Frame, Kind.Frame) => Time.FrameCount >= _due,
        (RoutinePhase.Frame, Kind.GameTime) => Time.GameTime >= _due,
        (RoutinePhase.Frame, Kind.UnscaledTime) => Time.UnscaledTime >= _due,
        (RoutinePhase.Frame, Kind.Condition) => ((Func<bool>)_subject!)(),
        (RoutinePhase.Frame, Kind.Routine) => !((Routine)_subject!).IsRunning,
        (RoutinePhase.Frame, Kind.Task) => ((Task)_subject!).IsCompleted,
        _ => false,
    };
}
