namespace Varkestrel.Engine;

public enum Platform { Linux, Windows, MacOS, Android }

/// <summary>The running program as the game sees it.</summary>
public static class Application
{
    private sealed class State
    {
        public ProjectSettings Project = null!;
        public HostOptions Host = null!;
        public long StartTimestamp;
        public int TargetFrameRate = 60;
        public bool IsPaused, QuitRequested;
        public Vector2 ScreenSize = new(1280, 720);
    }

    private static readonly PerRun<State> _state = new(() => new State());

    public static ProjectSettings Project => _state.Value.Project;

    public static string HomeFolder => _state.Value.Host.HomeFolder;

    /// <summary>The device's calendar time, in UTC. Rules count frames instead: see <see cref="Time"/>.</summary>
    public static DateTime DeviceTime => _state.Value.Host.Clock.GetUtcNow().UtcDateTime;

    /// <summary>The time since the run began by the device's stopwatch, which neither slow frames nor a changed calendar disturb.</summary>
    public static TimeSpan Uptime => _state.Value.Host.Clock.GetElapsedTime(_state.Value.StartTimestamp);

    public static Platform Platform =>
        OperatingSystem.IsAndroid() ? Platform.Android
        : OperatingSystem.IsWindows() ? Platform.Windows
        : OperatingSystem.IsMacOS() ? Platform.MacOS
        : Platform.Linux;

    /// <summary>The most drawings a second that the window should make.</summary>
    public static ref int TargetFrameRate => ref _state.Value.TargetFrameRate;

    /// <summary>The window's size in pixels. Screen points start at the top left, with y down.</summary>
    public static ref Vector2 ScreenSize => ref _state.Value.ScreenSize;

    /// <summary>While paused, only objects marked <see cref="SceneObject.RunsWhilePaused"/> get their calls.</summary>
    public static bool IsPaused => _state.Value.IsPaused;

    public static bool QuitRequested => _state.Value.QuitRequested;

    public static void SetPaused(bool paused)
    {
        if (IsPaused == paused) return;
        _state.Value.IsPaused = paused;
        Scenes.Broadcast(component => component.OnApplicationPause(paused));
    }

    public static void Quit() => _state.Value.QuitRequested = true;

    internal static void Start(ProjectSettings project, HostOptions host)
    {
        (_state.Value.Project, _state.Value.Host) = (project, host);
        _state.Value.StartTimestamp = host.Clock.GetTimestamp();
        Log.Written += host.OnLog;
    }
}
