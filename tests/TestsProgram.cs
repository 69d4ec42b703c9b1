using System.Diagnostics;

namespace Varkestrel.Tests;

/// <summary>
/// The tests' own program, for a test that needs the game in a process of its own, to signal it or to hold it to a limit
/// that would bind the whole test run: <c>dotnet Varkestrel.Tests.dll ROLE ARGUMENTS</c>.
/// </summary>
public static class TestsProgram
{
    public static int Main(string[] words) => words switch
    {
        [nameof(SignalledGame), .. var rest] => SignalledGame.Play(rest),
        [nameof(LimitedUpload), .. var rest] => LimitedUpload.Play(rest),
        _ => 2,
    };

    /// <summary>Starts the program in one of its roles, with its output to be read.</summary>
    public static Process Start(string role, string arguments) =>
        ChildProgram.Start(typeof(TestsProgram).Assembly, $"{role} {arguments}");
}
