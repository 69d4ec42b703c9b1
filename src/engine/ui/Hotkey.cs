namespace Varkestrel.Engine;

/// <summary>A key or gamepad button that acts without the focus. Going back comes first, and one press fires one hotkey.</summary>
public sealed class Hotkey : Component
{
    public Key[] Keys { get; init; } = [];

    public PadButton? PadButton { get; init; }

    /// <summary>Whether it works always; otherwise only where a button on its object would.</summary>
    public bool IsGlobal { get; init; }

    public SceneEvent OnPressed { get; init; } = [];

    internal bool IsTriggered =>
        (Devices.AnyWentDown(Keys) || (PadButton is { } button && Devices.WentDownOnAnyPad(button)))
        && (IsGlobal || (FocusScope.Reaches(SceneObject) && CanvasGroup.TakesInput(SceneObject)));

    protected override void OnEnabled() => Roster<Hotkey>.All.Add(this);

    protected override void OnDisabled() => Roster<Hotkey>.All.Remove(this);
}
