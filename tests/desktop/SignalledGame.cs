using System.Globalization;
using Varkestrel.Content;
using Varkestrel.Desktop;

namespace Varkestrel.Tests;

/// <summary>
/// The game without its window, earning a coin every frame, for a test that signals it from outside. Its arguments:
/// <c>HOME PATIENCE_SECONDS [stuck]</c>; it says "earning" once it plays, and the coins it earned once it has stopped.
/// </summary>
public static class SignalledGame
{
    public const string Earning = "earning", Quitting = "quitting";

    public static int Play(string[] words)
    {
        // A test run started under nohup hands its children a hangup that they ignore; a game that a player starts hears it.
        if (OperatingSystem.IsLinux()) SignalAction.TakeAsUsual(SignalAction.Hangup);
        using var loop = new GameLoop(GameProject.Settings with { StartScene = null }, new HostOptions { HomeFolder = words[0] });
        QuitSignals.Heed(TimeSpan.FromSeconds(double.Parse(words[1], CultureInfo.InvariantCulture)));
        if (words is [_, _, "stuck"])
        {
            var stuck = new SceneObject(nameof(StuckAtQuit));
            stuck.Add(new StuckAtQuit());
            Scenes.Spawn(stuck);
        }

        int coins = 0;
        while (!Application.QuitRequested)
        {
            SaveStore.Save(nameof(GameValues.SoftCurrency), ++coins);
            loop.Step();
            if (coins == 1) Console.WriteLine(Earning);
            Thread.Sleep(1);
        }

        Console.WriteLine(coins);
        return QuitSignals.ExitCode;
    }

    private sealed class StuckAtQuit : Component
    {
        protected internal override void OnApplicationQuit()
        {
            Console.WriteLine(Quitting);
            Thread.Sleep(Timeout.Infinite);
        }
    }
}
