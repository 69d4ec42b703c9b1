using System.Diagnostics;
using System.Reflection;

namespace Varkestrel.Tests;

public static class ChildProgram
{
    /// <summary>Runs one of our programs to its end, in a process of its own and without a display.</summary>
    public static (int ExitCode, string Output, string Error) Run(Assembly program, string arguments)
    {
        using var child = Start(program, arguments);
        if (!child.WaitForExit(TimeSpan.FromMinutes(2))) child.Kill();
        return (child.ExitCode, child.StandardOutput.ReadToEnd(), child.StandardError.ReadToEnd().TrimEnd());
    }

    /// <summary>Starts one of our programs without a display, with its output to be read.</summary>
    public static Process Start(Assembly program, string arguments)
    {
        var start = new ProcessStartInfo("dotnet", $"\"{program.Location}\" {arguments}")
        {
            RedirectStandardOutput = true,
            RedirectStandardError = true,
        };
        start.Environment.Remove("DISPLAY");
        return Process.Start(start)!;
    }
}
