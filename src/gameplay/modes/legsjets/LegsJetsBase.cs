/*
 * Turns a movement vector, which a subclass fills, into the flight of a jet's rigid body, and
 * settles what the gloves strike. Each physics step makes thrust, turning and a speed limit out of
 * _moveVector. While the component is enabled it listens to every glove and to the character's
 * events. A struck shield collider leads to its owner's loss, and a character's own lose event
 * cuts its legs loose from the jet.
 */
namespace Varkestrel.Scripts.Game.Character.LegsJetsMode;

/// <summary>A flyer rides a jet that is fastened to its legs, and is out as soon as another's glove strikes that jet.</summary>
public class LegsJetsBase : Component
{
    // From this far off course the jet turns as fast as it can.
    private const float _fullTurnDegrees = 5;

    private const float _jetKickMultiplier = 2;

    internal PuppetCharacterBase _puppetCharacterBase = null!;
    internal AnimationPlayer _clipComponent = null!;
    internal ColliderTriggerObjectsContainer[] _glovesColliderObjectsContainer = [];
    internal RigidBody _jetRigidbody = null!;
    internal float _maxJetSpeed, _jetAccelerationSpeed, _maxJetAngularSpeed = 7;
    internal FeedbackPlayer _otherHitFX = null!, _jetHitFX = null!;
    internal ClipTransition _handsWrithing = null!;

    /// <summary>
    /// Stays in force until it is written again, because JetControl reads it at every physics step
    /// and never clears it.
    /// </summary>
    protected Vector3 _moveVector;

    private float _currentSpeed;
    private Action<Collider>[] _gloveListeners = [];

    public Vector3 JetPosition => _jetRigidbody.Position;

    /// <summary>How hard the jet is being driven, from 0 to 1.</summary>
    public float Throttle => float.Clamp01(_moveVector.Length());

    protected sealed override void OnEnabled()
    {
        // Each lambda captures its own glove's index, so the delegates are kept: OnDisabled can
        // only unsubscribe the very instances that were added here.
        _gloveListeners = new Action<Collider>[_glovesColliderObjectsContainer.Length];
        foreach (var (index, glove) in _glovesColliderObjectsContainer.Index())
        {
            glove.OnObjectAdded += _gloveListeners[index] = struck => OnGlovesTriggerObjectAdded(struck, index);
        }

        _puppetCharacterBase.OnPlayerLose.AddListener(OnPlayerLose);
        _puppetCharacterBase.OnSetAllPlayers.AddListener(OnSetAllPlayers);
    }

    protected sealed override void OnDisabled()
    {
        // Pairs gloves and listeners by position, so the glove array must not be reordered or
        // resized while the component is enabled.
        foreach (var (glove, listener) in _glovesColliderObjectsContainer.Zip(_gloveListeners)) glove.OnObjectAdded -= listener;
        _puppetCharacterBase.OnPlayerLose.RemoveListener(OnPlayerLose);
        _puppetCharacterBase.OnSetAllPlayers.RemoveListener(OnSetAllPlayers);
    }

    protected sealed override void OnFirstFrame() => OnStart();

    protected sealed override void OnPhysicsStep() => JetControl();

    protected virtual void OnSetAllPlayers(PuppetCharacterBase[] players) { }

    protected virtual void OnStart()
    {
        _jetRigidbody.MaxAngularVelocity = _maxJetAngularSpeed;
        _clipComponent.Play(_handsWrithing);
    }

    private void JetControl()
    {
        // The share of the speed gap closed in this step, held to 1 so that the speed cannot
        // overshoot. A step of 0.02 s and an acceleration of 5 close a tenth of it.
        float catchUp = float.Clamp01(Time.FixedDeltaTime * _jetAccelerationSpeed);
        _currentSpeed = float.Lerp(_currentSpeed, _moveVector.Length() * _maxJetSpeed, catchUp);
        // The vector's length counts twice, once in _currentSpeed and once here. At half length
        // the speed settles at half the maximum, and the push is then a quarter of it.
        _jetRigidbody.AddForce(_currentSpeed * _moveVector, ForceMode.VelocityChange);

        // Turning needs a direction, so it is left out at zero input. The body is then slowed in
        // proportion to its velocity, losing about 2% in a step of 0.02 s, and glides out instead
        // of stopping dead.
        if (_moveVector.X != 0 || _moveVector.Y != 0) TurnUndersideAhead();
        else _jetRigidbody.AddForce(-_jetRigidbody.Velocity, ForceMode.Acceleration);

        _jetRigidbody.Velocity = _jetRigidbody.Velocity.AtMost(_maxJetSpeed);
    }

    private void TurnUndersideAhead()
    {
        var underside = -_jetRigidbody.Transform.Up.Unit();
        // The angle has no sign of its own, so the cross product's Z supplies the side to turn to.
        // At 2.5 degrees off course the jet turns at half its top rate, and from 5 degrees on at
        // the full rate.
        float offCourse = MathF.CopySign(Vector3.Angle(underside, _moveVector), Vector3.Cross(underside, _moveVector).Z);
        _jetRigidbody.AngularVelocity = Vector3.Forward * Math.Clamp(offCourse / _fullTurnDegrees, -1, 1) * _maxJetAngularSpeed;
    }

    private void OnGlovesTriggerObjectAdded(Collider colliderObj, int gloveIndex)
    {
        // This tests the glove's owner, not the one struck: a flyer who is not under control can
        // knock nobody off.
        if (!_puppetCharacterBase.IsUnderControl) return;
        var glove = _glovesColliderObjectsContainer[gloveIndex];
        if (colliderObj.HasTag(ProjectConstants.TagAssets.Ragdoll)) _otherHitFX.Play(glove.Transform.Position);
        else if (colliderObj.HasTag(ProjectConstants.TagAssets.Shield)) KnockOff(colliderObj, glove.CachedVelocity);
    }

    private void KnockOff(Collider jet, Vector3 gloveVelocity)
    {
        // The owner is looked for below the jet's parent, so jet and character must share that
        // parent. If either is missing, the blow has no effect at all.
        if (jet.Transform.Parent?.SceneObject.GetInChildren<PuppetCharacterBase>() is not { } owner) return;
        owner.Lose();
        jet.AttachedRigidBody?.AddForce(_jetKickMultiplier * gloveVelocity, ForceMode.VelocityChange);
        jet.SceneObject.Get<ColliderIgnore>()?.SwitchCollisionIgnorance(false);
        _jetHitFX.Play(jet.Transform.Position);
    }

    // Nothing shuts the jet down: it careers on without its rider.
    private void OnPlayerLose()
    {
        var rig = _puppetCharacterBase.PuppetRig;
        rig.Kill();
        rig[BodyPart.LeftLowerLeg].SceneObject.Get<FixedJoint>()?.Destroy();
        rig[BodyPart.RightLowerLeg].SceneObject.Get<FixedJoint>()?.Destroy();
        foreach (var muscle in rig.Muscles) muscle.Body.UseGravity = true;
        _jetRigidbody.UseGravity = true;
    }
}
