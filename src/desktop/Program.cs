using System.Diagnostics;
using Varkestrel.Content;

namespace Varkestrel.Desktop;

internal static class Program
{
    public const int CannotStart = 2;

    private static int Main(string[] words)
    {
        if (Arguments.Parse(words) is not { } arguments) return Refuse(Arguments.Usage);
        if (!Display.IsAvailable) return Refuse(Display.MissingMessage);

        using var loop = new GameLoop(GameProject.Settings, new HostOptions { HomeFolder = arguments.HomeFolder });
        using var window = new GameWindow(forPlay: true);
        window.SetIcon(GameIcon.Sprite);
        Scenes.Loaded += _ => TidyMemory();
        Play(loop, window);
        return 0;
    }

    private static void Play(GameLoop loop, GameWindow window)
    {
        using var speakers = new Speakers();
        var guard = new FrameGuard(FrameGuard.LoadMenu);
        Action step = () =>
        {
            loop.Step();
            if (Devices.Key(Key.F11).WentDown) window.ToggleFullScreen();
        };
        Action draw = () =>
        {
            window.Draw();
            DeviceReader.Read();
        };
        Action listen = speakers.Update;
        var pacer = new FramePacer();
        var clock = Stopwatch.StartNew();
        var lastLook = TimeSpan.Zero;
        int undrawn = 0;
        while (!window.CloseRequested && !Application.QuitRequested)
        {
            var now = clock.Elapsed;
            int due = pacer.FramesDue(now - lastLook);
            lastLook = now;
            for (int frame = 0; frame < due; frame++) guard.Run(step);
            guard.Run(listen);

            undrawn += due;
            if (undrawn >= FramesPerDrawing)
            {
                guard.Run(draw);
                undrawn = 0;
            }
            else
            {
                Thread.Sleep(1);
            }
        }
    }

    // A round makes so little garbage that the last scene's meshes and tune would lie about for ever. Behind the fader nobody notices.
    private static void TidyMemory() => GC.Collect(GC.MaxGeneration, GCCollectionMode.Aggressive, blocking: true, compacting: true);

    private static int FramesPerDrawing =>
        Application.TargetFrameRate > 0 ? Math.Max(1, (int)MathF.Round(1 / (Time.FrameSeconds * Application.TargetFrameRate))) : 1;

    private static int Refuse(string reason)
    {
        Console.Error.WriteLine(reason);
        return CannotStart;
    }
}
