namespace Varkestrel.Engine;

/// <summary>One player's stick and button, from the on-screen controls while those are touched, else from keys and gamepad.</summary>
public sealed class PlayerControls
{
    private readonly Gamepad _pad;
    private readonly Axis _horizontal, _vertical;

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
        IsButtonHeld = OnScreenButton || Devices.AnyHeld(Binding.Action) || _pad[PadButton.South].IsHeld;
    }
}
