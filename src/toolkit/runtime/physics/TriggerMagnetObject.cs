/*
 * Waits for a collider that carries all the wanted tags, then after an optional delay runs a
 * routine that pulls the object towards it frame by frame. The object is moved through its
 * transform or pushed through its rigid body, depending on the magnet type. The event fires on
 * each frame within reach, and once more when the target is no longer alive.
 */
namespace Varkestrel.Scripts.HelpfulScripts;

/// <summary>Draws an object to the first tagged thing that enters its trigger volume, and says so on every frame it is there.</summary>
public sealed class TriggerMagnetObject : Component, ITriggerListener
{
    private const float ArmingSeconds = 0.1f, SpeedUpSeconds = 1;

    internal Tag[] _magnetToTags = [];
    internal Collider _triggerCollider = null!;
    internal MagnetType _magnetType;
    internal Transform? _magnetTranform;
    internal RigidBody? _magnetRigidbody;
    internal float _speed;
    internal float _delay;
    internal float _distanceToInvoke;

    /// <summary>Also invoked, once, when the target is gone.</summary>
    internal SceneEvent _event = [];

    private Transform? _magnetTo;
    private bool _attracting;

    public enum MagnetType { Transform, Rigidbody }

    void ITriggerListener.OnTriggerEnter(Collider other)
    {
        // The flag is set on the first match and not cleared again, so later arrivals are ignored,
        // even during the delay.
        if (_attracting || !other.HasAllTags(_magnetToTags)) return;
        (_attracting, _magnetTo) = (true, other.Transform);
        if (_delay > 0) Tweens.After(this, _delay, StartAttracting);
        else StartAttracting();
    }

    protected override void OnFirstFrame()
    {
        // The trigger stays off for the first tenth of a second, so nothing is caught before then.
        _triggerCollider.Enabled = false;
        Tweens.After(this, ArmingSeconds, () => _triggerCollider.Enabled = true);
    }

    private void StartAttracting() => StartRoutine(AttractionRoutine());

    private IEnumerator<Wait> AttractionRoutine()
    {
        if (_magnetType == MagnetType.Transform) TakeOutOfPhysics(_magnetTranform!.SceneObject);
        float speed = 0;
        // The tween raises the captured local beside the loop below, which reads the current value
        // on each frame.
        Tweens.To(this, () => speed, value => speed = value, _speed, SpeedUpSeconds);
        while (_magnetTo.IsAlive())
        {
            var target = _magnetTo.Position;
            if (Attract(target, speed) is { } reached && Vector3.Distance(reached, target) <= _distanceToInvoke) _event.Invoke();
            yield return Wait.Frame;
        }

        _event.Invoke();
    }

    /// <summary>
    /// Gives the position after the pull, to be compared with the reach, or null for an unknown
    /// type, which skips that comparison.
    /// </summary>
    private Vector3? Attract(Vector3 target, float speed)
    {
        switch (_magnetType)
        {
            case MagnetType.Rigidbody:
                _magnetRigidbody!.AddForce((target - _magnetRigidbody.Position).Unit() * speed, ForceMode.VelocityChange);
                return _magnetRigidbody.Position;
            case MagnetType.Transform:
                // Scaled by frame time, so a speed of 3 moves the object 0.06 in a frame of 0.02
                // seconds.
                return _magnetTranform!.Position += (target - _magnetTranform.Position).Unit() * speed * Time.DeltaTime;
            default:
                return null;
        }
    }

    private static void TakeOutOfPhysics(SceneObject moved)
    {
        // Made kinematic so that forces do not compete with the direct moves; an object without a
        // rigid body is accepted.
        moved.Get<RigidBody>()?.IsKinematic = true;
        foreach (var collider in moved.Components.OfType<Collider>()) collider.Enabled = false;
    }
}
