using Raylib_cs;

namespace Varkestrel.Desktop;

/// <summary>Passes the window's keyboard, mouse and gamepads on to the engine's <see cref="Devices"/>.</summary>
internal static class DeviceReader
{
    private static readonly Dictionary<KeyboardKey, Key> _keys = Enum.GetValues<Key>()
        .ToDictionary(key => Enum.Parse<KeyboardKey>($"{key}".Replace("Keypad", "Kp")));

    private static readonly (GamepadButton Device, PadButton Engine)[] _padButtons =
    [
        (GamepadButton.RightFaceDown, PadButton.South),
        (GamepadButton.RightFaceRight, PadButton.East),
        (GamepadButton.MiddleRight, PadButton.Start),
        (GamepadButton.LeftFaceUp, PadButton.Up),
        (GamepadButton.LeftFaceDown, PadButton.Down),
        (GamepadButton.LeftFaceLeft, PadButton.Left),
        (GamepadButton.LeftFaceRight, PadButton.Right),
    ];

    /// <summary>Once after each drawing, which is when the window hears from the devices.</summary>
    public static void Read()
    {
        if (!Raylib.IsWindowFocused())
        {
            Devices.ReleaseAll();
            return;
        }

        ReadKeys();
        ReadMouse();
        for (int place = 0; place < Devices.GamepadCount; place++) ReadPad(place);
    }

    private static void ReadKeys()
    {
        // The queue also has the taps that began and ended between two drawings.
        for (int pressed; (pressed = Raylib.GetKeyPressed()) != 0;)
        {
            if (!_keys.TryGetValue((KeyboardKey)pressed, out var key)) continue;
            Devices.Key(key).Set(false);
            Devices.Key(key).Set(true);
        }

        foreach (var (device, key) in _keys) Devices.Key(key).Set(Raylib.IsKeyDown(device));
    }

    private static void ReadMouse()
    {
        if (ShortClicks.Happened()) Devices.Mouse.Click(Raylib.GetMousePosition());
        Devices.Mouse.Button.Set(Raylib.IsMouseButtonDown(MouseButton.Left));
        Devices.Mouse.MoveTo(Raylib.GetMousePosition());
        Devices.Mouse.Scroll(Raylib.GetMouseWheelMove());
    }

    // The system keeps a pad's number while others come and go, and gives a returning pad the lowest free one.
    private static void ReadPad(int place)
    {
        var pad = Devices.Pad(place);
        if (!Raylib.IsGamepadAvailable(place))
        {
            pad.Disconnect();
            return;
        }

        float right = Raylib.GetGamepadAxisMovement(place, GamepadAxis.LeftX);
        float down = Raylib.GetGamepadAxisMovement(place, GamepadAxis.LeftY);
        pad.Stick = new Vector2(right, -down);
        foreach (var (device, button) in _padButtons) pad[button].Set(Raylib.IsGamepadButtonDown(place, device));
    }
}
