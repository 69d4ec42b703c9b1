using System.Runtime.InteropServices;

namespace Varkestrel.Tests;

/// <summary>How a child process of the tests takes a signal, set before it plays.</summary>
public static class SignalAction
{
    public const int Hangup = 1, FileTooLarge = 25;

    public static void TakeAsUsual(int number) => signal(number, 0);

    public static void Ignore(int number) => signal(number, 1);

    [DllImport("libc")]
    private static extern nint signal(int number, nint action);
}
