namespace Varkestrel.Engine;

/// <summary>Fades, or switches off the controls of, everything on and below its object.</summary>
public sealed class CanvasGroup : Component
{
    public float Alpha { get; set; } = 1;

    public bool Interactable { get; set; } = true;

    /// <summary>Whether an object is on an enabled canvas, in no group that is switched off or faded out, and not paused.</summary>
    internal static bool TakesInput(SceneObject element)
    {
        if (Application.IsPaused && !element.RunsWhilePaused) return false;
        for (var node = element.Transform; node is not null; node = node.Parent)
        {
            if (node.SceneObject.Get<CanvasGroup>() is { Interactable: false } or { Alpha: <= 0 }) return false;
            if (node.SceneObject.Get<Canvas>() is { } canvas) return canvas.IsActiveAndEnabled;
        }

        return false;
    }
}
