/*
 * Turns a raised action into a single shove and sees that the pusher gets its own settings back
 * afterwards. OnInputHandle decides when a push may start, DoPush plays the animation and takes
 * the first object in reach, and PushCharacter or PushProp applies the force. Walking speed and
 * balance limits are altered for the push; EndPush restores them from values cached in OnStart,
 * either when the animation ends or when a felled pusher regains its balance.
 */
namespace Varkestrel.Scripts.Game.Character.TrapRunMode;

/// <summary>A pusher shoves whatever is in front of it, once for each raise of its action. The map's traps do the rest.</summary>
public class TrapBase : ThirdPersonPuppetCharacterBase
{
    private const int _upperBodyLayer = 1;

    internal ColliderTriggerObjectsContainer _dynamicObjectsContainer = null!;
    internal float _maxPushForce, _maxUpwardForce, _maxPropsPushForce, _maxPropsUpwardForce;
    internal FeedbackPlayer _pushFX = null!;
    internal OutlineHighlight _highlightEffect = null!;
    internal ClipTransition _pushAnimation = null!, _punchAnimation = null!;
    internal AvatarMask _upbodyMask = null!;


    /// <summary>
    /// _firstUselessPush holds back pushes until the action has been seen lowered once, at the
    /// start and again after a fall.
    /// </summary>
    private bool _pushStarted, _pushAnimationPlaying, _firstUselessPush = true;
    private Action? _onActionEnd; // made once: a pusher pushes all round long
    private Action<PuppetRig>? _shoveVictim;
    private float _cachedWalkSpeed, _cachedKnockoutDistance, _cachedCollisionResistance;

    public bool IsPushing => _pushAnimationPlaying && !IsInPuppetState;

    private PuppetBehaviour Balance => _puppetCharacterBase.PuppetRig.Behaviour!;

    protected override void OnStart()
    {
        base.OnStart();
        _characterController.RotationMode = RotationMode.OrientToMovement;
        // Has to be read before the first push, which sets the speed to 0 and can set the limits
        // to infinity.
        _cachedWalkSpeed = _characterController.MaxWalkSpeed;
        (_cachedKnockoutDistance, _cachedCollisionResistance) = (Balance.KnockOutDistance, Balance.CollisionResistance);
    }

    protected override void OnInputHandle()
    {
        base.OnInputHandle();
        if (IsInPuppetState) return;

        if (!WantsAction)
        {
            _pushStarted = false;
            _firstUselessPush = false;
        }
        else if (!_pushStarted && !_pushAnimationPlaying && !_firstUselessPush)
        {
            _characterController.MaxWalkSpeed = 0;
            DoPush();
        }
    }

    protected override void OnPlayerLose()
    {
        base.OnPlayerLose();
        _highlightEffect.Highlighted = false;
    }

    public override void OnRegainBalance()
    {
        base.OnRegainBalance();
        _firstUselessPush = true;
        _pushStarted = false;

        // Whoever was felled in mid-push never saw the end of it.
        EndPush();
    }

    private void DoPush()
    {
        _pushStarted = true;
        _pushAnimationPlaying = true;
        _animationMonitor.PlayAnimation(
            _pushAnimation, 0, _upbodyMask, _upperBodyLayer, stopMovementAnimation: false, stopOtherAnimations: true, _onActionEnd ??= OnActionEnd);

        if (_dynamicObjectsContainer.GetTriggerObjectsCount() == 0 || _dynamicObjectsContainer.GetTriggerObject(0) is not { } hit) return;
        // Infinite limits keep the contact from counting against the pusher's own balance; EndPush
        // puts the cached ones back.
        Balance.KnockOutDistance = Balance.CollisionResistance = float.PositiveInfinity;
        _pushFX.Play();
        // A character that is not under control fails this test and is shoved like a prop if the
        // hit has a rigid body.
        if (hit.SceneObject.Get<PuppetCharacterBase>() is { IsUnderControl: true } victim) PushCharacter(victim.PuppetRig);
        else if (hit.AttachedRigidBody is { } prop) PushProp(prop);
    }

    private void PushCharacter(PuppetRig victim)
    {
        victim.KnockDown();
        // The knock-down comes first and the force one physics step later; the victim may be gone
        // by then, which ShoveVictim checks.
        this.AfterNextPhysicsStep(victim, _shoveVictim ??= ShoveVictim);
    }

    private void ShoveVictim(PuppetRig victim)
    {
        if (victim.IsAlive()) Shove(victim[BodyPart.Spine].Body, _maxPushForce, _maxUpwardForce);
    }

    private void PushProp(RigidBody prop)
    {
        PlayFullBody(_punchAnimation, 0, _onActionEnd ??= OnActionEnd);
        Shove(prop, _maxPropsPushForce, _maxPropsUpwardForce);
    }

    /// <summary>
    /// VelocityChange ignores mass: forward 6 and upward 2 give a light and a heavy body the same
    /// added speed.
    /// </summary>
    private void Shove(RigidBody body, float forward, float upward) =>
        body.AddForce(Transform.Forward * forward + Vector3.Up * upward, ForceMode.VelocityChange);

    private void OnActionEnd()
    {
        // A pusher felled in mid-push is left to OnRegainBalance, which calls EndPush itself.
        if (IsInPuppetState) return;
        EndPush();
        _animationMonitor.ResetLocomotionAnimation();
    }

    private void EndPush()
    {
        _pushAnimationPlaying = false;
        (Balance.KnockOutDistance, Balance.CollisionResistance) = (_cachedKnockoutDistance, _cachedCollisionResistance);
        _characterController.MaxWalkSpeed = _cachedWalkSpeed;
    }
}
