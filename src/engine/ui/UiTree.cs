namespace Varkestrel.Engine;

/// <summary>Walks the canvases for the window, which draws the elements, and for the pointer, which lands on them.</summary>
public static class UiTree
{
    private static readonly PerRun<List<Canvas>> _canvases = new(() => []);
    private static readonly PerRun<List<PlacedElement>> _elements = new(() => []);

    /// <summary>All that is visible, from back to front. The list holds until the next call.</summary>
    public static List<PlacedElement> Collect()
    {
        var (canvases, elements) = (_canvases.Value, _elements.Value);
        canvases.Clear();
        elements.Clear();
        foreach (var canvas in Roster<Canvas>.All)
        {
            int at = canvases.Count;
            while (at > 0 && canvases[at - 1].SortOrder > canvas.SortOrder) at--;
            canvases.Insert(at, canvas);
        }

        foreach (var canvas in canvases) Collect(canvas.SceneObject, UiPlacement.Screen, elements);
        return elements;
    }

    private static void Collect(SceneObject node, in UiPlacement parent, List<PlacedElement> elements)
    {
        var placement = parent.Child(node);
        if (placement.Alpha <= 0) return;
        for (int i = 0; i < node.Components.Count; i++)
        {
            if (node.Components[i] is not UiElement { IsActiveAndEnabled: true, HasStarted: true } element) continue;
            elements.Add(new PlacedElement(element, placement));
        }

        for (int i = 0; i < node.Transform.Children.Count; i++)
        {
            var child = node.Transform.Children[i].SceneObject;
            if (child.ActiveSelf && child.Get<Canvas>() is null) Collect(child, placement, elements);
        }
    }
}
