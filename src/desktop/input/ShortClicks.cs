using Raylib_cs;

namespace Varkestrel.Desktop;

/// <summary>
/// Notices a click that began and ended between two drawings, as a touchpad's does. Raylib has no queue for the mouse, but
/// every press and release overwrites its current gesture: so we plant one that no mouse can make, and see whether it survives.
/// </summary>
internal static unsafe class ShortClicks
{
    private const uint SetGestureEvent = 17;
    private const Gesture Planted = Gesture.PinchOut;

    private static readonly MouseButton[] _buttons = Enum.GetValues<MouseButton>();
    private static bool _isPlanted;

    /// <summary>Once after each drawing.</summary>
    public static bool Happened()
    {
        bool overwritten = _isPlanted && Raylib.GetGestureDetected() != Planted;
        var plant = new AutomationEvent { Type = SetGestureEvent };
        plant.Params[0] = (int)Planted;
        Raylib.PlayAutomationEvent(plant);
        _isPlanted = Raylib.GetGestureDetected() == Planted;
        return overwritten
            && !Array.Exists(_buttons, static button => Raylib.IsMouseButtonDown(button) || Raylib.IsMouseButtonReleased(button));
    }
}
