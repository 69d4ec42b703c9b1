namespace Varkestrel.Engine;

/// <summary>
/// One run of the engine. It needs no window: whoever owns it calls <see cref="Step"/> once for every game frame.
/// A process runs one loop at a time, and a new one starts from a clean slate (see <see cref="PerRun{T}"/>).
/// </summary>
public sealed class GameLoop : IDisposable
{
    private readonly SynchronizationContext? _outerContext = SynchronizationContext.Current;
    private bool _disposed;

    public GameLoop(ProjectSettings project, HostOptions host)
    {
        Run.Begin();
        Application.Start(project, host);
        Storage.Start();
        MainThread.Enter();
        Chance.Seed(host.Seed);
        Streams.Start();
        PictureEffects.Use(static () => CameraShake.Turn, Particles.Draw);
        project.OnEngineStart?.Invoke();
    }

    /// <summary>Plays one frame of <see cref="Time.FrameSeconds"/>.</summary>
    public void Step()
    {
        MainThread.Enter();
        Scenes.LoadStartScene();
        if (Application.IsPaused)
        {
            StepPaused();
            return;
        }

        Time.BeginFrame();
        try
        {
            PlayFrame();
        }
        finally
        {
            // A frame that fails still ends: what was destroyed goes, a scene that was asked for comes, and progress is kept.
            Destruction.Flush();
            Scenes.LoadRequestedScene();
            Storage.EndFrame();
        }
    }

    private static void PlayFrame()
    {
        MainThread.RunPostedWork();
        ComponentCalls.FirstFrame();

        if (!Time.IsFrozen) StepPhysics();

        TakeInput();
        ComponentCalls.Frame();
        Streams.Frame.Tick();

        AssetSystem.CompleteOperations();
        Routines.Resume(RoutinePhase.Frame);
        Tweens.Advance(physicsStep: false);

        AnimationPlayer.AnimateAll();
        PuppetRig.PoseAll();

        ComponentCalls.LateFrame();
        Streams.LateFrame.Tick();

        Routines.Resume(RoutinePhase.EndOfFrame);
    }

    private static void StepPhysics()
    {
        ComponentCalls.PhysicsStep();
        Streams.PhysicsStep.Tick();
        Physics.Step();
        Tweens.Advance(physicsStep: true);

        Routines.Resume(RoutinePhase.PhysicsStep);
    }

    // The devices first, then the interface, and the players' characters last.
    private static void TakeInput()
    {
        Input.Read();

        // Asked before the interface reacts: the press may take away what it landed on.
        bool pressedOverInterface = Input.PointerWentDown && UiPointer.IsOverInterface(Input.PointerPosition);
        UiPointer.Update();
        UiKeys.Update();

        // The same keys work the menu of a frozen game; the characters must not take that for a move or a release.
        Input.Deliver(pressedOverInterface, inMenu: Time.IsFrozen && FocusScope.TopModal is not null);
    }

    // Only input and the objects that run while paused go on; clocks, routines and streams stand still.
    private static void StepPaused()
    {
        Time.BeginPausedFrame();
        MainThread.RunPostedWork();
        ComponentCalls.FirstFrame();

        TakeInput();
        ComponentCalls.Frame();
        ComponentCalls.LateFrame();
        Destruction.Flush();
        Storage.EndFrame();
    }

    /// <summary>Tells every component that the application quits, then destroys all scenes.</summary>
    public void Dispose()
    {
        if (_disposed) return;
        _disposed = true;
        MainThread.Enter();
        Scenes.Broadcast(static component => component.OnApplicationQuit());
        Scenes.DestroyEverything();
        Storage.Quit();
        Run.End();
        SynchronizationContext.SetSynchronizationContext(_outerContext);
    }
}
