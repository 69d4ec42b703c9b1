/*
 * Runs a hammer duel on two flags, _isAttacking and _isReadyToAttack, which DoAttack and
 * CancelAttack change at the call of subclasses. DoAttack clears readiness and plays the swing;
 * while it lasts, OnObjectAdded judges what the hammer touches. A head makes its owner lose. A
 * shield ends the swing through CancelAttack, which either raises the shield at once or goes
 * through the timers of Reload before the next swing is allowed.
 */
using static Varkestrel.Scripts.HelpfulScripts.TimersController;

namespace Varkestrel.Scripts.Game.Character.TickTackMode;

/// <summary>A duellist with a shield and a hammer. A swing that lands on a head wins; one that lands on a shield costs a reload.</summary>
public class TickTackBase : Component
{
    private const float _reloadTime = 0.2f, _rearmTime = 1;
    private const float _guardFade = 0.1f, _goLimpTime = 0.2f;

    protected internal PuppetCharacterBase _puppetCharacterBase = null!;
    protected internal AnimationPlayer _clipComponent = null!;
    protected internal ColliderTriggerObjectsContainer _hammerColliderObjectsContainer = null!;
    protected internal FeedbackPlayer _shieldHitFX = null!, _headHitFX = null!;
    protected internal ClipTransition _shieldIdle = null!, _hammerAttack = null!;

    private AnimationState? _attackAnimationState;
    private bool _isAttacking;
    private bool _isReadyToAttack = true;

    public bool IsAttacking => _isAttacking;

    /// <summary>
    /// Covers the two waits of Reload, 0.2 and then 1, thus 1.2 in all after a blocked swing.
    /// </summary>
    public bool IsReloading => !_isAttacking && !_isReadyToAttack;

    /// <summary>
    /// A duellist that loses control in mid-swing keeps _isAttacking, yet what its hammer touches
    /// no longer counts.
    /// </summary>
    private bool IsSwinging => _isAttacking && _puppetCharacterBase.IsUnderControl;

    protected virtual void OnStart() => _clipComponent.Play(_shieldIdle, 0);

    /// <summary>True when a swing was started.</summary>
    protected bool DoAttack()
    {
        if (_isAttacking || !_puppetCharacterBase.IsUnderControl || !_isReadyToAttack) return false;
        _isAttacking = true;
        _isReadyToAttack = false;
        _attackAnimationState = _clipComponent.Play(_hammerAttack, 0);
        _attackAnimationState.IsPlaying = true;
        return true;
    }

    protected bool CancelAttack()
    {
        if (!IsSwinging) return true;
        _attackAnimationState!.Stop();
        _isAttacking = false;
        // The effect tells a blocked swing from a withdrawn one, so OnObjectAdded has to play it
        // before it calls CancelAttack. Otherwise the swing would pass for a feint and the next
        // one would be ready at once.
        if (_shieldHitFX.IsPlaying)
        {
            Reload();
        }
        else
        {
            RaiseShield();
            _isReadyToAttack = true;
        }

        return true;
    }

    protected override void OnEnabled()
    {
        _puppetCharacterBase.OnPlayerLose.AddListener(OnPlayerLose);
        _hammerColliderObjectsContainer.OnObjectAdded += OnObjectAdded;
    }

    protected override void OnDisabled()
    {
        _puppetCharacterBase.OnPlayerLose.RemoveListener(OnPlayerLose);
        _hammerColliderObjectsContainer.OnObjectAdded -= OnObjectAdded;
    }

    protected override void OnFirstFrame() => OnStart();

    private void RaiseShield() => _clipComponent.Play(_shieldIdle, _guardFade);

    // The blocked duellist hangs in its swing for a moment, head bare: the opponent's chance to punish.
    private void Reload() => StartTimer(_reloadTime, "", Scheduler.FixedTimeScale, () =>
    {
        // The timer may outlive the component, hence the check before its animation player is
        // used.
        if (!this.IsAlive()) return;
        RaiseShield();
        StartTimer(_rearmTime, "", Scheduler.TimeScale, () => _isReadyToAttack = true);
    });

    private void OnObjectAdded(Collider hit)
    {
        if (!IsSwinging) return;
        if (hit.HasTag(ProjectConstants.TagAssets.Head))
        {
            _headHitFX.Play();
            PuppetCharacterBase.OwnerOfMuscle(hit.Transform)?.Lose();
        }
        else if (hit.HasTag(ProjectConstants.TagAssets.Shield))
        {
            _shieldHitFX.Play();
            CancelAttack();
        }
    }

    private void OnPlayerLose()
    {
        var rig = _puppetCharacterBase.PuppetRig;
        Tweens.To(rig, () => rig.MappingWeight, weight => rig.MappingWeight = weight, 1, _goLimpTime);
        rig.Kill();
    }
}
