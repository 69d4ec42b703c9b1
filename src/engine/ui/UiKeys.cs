namespace Varkestrel.Engine;

/// <summary>Works the interface by keyboard and gamepad. Every player's own keys serve, beside the arrows, Enter and Space.</summary>
internal static class UiKeys
{
    private const float FirstRepeatSeconds = 0.4f, RepeatSeconds = 0.14f;

    // A stick has to come well back before it counts as pushed anew, so that one resting on the threshold does not chatter.
    private const float PushedTilt = 0.5f, ReleasedTilt = 0.3f;

    private static readonly PerRun<Vector2> _heldDirection = new();
    private static readonly PerRun<float> _secondsToRepeat = new();

    public static void Update()
    {
        var step = ReadStep();
        bool submit = Devices.AnyChanged && SubmitWentDown();
        foreach (var scope in Roster<FocusScope>.All) scope.Update(submit);
        UiFocus.Settle();
        bool guarded = FocusScope.TopModal is { IsGuarded: true };

        // A direction that was held before there was anything to steer must not start repeating.
        if (guarded || UiFocus.Current is null) _secondsToRepeat.Value = float.PositiveInfinity;
        else if (step != Vector2.Zero) UiFocus.Move(step);
        if (!Devices.AnyChanged) return;
        if (!guarded && (Devices.Key(Key.Escape).WentDown || Devices.WentDownOnAnyPad(PadButton.East)) && GoBack()) return;
        if (FireHotkey() || guarded) return;
        if (Devices.Key(Key.Tab).WentDown) UiFocus.MoveToNext();
        if (submit && UiFocus.Current is { } focused) Log.Guard(focused, static button => button.Click());
    }

    private static bool SubmitWentDown()
    {
        foreach (var player in Input.Players)
        {
            if (Devices.AnyWentDown(player.Binding.Action)) return true;
        }

        return Devices.AnyWentDown([Key.Enter, Key.KeypadEnter, Key.Space]) || Devices.WentDownOnAnyPad(PadButton.South);
    }

    // The step that the focus takes in this frame, on the screen: when a direction is pushed, and then again and again.
    private static Vector2 ReadStep()
    {
        var direction = HeldDirection();
        bool changed = direction != _heldDirection.Value;
        _heldDirection.Value = direction;
        _secondsToRepeat.Value -= Time.FrameSeconds;
        if (!changed && _secondsToRepeat.Value > 0) return Vector2.Zero;
        _secondsToRepeat.Value = changed ? FirstRepeatSeconds : RepeatSeconds;
        return direction;
    }

    private static Vector2 HeldDirection()
    {
        var push = new Vector2(Held(Key.Right) - Held(Key.Left), Held(Key.Up) - Held(Key.Down));
        foreach (var player in Input.Players)
        {
            if (player.DevicePush.LengthSquared() > push.LengthSquared()) push = player.DevicePush;
        }

        push.Y = -push.Y;
        if (Vector2.Dot(push, _heldDirection.Value) > ReleasedTilt) return _heldDirection.Value;
        if (push.Length() < PushedTilt) return Vector2.Zero;
        return MathF.Abs(push.X) > MathF.Abs(push.Y) ? new Vector2(MathF.Sign(push.X), 0) : new Vector2(0, MathF.Sign(push.Y));

        static int Held(Key key) => Devices.Key(key).IsHeld ? 1 : 0;
    }

    private static bool GoBack()
    {
        FocusScope? newest = null;
        foreach (var scope in Roster<FocusScope>.All)
        {
            if (scope.OnBack.Any() && scope.IsUsable) newest = scope;
        }

        if (newest is not null) Log.Guard(newest.OnBack.Invoke);
        return newest is not null;
    }

    private static bool FireHotkey()
    {
        foreach (var hotkey in Roster<Hotkey>.All)
        {
            if (!hotkey.IsTriggered) continue;
            Log.Guard(hotkey.OnPressed.Invoke);
            return true;
        }

        return false;
    }
}
