/*
 * Turns the mouse's state into calls on one control at a time. Update finds the control under the
 * pointer through Hover, FrontElementAt and Raycast, and makes it the pressed one when the button
 * goes down. Hovered and pressed are kept apart, so a drag still reaches the pressed control after
 * the pointer has left it.
 */
namespace Varkestrel.Engine;

/// <summary>Brings the mouse to the controls: hovering, pressing, dragging and clicking.</summary>
internal static class UiPointer
{
    private static readonly PerRun<Control?> _hovered = new(), _pressed = new();
    private static readonly PerRun<List<UiElement>> _hits = new(() => []);

    public static Control? Hovered => _hovered.Value;

    public static Control? Pressed => _pressed.Value;

    public static void Raycast(Vector2 point, List<UiElement> hits)
    {
        hits.Clear();
        foreach (var (element, placement) in UiTree.Collect())
        {
            if (element.BlocksPointer && placement.Contains(point)) hits.Add(element);
        }

        // UiTree.Collect lists from back to front; reversed, the front element is at index 0,
        // where FrontElementAt looks.
        hits.Reverse();
    }

    /// <summary>A modal popup counts as covering the whole screen.</summary>
    public static bool IsOverInterface(Vector2 point) => FocusScope.TopModal is not null || FrontElementAt(point) is not null;

    public static void Update()
    {
        var mouse = Devices.Mouse;
        // A resting mouse skips this, so it does not pull the focus back from where the keys moved
        // it.
        if (mouse.HasMoved || mouse.Button.WentDown || mouse.Button.WentUp) Hover(mouse.Position);
        if (Hovered is { IsUsable: false }) _hovered.Value = null;
        if (mouse.Button.WentDown) _pressed.Value = Hovered;
        if (Pressed is not { } pressed) return;
        if (mouse.Button.IsHeld && pressed.IsUsable)
        {
            pressed.OnPointerHeld(mouse.Position);
            return;
        }

        // Cleared before the handler runs, so Pressed is already null inside OnPointerReleased.
        _pressed.Value = null;
        Log.Guard(pressed, static control => control.OnPointerReleased(control.IsHovered));
    }

    private static void Hover(Vector2 point)
    {
        _hovered.Value = FrontElementAt(point)?.SceneObject.GetInParent<Control>();
        if (Hovered is Button button) UiFocus.MoveTo(button);
    }

    private static UiElement? FrontElementAt(Vector2 point)
    {
        Raycast(point, _hits.Value);
        return _hits.Value is [var front, ..] ? front : null;
    }
}
