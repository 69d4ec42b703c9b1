/*
 * Gives a character on foot its dodgeball actions, for human and computer alike. The container's
 * trigger reports objects in reach, and OnObjectAdded takes the ball if it is slow. OnInputHandle
 * turns the action into a throw or a dive, each of which plays a clip: the clip's event releases
 * the ball or launches the body, and its end callback restores the walking speed. Whichever way
 * the ball leaves the hand, by throw, loss or destruction, it goes through LetGoOfBall.
 */
namespace Varkestrel.Scripts.Game.Character.DodgeballMode;

/// <summary>A dodgeball player catches a slow ball by reaching it. Its action throws the ball, or without one dives.</summary>
public class DodgeballBase : ThirdPersonPuppetCharacterBase
{
    private const int _upperBodyLayer = 1;
    private const float _holdFade = 0.1f, _jumpFade = 0.05f;
    private const float _wallCheckHeight = 2, _wallCheckDistance = 1, _stepBackFromWall = 2;
    private const float _throwHeadStart = 1.5f, _jumpCatchRadius = 1.25f, _widestAimAngle = 60;

    internal ColliderTriggerObjectsContainer _dynamicObjectsContainer = null!;
    internal Transform _ballHolder = null!;
    internal LayerMask _wallLayers;
    internal float _throwForce, _jumpForce;
    internal FeedbackPlayer _throwFX = null!;
    internal ClipTransition _holdBallAnimation = null!, _throwBallAnimation = null!, _jumpAnimation = null!;
    internal string _throwAnimationEvent = "", _jumpAnimationEvent = "";
    internal AvatarMask _upbodyMask = null!;


    private float _cachedWalkSpeed, _cachedContainerColliderRadius;
    private bool _isHoldingBall, _isThrowingBall, _wasMoveAfterBallTake, _isJumping;
    /// <summary>
    /// True until the action is seen released with empty hands, so an action held on from the
    /// start, or from a throw, sets off no dive.
    /// </summary>
    private bool _uselessJump = true;
    private DodgeBallController? _takenDodgeball;

    // Made once: a character throws and dives all round long.
    private Action? _onBallThrow, _onThrowAnimationEnd, _onThrowJump, _onThrowJumpingAnimationEnd;

    public bool IsHoldingBall => _isHoldingBall;

    public bool IsThrowingBall => _isThrowingBall;

    private CapsuleCollider CatchingCapsule => _dynamicObjectsContainer.SceneObject.Get<CapsuleCollider>()!;

    /// <summary>Faces whoever is most nearly ahead, and stays turned that way until the next throw is over.</summary>
    public void RotateToNearestPlayer()
    {
        // Nearest is measured by angle, not distance: a player 20 away at 5 degrees is chosen over
        // one 2 away at 30. RotationMode goes to None so that movement does not turn the character
        // back; OnThrowAnimationEnd restores it.
        var directions = _puppetCharacterBase.AllPlayers!
            .Where(player => player != _puppetCharacterBase)
            .Select(player => player.Transform.Position - Transform.Position)
            .Where(direction => Vector3.Angle(Transform.Forward, direction) < _widestAimAngle)
            .ToList();
        // MinBy on an empty list of vectors would throw.
        if (directions.Count == 0) return;
        _characterController.RotationMode = RotationMode.None;
        Transform.Rotation = Quaternion.LookRotation(directions.MinBy(direction => Vector3.Angle(Transform.Forward, direction)));
    }

    protected override void OnOnEnable()
    {
        base.OnOnEnable();
        _dynamicObjectsContainer.OnObjectAdded += OnObjectAdded;
    }

    protected override void OnOnDisable()
    {
        base.OnOnDisable();
        _dynamicObjectsContainer.OnObjectAdded -= OnObjectAdded;
    }

    // Or the ball, a child of the hand, would be destroyed too.
    protected override void OnDestroyed() => DropBall();

    protected override void OnStart()
    {
        base.OnStart();
        _characterController.RotationMode = RotationMode.OrientToMovement;
        _cachedWalkSpeed = _characterController.MaxWalkSpeed;
        _cachedContainerColliderRadius = CatchingCapsule.Radius;
    }

    protected override void OnInputHandle()
    {
        base.OnInputHandle();
        if (IsInPuppetState) return;
        // A throw needs the action released once since the catch. Caught with the action still
        // held, the ball meets (true, true) with the flag false and nothing happens; the release,
        // (false, true), sets the flag, and the next press throws. Without it, a dive that catches
        // the ball could throw it at once.
        switch (WantsAction, _isHoldingBall)
        {
            case (true, true) when _wasMoveAfterBallTake: ThrowBall(); break;
            case (true, false) when !_uselessJump: ThrowJump(); break;
            case (false, true): _wasMoveAfterBallTake = true; break;
            case (false, false): _uselessJump = false; break;
        }
    }

