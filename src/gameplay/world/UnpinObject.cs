/*
 * Contacts arrive as collisions or as triggers, and _triggerCollision decides which kind counts.
 * OnContact filters them by layer, speed and approach, and UnpinCharacter knocks the character
 * down and queues the push. After the next physics step KnockLater pushes the muscle nearest to
 * this object, then gives the object back the velocities cached before the contact, which is how
 * it goes on undisturbed.
 */
namespace Varkestrel.Scripts.Game.World;

/// <summary>A moving thing that knocks over the characters it meets, and goes on as if it had met nothing.</summary>
public class UnpinObject : Component, ICollisionListener, ITriggerListener
{
    private const float LeastApproachSpeed = 0.5f;

    internal RigidBody _rigidbody = null!;
    /// <summary>
    /// The speed must be above this, so the negative default lets even an object at rest through.
    /// </summary>
    internal float _velocityToUnpin = -1;
    internal bool _checkAligness;
    internal bool _pushInVelocityDirection = true;
    internal Vector3 _pushDirection;
    internal float _pushMultiplier;
    internal bool _triggerCollision;
    private Vector3 _cachedVelocity, _cachedAngularVelocity;
    private Action<Knock>? _knockLater; // made once: a log knocks characters over all round long

    // What the object was doing when it met the character, for the push that follows.
    private readonly record struct Knock(PuppetRig Rig, Vector3 Velocity, Vector3 AngularVelocity);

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
        // The dot product is the part of the velocity that points at the character: at speed 4 it
        // is 4 head on, 2 at 60 degrees and 0 when passing sideways, which is ignored.
        if (_checkAligness && (other.Transform.Position - Transform.Position).Unit().Dot(_cachedVelocity) <= LeastApproachSpeed) return;
        UnpinCharacter(other);
    }

    private void UnpinCharacter(Collider other)
    {
        // A character that is not under control is left alone, with neither knock nor push.
        if (other.SceneObject.Get<PuppetCharacterBase>() is not { IsUnderControl: true, PuppetRig: var rig }) return;
        rig.KnockDown();
        this.AfterNextPhysicsStep(new Knock(rig, _cachedVelocity, _cachedAngularVelocity), _knockLater ??= KnockLater);
    }

    private void KnockLater(Knock knock)
    {
        // The rig may have been destroyed during the wait.
        if (!knock.Rig.IsAlive()) return;
        knock.Rig.KnockDown();
        var push = _pushInVelocityDirection ? knock.Velocity * _pushMultiplier : _pushDirection;
        var muscle = Helpers.GetNearestMuscle(knock.Rig.Muscles, Transform.Position);
        muscle.Body.AddForceAtPosition(push, Transform.Position, ForceMode.VelocityChange);
        (_rigidbody.Velocity, _rigidbody.AngularVelocity) = (knock.Velocity, knock.AngularVelocity);
    }
}
