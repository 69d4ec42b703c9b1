using System.Runtime.InteropServices;
using Raylib_cs;

namespace Varkestrel.Desktop;

/// <summary>
/// Hears the mouse button from Raylib's window library directly, since asking once a drawing misses a touchpad's short click.
/// Not every build of Raylib lets us; then <see cref="DeviceReader"/> does ask.
/// </summary>
internal static unsafe class MouseClicks
{
    private const int LeftButton = 0, Pressed = 1;

    public static bool AreHeard { get; private set; }

    /// <summary>Once the window is open.</summary>
    public static void Listen()
    {
        nint library = NativeLibrary.Load(Raylib.NativeLibName, typeof(Raylib).Assembly, null);
        if (!NativeLibrary.TryGetExport(library, "glfwGetCurrentContext", out nint getWindow)) return;
        if (!NativeLibrary.TryGetExport(library, "glfwSetMouseButtonCallback", out nint setCallback)) return;
        nint window = ((delegate* unmanaged<nint>)getWindow)();
        ((delegate* unmanaged<nint, delegate* unmanaged<nint, int, int, int, void>, nint>)setCallback)(window, &OnButton);
        AreHeard = true;
    }

    [UnmanagedCallersOnly]
    private static void OnButton(nint window, int button, int action, int modifiers)
    {
        if (button != LeftButton) return;
        if (action == Pressed) Devices.Mouse.PressAt(Raylib.GetMousePosition());
        else Devices.Mouse.Release();
    }
}
