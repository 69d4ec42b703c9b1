using System.Diagnostics;
using System.Runtime;
using R3;

namespace Varkestrel.Desktop;

/// <summary>The game in its window as a player has it: paced by the wall clock, heard through the speakers, and kept going.</summary>
public static class WindowPlay
{
    internal const string CompiledCodeFile = "compiled-code.profile";

    /// <summary>
    /// Notes the code that this run compiles in the home folder, and compiles what the last run noted ahead on other cores, so
    /// that the window's start, the title and the menu's first moments wait less for it. Call it before the window opens.
    /// </summary>
    /// <returns>To be disposed as late as can be: the runtime writes the note as the process ends.</returns>
    public static IDisposable CompileAhead()
    {
        string home = Application.HomeFolder;
        if (ClearTheWay(home))
        {
            ProfileOptimization.SetProfileRoot(home);
            ProfileOptimization.StartProfile(CompiledCodeFile);
        }

        return Disposable.Create(() => ClearTheWay(home));
    }

    // The runtime opens the file as it finds it, as the run starts and as the process ends: a pipe under its name would hold
    // up either for ever.
    private static bool ClearTheWay(string home)
    {
        string path = Path.Combine(home, CompiledCodeFile);
        if (!PlainFile.HoldsNoFile(path)) return true;
        string aside = PlainFile.FreeName(path + ".broken");
        try
        {
            PlainFile.Move(path, aside);
            Log.Warning($"[Disk]: {CompiledCodeFile} is not a file, and is kept as {Path.GetFileName(aside)}");
            return true;
        }
        catch (Exception failure) when (Disk.IsRefusal(failure))
        {
            Log.Warning($"[Disk]: {CompiledCodeFile} is not a file and cannot be moved, so no code is compiled ahead | reason = {failure.Message}");
            return false;
        }
    }

    /// <param name="goOn">Asked after every look at the clock; play stops once it answers false, or when the window closes.</param>
    public static void Run(GameLoop loop, GameWindow window, Func<bool>? goOn = null)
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
        Action<string> tidy = _ => TidyMemory();
        Scenes.Loaded += tidy;
        var pacer = new FramePacer();
        var clock = Stopwatch.StartNew();
        var lastLook = TimeSpan.Zero;
        int undrawn = 0;
        while (!window.CloseRequested && !Application.QuitRequested && (goOn?.Invoke() ?? true))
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

        Scenes.Loaded -= tidy;
    }

    // A round makes so little garbage that the last scene's meshes and tune would lie about for ever. Behind the fader nobody notices.
    private static void TidyMemory() => GC.Collect(GC.MaxGeneration, GCCollectionMode.Aggressive, blocking: true, compacting: true);

    private static int FramesPerDrawing =>
        Application.TargetFrameRate > 0 ? Math.Max(1, (int)MathF.Round(1 / (Time.FrameSeconds * Application.TargetFrameRate))) : 1;
}
