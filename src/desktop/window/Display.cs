using System.Runtime.InteropServices;

namespace Varkestrel.Desktop;

/// <summary>Opening a window without a display crashes the process, so ask here first.</summary>
public static class Display
{
    public const string MissingMessage = "Cannot open a window: no display answers. Check that DISPLAY names a running X server.";

    private static readonly Lazy<bool> _isAvailable = new(() => !OperatingSystem.IsLinux() || ReachesXServer());

    public static bool IsAvailable => _isAvailable.Value;

    // The connection stays open: an X server that loses its last client resets, and may refuse the next one.
    private static bool ReachesXServer()
    {
        try
        {
            return XOpenDisplay(0) != 0;
        }
        catch (DllNotFoundException)
        {
            return false;
        }
    }

    [DllImport("libX11.so.6")]
    private static extern nint XOpenDisplay(nint name);
}