    public override void OnRegainBalance()
    {
        base.OnRegainBalance();
        // Undoes the wider reach that OnThrowJump gave the capsule for the dive.
        CatchingCapsule.Radius = _cachedContainerColliderRadius;
        if (_isHoldingBall) PlayUpperBody(_holdBallAnimation, _holdFade);
    }

    protected override void OnPlayerLose()
    {
        base.OnPlayerLose();
        _puppetCharacterBase.PuppetRig.Kill();
        DropBall();
    }

    private void OnObjectAdded(Collider collider)
    {
        if (_isHoldingBall || _puppetCharacterBase is not { AllPlayers: not null, IsLost: false, IsRoundFinished: false }) return;
        // Take can still refuse, and it calls the OnBallTake listeners before the fields below are
        // set, so these listeners see IsHoldingBall as false.
        if (collider.SceneObject.Get<DodgeBallController>() is not { IsAttacking: false } ball || !ball.Take(_ballHolder)) return;
        (_takenDodgeball, _isHoldingBall) = (ball, true);
        // In a dive the holding clip would stop the dive's own, since PlayUpperBody stops other
        // animations. OnRegainBalance plays it afterwards.
        if (!_isJumping) PlayUpperBody(_holdBallAnimation, _holdFade);
    }

    private void ThrowBall()
    {
        // The ball is released _throwHeadStart, 1.5, ahead of the hand, which close to a wall
        // could be inside or behind it. A wall 0.8 ahead is 2.8 away after the step back.
        if (Physics.Raycast(Transform.Position + Vector3.Up * _wallCheckHeight, Transform.Forward, out _, _wallCheckDistance, _wallLayers))
        {
            Transform.Position -= Transform.Forward * _stepBackFromWall;
        }

        (_isHoldingBall, _isThrowingBall, _uselessJump) = (false, true, true);
        _characterController.MaxWalkSpeed = 0;
        // The ball leaves the hand at the clip's event, not here. Until then _takenDodgeball still
        // refers to it while _isHoldingBall is already false, and by that pair OnThrowAnimationEnd
        // recognises a throw that was cut short.
        _throwBallAnimation.SetCallback(_throwAnimationEvent, _onBallThrow ??= OnBallThrow);
        PlayUpperBody(_throwBallAnimation, 0, _onThrowAnimationEnd ??= OnThrowAnimationEnd);
    }

    // The hand is not in this frame's place until the late calls.
    private void OnBallThrow()
    {
        _throwFX.Play();
        // Should the ball have been dropped before the late call, LetGoOfBall finds none and does
        // nothing.
        this.AtLateFrame(this, static thrower => thrower.LetGoOfBall(
            thrower._ballHolder.Position + thrower.Transform.Forward * _throwHeadStart, thrower.Transform.Forward * thrower._throwForce));
        _wasMoveAfterBallTake = false;
    }

    private void OnThrowAnimationEnd()
    {
        // A fall or a dive has cut the clip short of its event. Left in the hand, the ball would be out of the game for good.
        if (!_isHoldingBall && _takenDodgeball is not null)
        {
            DropBall();
            _wasMoveAfterBallTake = false;
        }

        _characterController.RotationMode = RotationMode.OrientToMovement;
        _animationMonitor.ResetLocomotionAnimation();
        _characterController.MaxWalkSpeed = _cachedWalkSpeed;
        _isThrowingBall = false;
    }

    private void ThrowJump()
    {
        (_uselessJump, _isJumping) = (true, true);
        _characterController.MaxWalkSpeed = 0;
        _jumpAnimation.SetCallback(_jumpAnimationEvent, _onThrowJump ??= OnThrowJump);
        PlayFullBody(_jumpAnimation, _jumpFade, _onThrowJumpingAnimationEnd ??= OnThrowJumpingAnimationEnd);
    }

    private void OnThrowJump()
    {
        CatchingCapsule.Radius = _jumpCatchRadius;
        ThrowRagdollForward(_jumpForce);
    }

    private void OnThrowJumpingAnimationEnd()
    {
        // Only the speed is restored here; the capsule keeps its wider radius until the character
        // regains its balance.
        _isJumping = false;
        _characterController.MaxWalkSpeed = _cachedWalkSpeed;
    }

    private void DropBall()
    {
        if (_takenDodgeball.IsAlive()) LetGoOfBall(_takenDodgeball.Transform.Position, Vector3.Zero);
    }

    private void LetGoOfBall(Vector3 position, Vector3 velocity)
    {
        // The fields are cleared before Throw, which calls the OnBallThrow listeners: they already
        // find this player without a ball, and a second release does nothing.
        var ball = _takenDodgeball;
        (_takenDodgeball, _isHoldingBall) = (null, false);
        ball?.Throw(position, velocity);
    }

    private void PlayUpperBody(ClipTransition clip, float fadeTime, Action? onEnd = null) => _animationMonitor.PlayAnimation(
        clip, fadeTime, _upbodyMask, _upperBodyLayer, stopMovementAnimation: false, stopOtherAnimations: true, onEnd);
}
