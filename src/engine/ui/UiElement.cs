namespace Varkestrel.Engine;

/// <summary>Something that takes up its object's rectangle on a canvas: it is drawn, or the pointer can land on it, or both.</summary>
public abstract class UiElement : Component
{
    /// <summary>Whether the pointer lands on this element, and so reaches nothing behind it.</summary>
    public bool BlocksPointer { get; set; } = true;

    public ScreenRect ScreenRect => UiPlacement.Of(SceneObject).Bounds;
}

/// <summary>An element as it lies on the screen.</summary>
public readonly record struct PlacedElement(UiElement Element, UiPlacement Placement);
