namespace Varkestrel.Playtest;

/// <summary>The game did not do what a player was waiting for.</summary>
public sealed class StuckException(string message) : Exception(message);

/// <summary>The real game from its first scene on, in a home of its own, worked from outside through the devices.</summary>
public sealed partial class Driver : IDisposable
{
    private const float PatienceSeconds = 20;

    // No time server listens on loopback, and the log upload writes its note as an error on purpose.
    private static readonly string[] _harmlessErrors = [InternetTime.QueryFailed, CloudDriveLogsSender.NotePrefix];

    private readonly LoopbackHome _home;
    private readonly GameLoop _loop;
    private readonly Outside _outside;
    private readonly List<string> _errors = [];

    /// <param name="probePage">A page that answers puts the game online, so that it shows ads.</param>
    public Driver(int seed = 0, string? probePage = null)
    {
        _home = new LoopbackHome(probePage is null ? null : [probePage]);
        var host = new HostOptions { HomeFolder = _home.Folder, Seed = seed, Clock = new FrameClock(), OnLog = Record };
        _loop = new GameLoop(GameProject.Settings, host);
        _outside = new Outside();
        Rounds = new RoundWatcher();
    }

    /// <summary>Raised after every frame.</summary>
    public event Action? Stepped;

    public RoundWatcher Rounds { get; }

    /// <summary>Counts what the frames of running rounds cost, while it is set. A match sets its own: a long run keeps no figure a frame.</summary>
    public FrameMeter? Meter { get; set; }

    public string[] Errors
    {
        get { lock (_errors) return [.. _errors]; }
    }

    public static string Whereabouts =>
        $"in {Scenes.ActiveName}. On offer: {string.Join(", ", Button.AllUsable().Select(one => one.Name))}";

    public static bool IsOpen(PopupNames popup) => PopupUIManager.Instance is { } popups && popups.IsAlive() && popups.IsPopupOpened(popup);

    public static int FramesIn(double seconds) => (int)Math.Round(seconds / Time.FrameSeconds);

    public void Step()
    {
        bool wasRunning = Rounds.IsRunning;
        Meter?.Start();
        _loop.Step();
        if (wasRunning && Rounds.IsRunning) Meter?.Count();
        Rounds.Update();
        Stepped?.Invoke();
        _outside.Settle();
    }

    public void Wait(double seconds)
    {
        for (int left = FramesIn(seconds); left > 0; left--) Step();
    }

    public bool TryWaitFor(Func<bool> condition, double limitSeconds = PatienceSeconds)
    {
        for (int left = FramesIn(limitSeconds); !condition(); left--)
        {
            if (left <= 0) return false;
            Step();
        }

        return true;
    }

    public void WaitFor(string what, Func<bool> condition, double limitSeconds = PatienceSeconds)
    {
        if (!TryWaitFor(condition, limitSeconds)) throw Stuck(what);
    }

    public void Dispose()
    {
        _loop.Dispose();
        _home.Dispose();
    }

    private static StuckException Stuck(string what) => new($"Waited in vain for {what} {Whereabouts}");

    private void Record(LogEntry entry)
    {
        if (!entry.IsError || _harmlessErrors.Any(entry.Message.StartsWith)) return;
        lock (_errors) _errors.Add($"{entry.Message}\n{entry.StackTrace}".TrimEnd());
    }
}
