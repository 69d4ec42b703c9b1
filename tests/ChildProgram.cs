using System.Diagnostics;
using System.Reflection;

namespace Varkestrel.Tests;

public static class ChildProgram
{
    /// <summary>Runs one of our programs to its end, in a process of its own and without a display.</summary>
    public static (int ExitCode, string Output, string Error) Run(Assembly program, string arguments)
    {
        var start = new ProcessStartInfo("dotnet", $"\"{program.Location}\" {arguments}")
        {
            RedirectStandardOutput = true,
            RedirectStandardError = true,
        };
        start.Environment.Remove("DISPLAY");
        using var child = Process.Start(start)!;
        if (!child.WaitForExit(TimeSpan.FromMinutes(2))) child.Kill();
        return (child.ExitCode, child.StandardOutput.ReadToEnd(), child.StandardError.ReadToEnd().TrimEnd());
    }
}
