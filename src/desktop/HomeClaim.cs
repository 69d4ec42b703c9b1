namespace Varkestrel.Desktop;

/// <summary>
/// One copy of the game at a time on a home folder. Each copy keeps the save in memory and writes it whole, so of two copies on
/// one folder the one that saved last would wipe out the coins that the other had won.
/// </summary>
public static class HomeClaim
{
    public const string FileName = "running.lock";

    public static string HeldMessage(string home) => $"Varkestrel is already running with the home folder {home}";

    /// <summary>
    /// Holds the folder until the claim is disposed; the system lets go of it however the process ends. False only when another
    /// process holds it: a folder that cannot take the claim at all is played on as it is, as it would be without one.
    /// </summary>
    public static bool TryTake(string home, out IDisposable claim)
    {
        claim = Stream.Null;
        try
        {
            Directory.CreateDirectory(home);
            claim = new FileStream(Path.Combine(home, FileName), FileMode.OpenOrCreate, FileAccess.ReadWrite, FileShare.None);
            return true;
        }
        catch (IOException failure) when (IsHeldElsewhere(failure))
        {
            return false;
        }
        catch (Exception failure) when (Disk.IsRefusal(failure))
        {
            return true;
        }
    }

    // A sharing violation on Windows; elsewhere the lock that the runtime takes for an unshared file would block.
    private static bool IsHeldElsewhere(IOException failure) =>
        OperatingSystem.IsWindows() ? (failure.HResult & 0xFFFF) is 32 or 33 : failure.HResult == (OperatingSystem.IsMacOS() ? 35 : 11);
}
