/*
 * Moves the ball between a player's hand and free flight. Take parents it to the hand and switches
 * its physics off; Throw undoes that and launches it. While it is free, each physics step caches
 * its velocity and derives from it whether the ball attacks. The collision handler relies on both
 * to put out a character that is still playing, in two stages: a knockdown at the impact, and the
 * loss with its kick after the next physics step.
 */
namespace Varkestrel.Scripts.Game.Character.DodgeballMode;

/// <summary>The one ball. Slow, it is anybody's to take; fast, it puts out whoever it strikes.</summary>
public sealed class DodgeBallController : Component, ICollisionListener
{
    private const float _lowestHeight = -5;

    internal RigidBody _rigidbody = null!;
    internal Collider _collider = null!;
    internal FeedbackPlayer _kickFlyStateFX = null!, _kickFX = null!;
    internal float _speedToKick, _kickMultiplier;
    internal Tag _ragdollTag = null!;

    public readonly SceneEvent<DodgeballBase> OnBallTake = [];
    public readonly SceneEvent OnBallThrow = [];

    private bool _isHolding;
    private Vector3 _cachedStartPosition, _cachedVelocity;
    private Action<Knockout>? _finishKnockout; // made once: the ball puts characters out all game long

    private readonly record struct Knockout(PuppetCharacterBase Victim, RigidBody Struck, Vector3 Kick);

    public bool IsAttacking { get; private set; } = true;

    /// <summary>Going into the last physics step in which the ball was free, before any impact slowed it.</summary>
    public Vector3 Velocity => _cachedVelocity;

    /// <summary>
    /// Judged by the cached velocity, so a ball that an impact has just slowed still counts as fast
    /// until the next physics step.
    /// </summary>
    private bool IsFast => _cachedVelocity.Length() >= _speedToKick;

    /// <summary>False, and nothing happens, when the ball is held already or too fast.</summary>
    public bool Take(Transform parent)
    {
        if (_isHolding || IsFast) return false;
        SetHeld(true);
        Transform.SetParent(parent);
        Transform.LocalPosition = Vector3.Zero;
        OnBallTake.Invoke(parent.SceneObject.GetInParent<DodgeballBase>()!);
        return true;
    }

    public void Throw(Vector3 startPosition, Vector3 velocity)
    {
        if (!_isHolding) return;
        Transform.SetParent(null);
        SetHeld(false);
        // Has to come before the event below: a listener that watches the ball only while
        // IsAttacking is true would otherwise find it false.
        SetAttacking(true);
        Place(startPosition, velocity);
        OnBallThrow.Invoke();
    }

    public void Reposition() => Place(_cachedStartPosition, Vector3.Zero);

    protected override void OnEnabled() => EventController.AddListener(EventMessage.OnRoundRestart, Reposition);

    protected override void OnDisabled() => EventController.RemoveListener(EventMessage.OnRoundRestart, Reposition);

    protected override void OnFirstFrame() => _cachedStartPosition = Transform.Position;

    protected override void OnPhysicsStep()
    {
        if (_isHolding) return;
        _cachedVelocity = _rigidbody.Velocity;
        // Acts only on a change, so the flying effect is not started again in every step of one
        // flight.
        if (IsFast != IsAttacking) SetAttacking(IsFast);
        if (Transform.Position.Y < _lowestHeight) Reposition();
    }

    void ICollisionListener.OnCollisionEnter(Collision collision)
    {
        if (_isHolding || !IsAttacking || !collision.Collider.HasTag(_ragdollTag) || collision.RigidBody is not { } struck) return;

        // The last round's ball is still about while the next round's characters are coming in.
        if (PuppetCharacterBase.OwnerOfMuscle(struck.Transform) is { AllPlayers: not null, IsLost: false, IsRoundFinished: false } victim)
        {
            // The impact has already changed the body's own velocity, so the kick is worked out
            // from the one cached before it.
            KnockOut(victim, struck, _cachedVelocity * _kickMultiplier);
        }
    }

    private void KnockOut(PuppetCharacterBase victim, RigidBody struck, Vector3 kick)
    {
        victim.PuppetRig.KnockDown();
        // The kick is computed now and carried along, because the cached velocity may be different
        // by the time the knockout is finished.
        this.AfterNextPhysicsStep(new Knockout(victim, struck, kick), _finishKnockout ??= FinishKnockout);
    }

    private void FinishKnockout(Knockout knockout)
    {
        var (victim, struck, kick) = knockout;
        // The victim may have been destroyed during the wait for the physics step.
        if (!victim.IsAlive()) return;
        victim.Lose();
        _kickFX.Play();
        victim.PuppetRig.KnockDown();
        struck.AddForceAtPosition(kick, Transform.Position, ForceMode.VelocityChange);
    }

    /// <summary>
    /// A held ball is kinematic and has no active collider, so it follows the hand and strikes
    /// nothing.
    /// </summary>
    private void SetHeld(bool held) => (_rigidbody.IsKinematic, _collider.Enabled, _isHolding) = (held, !held, held);

    private void SetAttacking(bool attacking)
    {
        IsAttacking = attacking;
        if (attacking) _kickFlyStateFX.Play();
        else _kickFlyStateFX.Stop();
    }

    private void Place(Vector3 position, Vector3 velocity) =>
        (_rigidbody.Position, _rigidbody.Velocity, _rigidbody.AngularVelocity) = (position, velocity, Vector3.Zero);
}
