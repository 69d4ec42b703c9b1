namespace Varkestrel.Engine;

/// <summary>The button that keys and gamepads would press. While any button can take the focus, one has it.</summary>
public static class UiFocus
{
    // A step sideways costs this much more than a step in the direction asked for.
    private const float GapCost = 4, OffCentreCost = 0.25f;

    private static readonly PerRun<Button?> _current = new();
    private static readonly PerRun<int> _turn = new();
    private static readonly PerRun<bool> _steered = new();

    public static Button? Current => _current.Value;

    /// <summary>Whether a player moved the focus to where it is by keys or gamepad, rather than a screen or the pointer.</summary>
    public static bool WasSteered => _steered.Value;

    internal static void MoveTo(Button? button, bool steered = false)
    {
        if (button is not null && !CanTake(button)) return;
        (_current.Value, _steered.Value) = (button, steered);
        button?.FocusTurn = ++_turn.Value;
    }

    /// <summary>Hands the focus to a scope that has just appeared, or on from a button that has gone.</summary>
    internal static void Settle()
    {
        foreach (var scope in Roster<FocusScope>.All)
        {
            if (!scope.WantsFocus || !scope.IsUsable) continue;
            if ((CanTake(scope.DefaultFocus) ? scope.DefaultFocus : LastUsedIn(scope.Transform)) is not { } first) continue;
            scope.WantsFocus = false;
            MoveTo(first);
        }

        if (!CanTake(Current)) MoveTo(LastUsedIn(null));
    }

    /// <summary>To the nearest button in a direction on the screen; from the last one round to the first.</summary>
    internal static void Move(Vector2 direction)
    {
        if (Current is not { ScreenRect: var from }) return;
        var across = new Vector2(MathF.Abs(direction.Y), MathF.Abs(direction.X));
        Button? best = null;
        float lowestCost = float.MaxValue;
        foreach (var button in Roster<Button>.All)
        {
            if (button == Current || !CanTake(button)) continue;
            var to = button.ScreenRect;
            float ahead = Vector2.Dot(to.Centre - from.Centre, direction);
            float offCentre = MathF.Abs(Vector2.Dot(to.Centre - from.Centre, across));
            float gap = MathF.Max(0, offCentre - Vector2.Dot(to.Size + from.Size, across) / 2);
            float least = Vector2.Dot(Vector2.Min(to.Size, from.Size), Vector2.Abs(direction)) / 2;
            if (MathF.Abs(ahead) < least || (ahead < 0 && gap > 0)) continue;
            float wrapCost = ahead < 0 ? GapCost * (Application.ScreenSize.X + Application.ScreenSize.Y) : 0;

            // The next button in line comes before a nearer one in a staggered row beside it.
            float laneCost = gap > 0 ? Vector2.Dot(from.Size, Vector2.Abs(direction)) : 0;
            float cost = ahead + wrapCost + laneCost + gap * GapCost + offCentre * OffCentreCost;
            if (cost < lowestCost) (best, lowestCost) = (button, cost);
        }

        if (best is not null) MoveTo(best, steered: true);
    }

    /// <summary>To the next button in drawing order, which reaches them all however they lie.</summary>
    internal static void MoveToNext()
    {
        var buttons = Array.FindAll(Button.AllUsable(), CanTake);
        if (buttons.Length > 0) MoveTo(buttons[(Array.IndexOf(buttons, Current) + 1) % buttons.Length], steered: true);
    }

    private static bool CanTake(Button? button) => button is { Focusable: true, IsUsable: true };

    // The button that had the focus last, or else the first.
    private static Button? LastUsedIn(Transform? tree)
    {
        Button? latest = null;
        foreach (var button in Roster<Button>.All)
        {
            if (!CanTake(button) || (tree is not null && !button.Transform.IsChildOf(tree))) continue;
            if (latest is null || button.FocusTurn > latest.FocusTurn) latest = button;
        }

        return latest;
    }
}
