namespace Varkestrel.Scripts.Game.World;

/// <summary>A moving thing that knocks over the characters it meets, and goes on as if it had met nothing.</summary>
public class UnpinObject : Component, ICollisionListener, ITriggerListener
{
    private const float LeastApproachSpeed = 0.5f;

    internal RigidBody _rigidbody = null!;
    internal float _velocityToUnpin = -1;
    internal bool _checkAligness;
    internal bool _pushInVelocityDirection = true;
    internal Vector3 _pushDirection;
    internal float _pushMultiplier;
    internal bool _triggerCollision;
    private Vector3 _cachedVelocity, _cachedAngularVelocity;

    public void OnCollisionEnter(Collision collision)
    {
        if (!_triggerCollision) OnContact(collision.Collider);
    }

    public void OnTriggerEnter(Collider other)
    {
        if (_triggerCollision) OnContact(other);
    }

    protected override void OnPhysicsStep() =>
        (_cachedVelocity, _cachedAngularVelocity) = (_rigidbody.Velocity, _rigidbody.AngularVelocity);

    private void OnContact(Collider other)
    {
        if (other.SceneObject.Layer != Layers.NumberOf(ProjectConstants.Layers.Character)) return;
        if (_cachedVelocity.Length() <= _velocityToUnpin) return;
        if (_checkAligness && (other.Transform.Position - Transform.Position).Unit().Dot(_cachedVelocity) <= LeastApproachSpeed) return;
        UnpinCharacter(other);
    }

    private void UnpinCharacter(Collider other)
    {
        if (other.SceneObject.Get<PuppetCharacterBase>() is not { IsUnderControl: true, PuppetRig: var rig }) return;
        rig.KnockDown();
        var (velocity, angularVelocity) = (_cachedVelocity, _cachedAngularVelocity);
        this.AfterNextPhysicsStep(() =>
        {
            if (!rig.IsAlive()) return;
            rig.KnockDown();
            var push = _pushInVelocityDirection ? velocity * _pushMultiplier : _pushDirection;
            var muscle = Helpers.GetNearestMuscle(rig.Muscles, Transform.Position);
            muscle.Body.AddForceAtPosition(push, Transform.Position, ForceMode.VelocityChange);
            (_rigidbody.Velocity, _rigidbody.AngularVelocity) = (velocity, angularVelocity);
        });
    }
}
