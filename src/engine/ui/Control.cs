namespace Varkestrel.Engine;

/// <summary>An element that the pointer can press. A press on anything below its object counts as well.</summary>
public abstract class Control : UiElement
{
    public bool Interactable { get; set; } = true;

    public bool IsHovered => UiPointer.Hovered == this;

    /// <summary>Whether the pointer went down on this control and has not been let go.</summary>
    public bool IsPressed => UiPointer.Pressed == this;

    /// <summary>Whether the control is visible, switched on and not behind a modal popup.</summary>
    public bool IsUsable =>
        IsActiveAndEnabled && HasStarted && Interactable && FocusScope.Reaches(SceneObject) && CanvasGroup.TakesInput(SceneObject);

    /// <summary>In the frame of the press and in every frame after it, until the pointer is let go.</summary>
    internal virtual void OnPointerHeld(Vector2 screenPoint) { }

    /// <summary>The press is over: let go on the control, or elsewhere, or taken away from it.</summary>
    internal virtual void OnPointerReleased(bool onControl) { }
}
