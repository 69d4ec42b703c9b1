namespace Varkestrel.Content;

/// <summary>Short ways to put bus listeners and timers into a scene.</summary>
internal static class Wiring
{
    /// <summary>Makes some calls whenever a message without payload is raised, for as long as the object is active.</summary>
    public static void On(this SceneObject listener, EventMessage message, params Action[] calls) =>
        listener.Add(new EventListener { _eventMessage = message, _sceneEvent = [.. calls] });

    /// <summary>Makes a call some seconds into the object's life, unless it is gone by then.</summary>
    public static void After(this SceneObject owner, float seconds, Action call) =>
        owner.Add(new TimerEvent { _onStart = true, _time = seconds, _onTimerCompleted = { { owner, call } } });
}
