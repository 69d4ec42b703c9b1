namespace Varkestrel.Engine;

/// <summary>
/// A piece of behaviour on a scene object. The engine calls its moments; one that throws is logged and the frame goes on.
/// </summary>
public abstract class Component : EngineObject
{
    private CancellationTokenSource? _lifetime;
    private bool _created;

    public SceneObject SceneObject { get; internal set; } = null!;

    public Transform Transform => SceneObject.Transform;

    public override string Name
    {
        get => SceneObject?.Name ?? "";
        set => SceneObject.Name = value;
    }

    public bool Enabled
    {
        get;
        set
        {
            field = value;
            if (SceneObject is not null) Refresh();
        }
    } = true;

    public bool IsActiveAndEnabled { get; private set; }

    /// <summary>Whether the component has had its first frame. Nothing is drawn before that.</summary>
    public bool HasStarted { get; private set; }

    /// <summary>Cancelled when the component is destroyed.</summary>
    public CancellationToken Lifetime => IsDestroyed ? new CancellationToken(true) : (_lifetime ??= new CancellationTokenSource()).Token;

    /// <summary>Components with a lower number get each of their moments first.</summary>
    protected internal virtual int ExecutionOrder => 0;

    /// <summary>Runs the first step at once. The routine ends early when the object is deactivated or the component destroyed.</summary>
    public Routine StartRoutine(IEnumerator<Wait> steps) => Routines.Start(this, steps);

    /// <summary>As <see cref="StartRoutine(IEnumerator{Wait})"/>, on a routine of this component's that has ended, where it can.</summary>
    public Routine RestartRoutine(Routine? ended, IEnumerator<Wait> steps) => Routines.Start(this, steps, ended);

    public void StopAllRoutines() => Routines.StopAllOf(this);

    /// <summary>Once, when the object first becomes active, even if the component is not enabled.</summary>
    protected virtual void OnCreated() { }

    protected virtual void OnEnabled() { }

    /// <summary>Once, at the start of the first frame in which the component is enabled.</summary>
    protected virtual void OnFirstFrame() { }

    /// <summary>Before each step of the simulation; never while time is frozen.</summary>
    protected internal virtual void OnPhysicsStep() { }

    protected internal virtual void OnFrame() { }

    /// <summary>After every per-frame call, routine, tween and animation of the frame.</summary>
    protected internal virtual void OnLateFrame() { }

    protected virtual void OnDisabled() { }

    /// <summary>Only for a component that was created.</summary>
    protected virtual void OnDestroyed() { }

    protected internal virtual void OnApplicationPause(bool paused) { }

    protected internal virtual void OnApplicationQuit() { }

    /// <summary>Catches up with the object's state: creates, enables or disables as needed.</summary>
    internal void Refresh()
    {
        if (IsDestroyed) return;
        if (!_created && SceneObject.ActiveInHierarchy)
        {
            _created = true;
            Log.Guard(this, static self => self.OnCreated());
        }

        SetRunning(Enabled && SceneObject.ActiveInHierarchy);
        if (_created && !SceneObject.ActiveInHierarchy) StopAllRoutines();
    }

    internal void Start()
    {
        HasStarted = true;
        Log.Guard(this, static self => self.OnFirstFrame());
    }

    internal override void DestroyNow()
    {
        if (IsDestroyed) return;
        SetRunning(false);
        IsDestroyed = true;
        if (_created) Log.Guard(this, static self => self.OnDestroyed());
        if (_lifetime is not null) Log.Guard(_lifetime, static lifetime => lifetime.Cancel());
        SceneObject.Forget(this);
    }

    private void SetRunning(bool running)
    {
        if (IsActiveAndEnabled == running) return;
        IsActiveAndEnabled = running;
        if (running)
        {
            ComponentCalls.Join(this);
            Log.Guard(this, static self => self.OnEnabled());
        }
        else
        {
            ComponentCalls.Leave(this);
            Log.Guard(this, static self => self.OnDisabled());
        }
    }
}
