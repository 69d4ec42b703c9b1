namespace Varkestrel.Engine;

/// <summary>One of the four places for a gamepad. A place stays its player's while the pads of others come and go.</summary>
public sealed class Gamepad
{
    public const float DeadZone = 0.25f;

    private readonly Switch[] _buttons = [.. Enum.GetValues<PadButton>().Select(_ => new Switch())];

    /// <summary>The left stick as the device reports it, x right and y up.</summary>
    public Vector2 Stick { get; set; }

    /// <summary>The stick without its dead zone: exactly zero at rest, growing smoothly to length 1.</summary>
    public Vector2 Tilt => Stick.Length() is > DeadZone and var length ? Stick / length * float.InverseLerp(DeadZone, 1, length) : default;

    public Switch this[PadButton button] => _buttons[(int)button];

    /// <summary>The pad has gone: all that it held is let go.</summary>
    public void Disconnect()
    {
        Stick = Vector2.Zero;
        foreach (var button in _buttons) button.Set(false);
    }
}
