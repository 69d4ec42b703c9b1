/*
 * Gives scene callbacks a method to call that puts the component's chosen message on the bus, with
 * none to three payload values. The generic classes inherit the parameterless Raise and add an
 * overload that takes the payload; both send the same _eventMessage.
 */
namespace Varkestrel.Scripts.HelpfulScripts.EventSystem;

/// <summary>Raises one bus message when a callback list asks it to.</summary>
public class EventInvokerBase : Component
{
    internal EventMessage _eventMessage;

    public void Raise() => EventController.Invoke(_eventMessage);
}

public abstract class EventInvokerWithParameterBase<T> : EventInvokerBase
{
    /// <summary>
    /// Handlers are cast by T as declared, not by the runtime type of the argument.
    /// </summary>
    public virtual void Raise(T parameter) => EventController.Invoke(_eventMessage, parameter);
}

public abstract class EventInvokerWithParameterBase<T0, T1> : EventInvokerBase
{
    public virtual void Raise(T0 parameter0, T1 parameter1) => EventController.Invoke(_eventMessage, parameter0, parameter1);
}

public abstract class EventInvokerWithParameterBase<T0, T1, T2> : EventInvokerBase
{
    public virtual void Raise(T0 parameter0, T1 parameter1, T2 parameter2) =>
        EventController.Invoke(_eventMessage, parameter0, parameter1, parameter2);
}
