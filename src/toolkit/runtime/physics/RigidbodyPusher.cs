namespace Varkestrel.Scripts.HelpfulScripts;

/// <summary>Drives a body on every physics step, for a while or for ever: along a direction, or about it.</summary>
public abstract class RigidbodyPusher : Component
{
    internal bool _onStart;
    internal RigidBodyConstraints _rigidbodyConstraints;
    internal RigidBody? _rigidbody;
    internal Vector3 _direction;
    internal bool _isLocal;
    internal bool _canChangeDirectionAfterStart;
    internal bool _roundDirectionToOneAxis;
    internal float _force;
    internal ForceMode _forceMode;
    internal float _accelerationTime;
    internal float _maxVelocity;
    internal bool _ignoreXVelocity, _ignoreYVelocity, _ignoreZVelocity;
    internal float _forceTime;
    internal bool _infinityForceTime;

    private bool _isStarted;

    // A machine ramps up at every stroke.
    private Func<float>? _readForce;
    private Action<float>? _writeForce;

    // The last stroke's steps and their routine, to be used again once that stroke is over.
    private PusherStroke? _stroke;
    private Routine? _strokeRoutine;

    public float Force
    {
        get => _force;
        set => _force = value;
    }

    public Vector3 Direction
    {
        get => _direction;
        set => _direction = value;
    }

    /// <summary>Every start that is accepted pushes beside those still running.</summary>
    public void StartAddingForce()
    {
        if (!_rigidbody.IsAlive() || !Enabled || (_isStarted && !_canChangeDirectionAfterStart)) return;
        _rigidbody.Constraints = _rigidbodyConstraints;
        _direction = _roundDirectionToOneAxis ? _direction.Unit().AxisRound() : _direction.Unit();
        _isStarted = true;
        if (_strokeRoutine is { IsRunning: true } || _stroke is null) _stroke = new PusherStroke(this);
        _strokeRoutine = RestartRoutine(_strokeRoutine, _stroke.Wind(_rigidbody));
    }

    protected override void OnFirstFrame()
    {
        if (_onStart) StartAddingForce();
    }

    /// <summary>No force moves a kinematic body, so a velocity change carries it along at that speed instead.</summary>
    protected bool Carries(RigidBody body) => _forceMode == ForceMode.VelocityChange && body.IsKinematic;

    protected abstract void Push(RigidBody body, Vector3 push);

    protected abstract void Limit(RigidBody body, float maxVelocity);

    internal void BeginStroke()
    {
        if (_forceMode == ForceMode.VelocityChange) RampUp();
    }

    internal void PushOnce(RigidBody body)
    {
        Push(body, PushDirection(body) * _force);
        if (_maxVelocity > 0) Limit(body, _maxVelocity);
    }

    // Without a ramp the force is full from the first step on, as a ramp of no time would leave it.
    private void RampUp()
    {
        if (_accelerationTime <= 0) return;
        float full = _force;
        _force = 0;
        Tweens.To(this, _readForce ??= () => _force, _writeForce ??= force => _force = force, full, _accelerationTime)
            .On(TweenClock.PhysicsStep);
    }

    private Vector3 PushDirection(RigidBody body) =>
        (_isLocal ? body.Transform.TransformDirection(_direction).Unit() : _direction)
        * new Vector3(_ignoreXVelocity ? 0 : 1, _ignoreYVelocity ? 0 : 1, _ignoreZVelocity ? 0 : 1);
}
