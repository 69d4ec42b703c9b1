/*
 * Passes each moment of the component's life on to an event that content fills in. The one-off
 * moments are invoked directly from their overrides, while the repeating ones run through
 * subscriptions made in OnCreated.
 */
using R3;

namespace Varkestrel.Scripts.HelpfulScripts;

/// <summary>Lets content wire calls to the moments of a component's life.</summary>
public class ComponentEventCallbacks : Component
{
    internal SceneEvent _onCreated = [];
    internal SceneEvent _onFirstFrame = [];
    internal SceneEvent _onEnabled = [];
    internal SceneEvent _onDisabled = [];
    /// <summary>
    /// Null means that no subscription is made, which spares the per-frame cost. It is checked
    /// once, in OnCreated, so an event assigned after that is not called.
    /// </summary>
    internal SceneEvent? _onFrame;
    internal SceneEvent? _onPhysicsStep;
    internal SceneEvent? _onLateFrame;
    internal SceneEvent _onDestroyed = [];

    protected override void OnCreated()
    {
        _onCreated.Invoke();
        if (_onFrame is not null) this.EveryFrame().Subscribe(_ => _onFrame.Invoke());
        if (_onPhysicsStep is not null) this.EveryPhysicsStep().Subscribe(_ => _onPhysicsStep.Invoke());
        if (_onLateFrame is not null) this.EveryLateFrame().Subscribe(_ => _onLateFrame.Invoke());
    }

    protected override void OnFirstFrame() => _onFirstFrame.Invoke();

    protected override void OnEnabled() => _onEnabled.Invoke();

    protected override void OnDisabled() => _onDisabled.Invoke();

    protected override void OnDestroyed() => _onDestroyed.Invoke();
}
