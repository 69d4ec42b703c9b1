namespace Varkestrel.Content;

/// <summary>Short ways to put bus listeners into a scene.</summary>
internal static class Wiring
{
    /// <summary>Makes some calls whenever a message without payload is raised, for as long as the object is active.</summary>
    public static void On(this SceneObject listener, EventMessage message, params Action[] calls) =>
        listener.Add(new EventListener { _eventMessage = message, _sceneEvent = [.. calls] });
}
