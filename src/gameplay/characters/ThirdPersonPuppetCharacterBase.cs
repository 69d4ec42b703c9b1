using Varkestrel.Scripts.Characters;

namespace Varkestrel.Scripts.Game.Character;

/// <summary>
/// What the walking characters of all modes share: control, capsule and animation follow the ragdoll's balance.
/// A mode derives its rules from this, and from those one class for humans and one for the computer. A human's character
/// is steered here; a computer's thinks in <see cref="Think"/>.
/// </summary>
public class ThirdPersonPuppetCharacterBase : Component
{
    private const float _balanceFade = 0.25f;

    internal PuppetCharacterBase _puppetCharacterBase = null!;
    internal CharacterAnimationMonitor _animationMonitor = null!;
    internal Walker _characterController = null!;
    internal ClipTransition _getUpProne = null!, _getUpSupine = null!, _loseBalance = null!;

    private float _cachedCharacterHeight;
    private PlayerSteering? _steering;

    /// <summary>From losing balance until regaining it.</summary>
    public bool IsInPuppetState { get; private set; }

    /// <summary>Whether the action is asked for in this frame: by a human's stick or button, or by a computer standing still.</summary>
    protected bool WantsAction { get; private set; }

    protected sealed override void OnEnabled() => OnOnEnable();

    protected sealed override void OnDisabled() => OnOnDisable();

    protected sealed override void OnFirstFrame() => OnStart();

    protected sealed override void OnFrame()
    {
        if (_puppetCharacterBase.AllPlayers is null) return;
        if (_steering is { } steering)
        {
            WantsAction = steering.Steer();
        }
        else
        {
            Think();
            WantsAction = _characterController.WantsToStandStill();
        }

        OnInputHandle();
    }

    protected virtual void OnOnEnable()
    {
        _puppetCharacterBase.OnSwitchPlayerControl.AddListener(OnSwitchPlayerControl);
        _puppetCharacterBase.OnPlayerLose.AddListener(OnPlayerLose);
        _puppetCharacterBase.OnSetAllPlayers.AddListener(OnSetAllPlayers);
    }

    protected virtual void OnOnDisable()
    {
        _puppetCharacterBase.OnSwitchPlayerControl.RemoveListener(OnSwitchPlayerControl);
        _puppetCharacterBase.OnPlayerLose.RemoveListener(OnPlayerLose);
        _puppetCharacterBase.OnSetAllPlayers.RemoveListener(OnSetAllPlayers);
    }

    protected virtual void OnStart()
    {
        _cachedCharacterHeight = _characterController.Height;
        if (_puppetCharacterBase is PuppetCharacterInput) _steering = new PlayerSteering(_puppetCharacterBase, _characterController);
    }

    /// <summary>A computer's plan for this frame, before the rules act: where to walk, and whether to stand still.</summary>
    protected virtual void Think() { }

    protected virtual void OnInputHandle() { }

    protected virtual void OnSwitchPlayerControl(bool enable)
    {
        _characterController.MovementMode = enable ? MovementMode.Walking : MovementMode.None;
        if (!enable) _characterController.Velocity = Vector3.Zero;
    }

    protected virtual void OnPlayerLose() { }

    /// <summary>For the last character of a round this comes before <see cref="OnStart"/>.</summary>
    protected virtual void OnSetAllPlayers(PuppetCharacterBase[] players) { }

    public virtual void OnGetUpProne() => PlayFullBody(_getUpProne, _balanceFade);

    public virtual void OnGetUpSupine() => PlayFullBody(_getUpSupine, _balanceFade);

    public virtual void OnLoseBalance()
    {
        IsInPuppetState = true;
        _puppetCharacterBase.SwitchPlayerControl(false);
        SwitchCharacterCollider(false);
        _characterController.ImpartsPlatformMovement = false;
        _characterController.Velocity = Vector3.Zero;
        if (_loseBalance.Clip is not null) PlayFullBody(_loseBalance, _balanceFade);
    }

    public virtual void OnLoseBalanceFromPuppet() => OnLoseBalance();

    public virtual void OnLoseBalanceFromGetUp() => OnLoseBalance();

    public virtual void OnRegainBalance()
    {
        IsInPuppetState = false;
        _puppetCharacterBase.SwitchPlayerControl(true);
        SwitchCharacterCollider(true);
        _characterController.ImpartsPlatformMovement = true;
        _animationMonitor.ResetLocomotionAnimation();
    }

    protected void SwitchCharacterCollider(bool enable) => _characterController.Height = enable ? _cachedCharacterHeight : 0;

    /// <summary>Plays a clip in place of the movement animation and of every other.</summary>
    protected void PlayFullBody(ClipTransition clip, float fadeTime, Action? onEnd = null) =>
        _animationMonitor.PlayAnimation(clip, fadeTime, null, 0, stopMovementAnimation: true, stopOtherAnimations: true, onEnd);

    /// <summary>The take-off of a dive or a lunge: the whole ragdoll flies the way that the character faces.</summary>
    protected void ThrowRagdollForward(float speed)
    {
        var rig = _puppetCharacterBase.PuppetRig;
        rig.KnockDown();
        this.AfterNextPhysicsStep((rig, Transform, speed), static throwing =>
        {
            foreach (var muscle in throwing.rig.Muscles) muscle.Body.Velocity = throwing.Transform.Forward * throwing.speed;
        });
    }
}
