using System.Runtime.CompilerServices;
using System.Runtime.InteropServices;
using Raylib_cs;

namespace Varkestrel.Desktop;

/// <summary>Sends Raylib's warnings to the game's log in place of the standard output.</summary>
internal static unsafe class RaylibLog
{
    private const int KeptWarnings = 8;

    // The two numbers stand for no OpenGL at all, and for one that is too old.
    private static readonly string[] _noWindow = ["GLFW: Error: 65542", "GLFW: Error: 65543", "GLFW: Failed to initialize"];
    private static readonly Queue<string> _recent = [];

    public static string RecentWarnings
    {
        get { lock (_recent) return string.Join('\n', _recent); }
    }

    public static void Capture()
    {
        Raylib.SetTraceLogLevel(TraceLogLevel.Warning);
        Raylib.SetTraceLogCallback(&OnMessage);
    }

    [UnmanagedCallersOnly(CallConvs = [typeof(CallConvCdecl)])]
    private static void OnMessage(int level, sbyte* format, sbyte* arguments)
    {
        string message = Logging.GetLogMessage((nint)format, (nint)arguments);
        Log.Warning($"[Window]: {message}");
        lock (_recent)
        {
            _recent.Enqueue(message);
            if (_recent.Count > KeptWarnings) _recent.Dequeue();
        }

        // Raylib would go on without its window and crash.
        if (!_noWindow.Any(start => message.StartsWith(start, StringComparison.Ordinal))) return;
        Console.Error.WriteLine("Cannot open a window: the display does not offer OpenGL 3.3.");
        Environment.Exit(Program.CannotStart);
    }
}
