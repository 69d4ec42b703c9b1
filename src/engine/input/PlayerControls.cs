namespace Varkestrel.Engine;

/// <summary>One player's stick and button, from the on-screen controls while those are touched, else from keys and gamepad.</summary>
public sealed class PlayerControls
{
    private readonly Gamepad _pad;
    private readonly Axis _horizontal, _vertical;
    private bool _pressBelongsToMenu;

    internal PlayerControls(PlayerBinding binding, Gamepad pad)
    {
        (Binding, _pad) = (binding, pad);
        _horizontal = new Axis(binding.Left, binding.Right, pad[PadButton.Left], pad[PadButton.Right]);
        _vertical = new Axis(binding.Down, binding.Up, pad[PadButton.Down], pad[PadButton.Up]);
    }

    public PlayerBinding Binding { get; }

    /// <summary>x right and y up, never longer than 1.</summary>
    public Vector2 Stick { get; private set; }

    public bool IsButtonHeld { get; private set; }

    internal Vector2? OnScreenStick { get; set; }

    internal bool OnScreenButton { get; set; }

    /// <summary>Where the keys or the gamepad point right now.</summary>
    public Vector2 DevicePush =>
        new Vector2(_horizontal.KeyDirection, _vertical.KeyDirection) is var keys && keys != Vector2.Zero ? keys : _pad.Tilt;

    private bool IsDeviceButtonHeld => Devices.AnyHeld(Binding.Action) || _pad[PadButton.South].IsHeld;

    internal void ReadKeys()
    {
        _horizontal.ReadKeys();
        _vertical.ReadKeys();
    }

    internal void Follow()
    {
        var push = OnScreenStick ?? DevicePush;
        _horizontal.Follow(push.X);
        _vertical.Follow(push.Y);
        Stick = new Vector2(_horizontal.Value, _vertical.Value).AtMost(1);
        bool pressed = IsDeviceButtonHeld;
        _pressBelongsToMenu &= pressed;
        IsButtonHeld = OnScreenButton || (pressed && !_pressBelongsToMenu);
    }

    /// <summary>Keeps the values as they are while the keys work a menu. The press that closes it does not count afterwards.</summary>
    internal void Hold() => _pressBelongsToMenu = !IsButtonHeld;
}
