namespace Varkestrel.Engine;

/// <summary>A press of the pointer.</summary>
public readonly record struct Finger(Vector2 ScreenPosition, bool IsOverUI);

/// <summary>What the players are doing in this frame. A name that nothing is bound to reads as untouched.</summary>
public static class Input
{
    private static readonly PerRun<PlayerControls[]> _players = new(() =>
    [
        .. Application.Project.PlayerBindings.Select((keys, place) => new PlayerControls(keys.FromSettings(place), Devices.Pad(place))),
    ]);

    private static readonly PerRun<Action<Finger>?> _fingerDown = new();

    public static event Action<Finger> FingerDown
    {
        add => _fingerDown.Value += value;
        remove => _fingerDown.Value -= value;
    }

    /// <summary>By human number: the first human is 0, whichever seat that is.</summary>
    public static ReadOnlySpan<PlayerControls> Players => _players.Value;

    public static Vector2 PointerPosition => Devices.Mouse.Position;

    public static bool PointerWentDown => Devices.Mouse.Button.WentDown;

    public static bool PointerIsHeld => Devices.Mouse.Button.IsHeld;

    public static bool PointerWentUp => Devices.Mouse.Button.WentUp;

    public static float GetAxis(string name)
    {
        foreach (var player in Players)
        {
            if (player.Binding.HorizontalAxis == name) return player.Stick.X;
            if (player.Binding.VerticalAxis == name) return player.Stick.Y;
        }

        return 0;
    }

    public static bool GetButton(string name)
    {
        foreach (var player in Players)
        {
            if (player.Binding.Button == name) return player.IsButtonHeld;
        }

        return false;
    }

    /// <summary>Reads the devices anew. The interface reacts to them next, and only then does <see cref="Deliver"/> hand them on.</summary>
    internal static void Read()
    {
        Devices.Advance();
        if (Devices.AnyChanged)
        {
            foreach (var player in Players) player.ReadKeys();
        }
    }

    /// <summary>Hands this frame's input to the game, unless it is paused.</summary>
    /// <param name="pressedOverInterface">Whether a press of the pointer in this frame went down over the interface.</param>
    /// <param name="inMenu">Whether the players' keys work a menu in this frame, so that the characters must hold still.</param>
    internal static void Deliver(bool pressedOverInterface, bool inMenu)
    {
        if (Application.IsPaused) return;
        if (PointerWentDown)
        {
            Log.Guard(new Finger(PointerPosition, pressedOverInterface), static pressed => _fingerDown.Value?.Invoke(pressed));
        }

        foreach (var player in Players)
        {
            if (inMenu) player.Hold();
            else player.Follow();
        }
    }
}
