namespace Varkestrel.Scripts.HelpfulScripts.EventSystem;

/// <summary>A message together with its payload, as authored data.</summary>
public sealed class EventParameter<T>
{
    internal EventMessage _eventMessage;
    internal T? _parameter;

    public EventMessage EventMessage => _eventMessage;

    public T? Parameter => _parameter;
}
