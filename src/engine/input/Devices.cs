namespace Varkestrel.Engine;

/// <summary>The keyboard, the mouse and the gamepads. The window, the tests and the tools all feed them the same way.</summary>
public static class Devices
{
    public const int GamepadCount = 4;

    private sealed class State
    {
        public readonly Switch[] Keys = [.. Enum.GetValues<Key>().Select(_ => new Switch())];
        public readonly Gamepad[] Pads = [.. Enumerable.Range(0, GamepadCount).Select(_ => new Gamepad())];
        public readonly Mouse Mouse = new();
        public readonly List<Switch> Changing = [];
    }

    private static readonly PerRun<State> _state = new(() => new State());

    public static Mouse Mouse => _state.Value.Mouse;

    /// <summary>Whether any key or button went down or up in this frame.</summary>
    internal static bool AnyChanged => _state.Value.Changing.Count > 0;

    public static Switch Key(Key key) => _state.Value.Keys[(int)key];

    public static Gamepad Pad(int place) => _state.Value.Pads[place];

    /// <summary>For when the window loses the focus, and with it the news of keys going up.</summary>
    public static void ReleaseAll()
    {
        foreach (var key in _state.Value.Keys) key.Set(false);
        foreach (var pad in _state.Value.Pads) pad.Disconnect();
        Mouse.Button.Set(false);
    }

    internal static bool AnyHeld(ReadOnlySpan<Key> keys)
    {
        foreach (var key in keys)
        {
            if (Key(key).IsHeld) return true;
        }

        return false;
    }

    internal static bool AnyWentDown(ReadOnlySpan<Key> keys)
    {
        foreach (var key in keys)
        {
            if (Key(key).WentDown) return true;
        }

        return false;
    }

    internal static bool WentDownOnAnyPad(PadButton button)
    {
        foreach (var pad in _state.Value.Pads)
        {
            if (pad[button].WentDown) return true;
        }

        return false;
    }

    internal static void Watch(Switch changing)
    {
        if (!_state.Value.Changing.Contains(changing)) _state.Value.Changing.Add(changing);
    }

    internal static void Advance()
    {
        _state.Value.Changing.RemoveAll(static changing => !changing.Advance());
        Mouse.Advance();
    }
}
