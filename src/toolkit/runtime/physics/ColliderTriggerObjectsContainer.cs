using R3;

namespace Varkestrel.Scripts.HelpfulScripts;

/// <summary>The colliders inside a trigger volume. With the speed gate on, it admits them only while its body moves fast enough.</summary>
public sealed class ColliderTriggerObjectsContainer : TriggerObjectsContainer<Collider>
{
    internal bool _takeRigidbodySpeedIntoAccount;
    internal RigidBody? _rigidbody;
    internal float _speedToAddCollider;

    /// <summary>The body's velocity going into the last physics step, before any impact slowed it.</summary>
    public Vector3 CachedVelocity { get; private set; }

    public void RemoveDisabledColliders() =>
        _objects.RemoveAll(static listed => !listed.IsAlive() || !listed.SceneObject.ActiveInHierarchy);

    protected override void OnFirstFrame()
    {
        if (_takeRigidbodySpeedIntoAccount) this.EveryPhysicsStep().Subscribe(_ => CachedVelocity = _rigidbody!.Velocity);
    }

    protected override void HandleTriggerEnter(Collider other)
    {
        if (!_takeRigidbodySpeedIntoAccount || CachedVelocity.Length() >= _speedToAddCollider) base.HandleTriggerEnter(other);
    }
}
