namespace Varkestrel.Engine;

/// <summary>A question about a point of the screen.</summary>
public sealed class PointerEventData
{
    public Vector2 Position { get; set; }

    public void Reset() => Position = Vector2.Zero;
}

/// <summary>Lets a scene's scripts ask which interface elements lie under a point.</summary>
public sealed class UiEventSystem : Component
{
    /// <summary>The first that is enabled, if any.</summary>
    public static UiEventSystem? Current
    {
        get
        {
            foreach (var system in Roster<UiEventSystem>.All) return system;
            return null;
        }
    }

    /// <summary>Replaces the results with the elements under the pointer, from front to back.</summary>
    public void RaycastAll(PointerEventData pointer, List<UiElement> results) => UiPointer.Raycast(pointer.Position, results);

    protected override void OnEnabled() => Roster<UiEventSystem>.All.Add(this);

    protected override void OnDisabled() => Roster<UiEventSystem>.All.Remove(this);
}
