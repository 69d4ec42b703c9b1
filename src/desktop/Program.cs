/*
 * Starts the desktop game: the command line gives the home folder, the folder is claimed, and the
 * loop plays in a window until it ends. A refusal before that goes to standard error and returns
 * 2.
 */
using Varkestrel.Content;

namespace Varkestrel.Desktop;

internal static class Program
{
    public const int CannotStart = 2;

    private static int Main(string[] words)
    {
        if (Arguments.Parse(words) is not { } arguments) return Refuse(Arguments.Usage);
        if (!HomeClaim.TryTake(arguments.HomeFolder, out var claim)) return Refuse(HomeClaim.HeldMessage(arguments.HomeFolder));
        // Declared before the loop and the window, so disposed after them: the folder stays
        // claimed while they shut down.
        using var heldUntilTheLastSave = claim;
        if (!Display.IsAvailable) return Refuse(Display.MissingMessage);

        using var loop = new GameLoop(GameProject.Settings, new HostOptions { HomeFolder = arguments.HomeFolder });
        QuitSignals.Heed();
        using var compiledCode = WindowPlay.CompileAhead();
        using var window = new GameWindow(forPlay: true);
        window.SetIcon(GameIcon.Sprite);
        WindowPlay.Run(loop, window);
        return QuitSignals.ExitCode;
    }

    private static int Refuse(string reason)
    {
        Console.Error.WriteLine(reason);
        return CannotStart;
    }
}
