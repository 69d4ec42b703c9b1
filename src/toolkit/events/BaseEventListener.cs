namespace Varkestrel.Scripts.HelpfulScripts.EventSystem;

/// <summary>While enabled, passes each raise of one bus message on to a callback list.</summary>
public abstract class BaseEventListener : Component
{
    internal EventMessage _eventMessage;

    protected virtual void AddListener() { }

    protected virtual void RemoveListener() { }

    protected override void OnEnabled() => AddListener();

    protected override void OnDisabled() => RemoveListener();
}

public sealed class EventListener : BaseEventListener
{
    internal SceneEvent _sceneEvent = [];

    protected override void AddListener() => EventController.AddListener(_eventMessage, InvokeSceneListener);

    protected override void RemoveListener() => EventController.RemoveListener(_eventMessage, InvokeSceneListener);

    private void InvokeSceneListener() => _sceneEvent.Invoke();
}

public abstract class BaseParameterEventListener<T> : BaseEventListener
{
    internal SceneEvent<T> _sceneEvent = [];

    protected override void AddListener() => EventController.AddListener<T>(_eventMessage, InvokeSceneListener);

    protected override void RemoveListener() => EventController.RemoveListener<T>(_eventMessage, InvokeSceneListener);

    protected virtual void InvokeSceneListener(T parameter) => _sceneEvent.Invoke(parameter);
}

public abstract class BaseParameterEventListener<T0, T1> : BaseEventListener
{
    internal SceneEvent<T0, T1> _sceneEvent = [];

    protected override void AddListener() => EventController.AddListener<T0, T1>(_eventMessage, InvokeSceneListener);

    protected override void RemoveListener() => EventController.RemoveListener<T0, T1>(_eventMessage, InvokeSceneListener);

    protected virtual void InvokeSceneListener(T0 parameter0, T1 parameter1) => _sceneEvent.Invoke(parameter0, parameter1);
}

public abstract class BaseParameterEventListener<T0, T1, T2> : BaseEventListener
{
    internal SceneEvent<T0, T1, T2> _sceneEvent = [];

    protected override void AddListener() => EventController.AddListener<T0, T1, T2>(_eventMessage, InvokeSceneListener);

    protected override void RemoveListener() => EventController.RemoveListener<T0, T1, T2>(_eventMessage, InvokeSceneListener);

    protected virtual void InvokeSceneListener(T0 parameter0, T1 parameter1, T2 parameter2) =>
        _sceneEvent.Invoke(parameter0, parameter1, parameter2);
}
