/*
 * Ties a bus subscription to a component's enabled state: OnEnabled calls AddListener, OnDisabled
 * calls RemoveListener, and a raise in between runs InvokeSceneListener, which passes the payload
 * to the scene callbacks. The variants differ in the number of payload values, from none to three.
 * Adding and removing both read _eventMessage, so it must not change while the component is
 * enabled, or the removal would look under the wrong message.
 */
namespace Varkestrel.Scripts.HelpfulScripts.EventSystem;

/// <summary>While enabled, passes each raise of one bus message on to a callback list.</summary>
public abstract class BaseEventListener : Component
{
    internal EventMessage _eventMessage;

    /// <summary>
    /// Empty by default, so a subclass that overrides neither hook hears nothing.
    /// </summary>
    protected virtual void AddListener() { }

    protected virtual void RemoveListener() { }

    protected override void OnEnabled() => AddListener();

    protected override void OnDisabled() => RemoveListener();
}

public sealed class EventListener : BaseEventListener
{
    internal SceneEvent _sceneEvent = [];
    private Action? _handler; // made once, so that coming and going makes no new one

    /// <summary>
    /// The bus refuses a handler whose delegate type differs from those already on the message: if
    /// the others take a payload, an error is logged and this one stays unsubscribed.
    /// </summary>
    protected override void AddListener() => EventController.AddListener(_eventMessage, _handler ??= InvokeSceneListener);

    protected override void RemoveListener() => EventController.RemoveListener(_eventMessage, _handler ??= InvokeSceneListener);

    private void InvokeSceneListener() => _sceneEvent.Invoke();
}

public abstract class BaseParameterEventListener<T> : BaseEventListener
{
    internal SceneEvent<T> _sceneEvent = [];
    private Action<T>? _handler;

    protected override void AddListener() => EventController.AddListener(_eventMessage, _handler ??= InvokeSceneListener);

    protected override void RemoveListener() => EventController.RemoveListener(_eventMessage, _handler ??= InvokeSceneListener);

    /// <summary>
    /// An override can filter or change the value before the callbacks see it; the cached handler
    /// calls the override.
    /// </summary>
    protected virtual void InvokeSceneListener(T parameter) => _sceneEvent.Invoke(parameter);
}

public abstract class BaseParameterEventListener<T0, T1> : BaseEventListener
{
    internal SceneEvent<T0, T1> _sceneEvent = [];
    private Action<T0, T1>? _handler;

    protected override void AddListener() => EventController.AddListener(_eventMessage, _handler ??= InvokeSceneListener);

    protected override void RemoveListener() => EventController.RemoveListener(_eventMessage, _handler ??= InvokeSceneListener);

    protected virtual void InvokeSceneListener(T0 parameter0, T1 parameter1) => _sceneEvent.Invoke(parameter0, parameter1);
}

public abstract class BaseParameterEventListener<T0, T1, T2> : BaseEventListener
{
    internal SceneEvent<T0, T1, T2> _sceneEvent = [];
    private Action<T0, T1, T2>? _handler;

    protected override void AddListener() => EventController.AddListener(_eventMessage, _handler ??= InvokeSceneListener);

    protected override void RemoveListener() => EventController.RemoveListener(_eventMessage, _handler ??= InvokeSceneListener);

    protected virtual void InvokeSceneListener(T0 parameter0, T1 parameter1, T2 parameter2) =>
        _sceneEvent.Invoke(parameter0, parameter1, parameter2);
}
