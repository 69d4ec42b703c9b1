using Varkestrel.Content;

// The engine's state is static, so a process runs one engine at a time.
[assembly: CollectionBehavior(DisableTestParallelization = true)]

namespace Varkestrel.Tests;

/// <summary>
/// The real engine with the game's own settings, in an empty scene and a temporary home folder.
/// An error in the log that the test has not taken fails the test.
/// </summary>
public sealed class TestEngine : IDisposable
{
    private readonly List<LogEntry> _log = [];
    private readonly LoopbackHome? _ownHome;

    public TestEngine(Func<ProjectSettings, ProjectSettings>? adjust = null, int seed = 1, string? home = null, TimeProvider? clock = null)
    {
        Home = home ?? (_ownHome = new LoopbackHome()).Folder;
        var project = GameProject.Settings with { StartScene = null };
        var host = new HostOptions { HomeFolder = Home, Seed = seed, Clock = clock ?? new FrameClock(), OnLog = Record };
        Loop = new GameLoop(adjust?.Invoke(project) ?? project, host);
    }

    public GameLoop Loop { get; }

    public string Home { get; }

    public IReadOnlyList<string> LogLines
    {
        get { lock (_log) return [.. _log.Select(entry => entry.Message)]; }
    }

    /// <summary>Puts a component on an object of its own in the scene.</summary>
    public T Spawn<T>(T component, Vector3 position = default) where T : Component
    {
        var sceneObject = new SceneObject(typeof(T).Name) { Transform = { Position = position } };
        sceneObject.Add(component);
        Scenes.Spawn(sceneObject);
        return component;
    }

    public void Step(int frames = 1)
    {
        for (int i = 0; i < frames; i++) Loop.Step();
    }

    public void StepSeconds(float seconds) => Step((int)MathF.Round(seconds / Time.FrameSeconds));

    /// <summary>Steps until a condition holds and gives the frames it took; fails when that takes too long.</summary>
    public int StepUntil(Func<bool> condition, float limitSeconds = 10)
    {
        int frames = 0;
        for (; !condition(); frames++)
        {
            bool isInTime = frames * Time.FrameSeconds < limitSeconds;
            Assert.True(isInTime, $"Still waiting after {limitSeconds} s. {string.Join('\n', ErrorTexts())}");
            Loop.Step();
        }

        return frames;
    }

    /// <summary>The errors logged so far, which then no longer fail the test.</summary>
    public string[] TakeErrors()
    {
        lock (_log)
        {
            string[] errors = [.. _log.Where(entry => entry.IsError).Select(entry => entry.Message)];
            _log.RemoveAll(entry => entry.IsError);
            return errors;
        }
    }

    public void Dispose()
    {
        Loop.Dispose();
        _ownHome?.Dispose();
        if (ErrorTexts() is [_, ..] errors) Assert.Fail(string.Join('\n', errors));
    }

    // No time server listens at the tests' address, and its refusal arrives whenever it likes.
    private static bool IsFault(LogEntry entry) => entry.IsError && !entry.Message.StartsWith(InternetTime.QueryFailed);

    private string[] ErrorTexts()
    {
        lock (_log) return [.. _log.Where(IsFault).Take(5).Select(entry => $"{entry.Message}\n{entry.StackTrace}")];
    }

    private void Record(LogEntry entry)
    {
        lock (_log) _log.Add(entry);
    }
}
