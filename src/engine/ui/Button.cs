namespace Varkestrel.Engine;

/// <summary>A control that is clicked by the pointer, or by a key or gamepad while it has the focus.</summary>
public class Button : Control
{
    public SceneEvent OnClick { get; init; } = [];

    /// <summary>Raised before <see cref="OnClick"/>. It is for the button's look and sound, which outlast its handlers.</summary>
    public event Action? Clicked;

    /// <summary>Off for a button that shares the screen with a running game, whose keys must not reach it.</summary>
    public bool Focusable { get; set; } = true;

    public bool IsFocused => UiFocus.Current == this;

    /// <summary>When the button last took the focus, in turns; 0 if it has not had it since it was enabled.</summary>
    internal int FocusTurn { get; set; }

    /// <summary>Every button that a player could press right now, from back to front.</summary>
    public static Button[] AllUsable() =>
        [.. UiTree.Collect().Select(placed => placed.Element).OfType<Button>().Where(one => one.IsUsable)];

    public void Focus() => UiFocus.MoveTo(this);

    internal virtual void Click()
    {
        Clicked?.Invoke();
        OnClick.Invoke();
    }

    internal override void OnPointerReleased(bool onControl)
    {
        if (onControl) Click();
    }

    protected override void OnEnabled() => Roster<Button>.All.Add(this);

    protected override void OnDisabled()
    {
        Roster<Button>.All.Remove(this);
        FocusTurn = 0;
    }
}
