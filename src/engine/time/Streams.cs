using R3;

namespace Varkestrel.Engine;

/// <summary>The frame loop as observable streams. A component's streams end when it is destroyed.</summary>
public static class Streams
{
    private static readonly PerRun<FrameTicker> _frame = new(() => new()), _physicsStep = new(() => new()), _lateFrame = new(() => new());

    internal static FrameTicker Frame => _frame.Value;

    internal static FrameTicker PhysicsStep => _physicsStep.Value;

    internal static FrameTicker LateFrame => _lateFrame.Value;

    /// <summary>Every frame, for as long as the engine runs.</summary>
    public static Observable<Unit> EveryFrame() => Observable.EveryUpdate(Frame);

    public static Observable<Unit> EveryFrame(this Component owner) => owner.Every(Frame);

    public static Observable<Unit> EveryPhysicsStep(this Component owner) => owner.Every(PhysicsStep);

    public static Observable<Unit> EveryLateFrame(this Component owner) => owner.Every(LateFrame);

    /// <summary>Runs an action once, after the simulation has taken in what was changed before this call.</summary>
    public static void AfterNextPhysicsStep(this Component owner, Action action) =>
        owner.AfterNextPhysicsStep(action, static action => action());

    /// <summary>The same with a value for the action: an action that its caller keeps, or a static one, makes nothing new.</summary>
    public static void AfterNextPhysicsStep<T>(this Component owner, T state, Action<T> action) =>
        PhysicsStep.Register(Deferred<T>.Take(owner, state, action, then: Frame));

    /// <summary>
    /// Runs an action once, with the late streams of the first frame on which the owner is active: after every per-frame
    /// call of this one. An action that its caller keeps, or a static one, makes nothing new.
    /// </summary>
    public static void AtLateFrame<T>(this Component owner, T state, Action<T> action) =>
        LateFrame.Register(Deferred<T>.Take(owner, state, action, then: null));

    /// <summary>Runs an action once, on the first frame on which a condition holds.</summary>
    public static void When(this Component owner, Func<bool> condition, Action action) =>
        owner.EveryFrame().Where(_ => condition()).Take(1).Subscribe(_ => action());

    internal static void Start()
    {
        ObservableSystem.DefaultFrameProvider = Frame;
        ObservableSystem.RegisterUnhandledExceptionHandler(Log.Exception);
    }

    // A wait for one moment of the frame on which the owner is active, and then for another where one is given: the streams'
    // waits in one object, for the rules that use them at every hit or throw. One that is over serves the next.
    private sealed class Deferred<T> : IFrameRunnerWorkItem
    {
        private static readonly PerRun<Stack<Deferred<T>>> _spare = new(() => []);

        private Component _owner = null!;
        private T _state = default!;
        private Action<T> _action = null!;
        private FrameTicker? _then;

        public static Deferred<T> Take(Component owner, T state, Action<T> action, FrameTicker? then)
        {
            var deferred = _spare.Value.TryPop(out var spare) ? spare : new Deferred<T>();
            (deferred._owner, deferred._state, deferred._action, deferred._then) = (owner, state, action, then);
            return deferred;
        }

        public bool MoveNext(long frameCount)
        {
            if (_owner.IsDestroyed) return Release();
            if (!_owner.SceneObject.ActiveInHierarchy) return true;
            if (_then is { } then)
            {
                _then = null;
                then.Register(this);
                return false;
            }

            try
            {
                _action(_state);
            }
            catch (Exception failure)
            {
                Log.Exception(failure);
            }

            return Release();
        }

        // Its ticker lets go of it as soon as this returns.
        private bool Release()
        {
            (_owner, _state, _action, _then) = (null!, default!, null!, null);
            _spare.Value.Push(this);
            return false;
        }
    }

    private static Observable<Unit> Every(this Component owner, FrameTicker ticker) =>
        Observable.EveryUpdate(ticker, owner.Lifetime).Where(owner, static (_, owner) => owner.SceneObject.ActiveInHierarchy);
}
