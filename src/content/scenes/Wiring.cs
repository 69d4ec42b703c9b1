namespace Varkestrel.Content;

/// <summary>Short ways to put bus listeners and timers into a scene.</summary>
internal static class Wiring
{
    /// <summary>Makes some calls whenever a message without payload is raised, for as long as the object is active.</summary>
    public static void On(this SceneObject listener, EventMessage message, params Action[] calls) =>
        listener.Add(new EventListener { _eventMessage = message, _sceneEvent = [.. calls] });

    /// <summary>Makes its calls once, some seconds into the object's life, unless it is gone by then.</summary>
    public static TimerEvent After(this SceneObject owner, float seconds, params Action[] calls)
    {
        var timer = owner.Add(new TimerEvent { _onStart = true, _time = seconds });
        foreach (var call in calls) timer._onTimerCompleted.Add(owner, call);
        return timer;
    }
}
