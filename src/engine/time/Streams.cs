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
    public static void AfterNextPhysicsStep(this Component owner, Action action) => PhysicsStep.Register(new AfterStep(owner, action));

    /// <summary>Runs an action once, on the first frame on which a condition holds.</summary>
    public static void When(this Component owner, Func<bool> condition, Action action) =>
        owner.EveryFrame().Where(_ => condition()).Take(1).Subscribe(_ => action());

    internal static void Start()
    {
        ObservableSystem.DefaultFrameProvider = Frame;
        ObservableSystem.RegisterUnhandledExceptionHandler(Log.Exception);
    }

    // The first physics step on which the owner is active, then the first frame after it on which it still is: the streams'
    // two waits in one object, for the rules that use it at every hit.
    private sealed class AfterStep(Component owner, Action action) : IFrameRunnerWorkItem
    {
        private bool _hasStepped;

        public bool MoveNext(long frameCount)
        {
            if (owner.IsDestroyed) return false;
            if (!owner.SceneObject.ActiveInHierarchy) return true;
            if (!_hasStepped)
            {
                _hasStepped = true;
                Frame.Register(this);
                return false;
            }

            try
            {
                action();
            }
            catch (Exception failure)
            {
                Log.Exception(failure);
            }

            return false;
        }
    }

    private static Observable<Unit> Every(this Component owner, FrameTicker ticker) =>
        Observable.EveryUpdate(ticker, owner.Lifetime).Where(owner, static (_, owner) => owner.SceneObject.ActiveInHierarchy);
}
