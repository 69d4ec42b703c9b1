namespace Varkestrel.Scripts.HelpfulScripts;

/// <summary>Small functions that the whole game shares.</summary>
public static partial class HelpersAndExtensions
{
    private static readonly PerRun<List<UiElement>> _tempRaycastResults = new(() => []);
    private static readonly PerRun<UiEventSystem?> _tempEventSystem = new();
    private static readonly PerRun<PointerEventData> _tempPointerEventData = new(() => new PointerEventData());

    /// <summary>Whether an element on the interface's layer lies under a point of the screen.</summary>
    public static bool IsOverUI(this Vector2 screenPosition)
    {
        var (results, pointer) = (_tempRaycastResults.Value, _tempPointerEventData.Value);
        results.Clear();
        if (UiEventSystem.Current is not { } eventSystem)
        {
            Log.Error(
                "Failed to RaycastGui because your scene doesn't have an event system! To add one, go to: SceneObject/UI/EventSystem");
            return false;
        }

        if (eventSystem != _tempEventSystem.Value) pointer.Reset();
        _tempEventSystem.Value = eventSystem;
        pointer.Position = screenPosition;
        eventSystem.RaycastAll(pointer, results);
        return results.Exists(static element => element.SceneObject.Layer == Layers.NumberOf(ProjectConstants.Layers.UI));
    }

    /// <summary>Breadth first, starting with the parent itself.</summary>
    public static Transform? FindDeepChild(this Transform parent, string name)
    {
        for (Queue<Transform> waiting = new([parent]); waiting.TryDequeue(out var next);)
        {
            if (next.Name == name) return next;
            foreach (var child in next.Children) waiting.Enqueue(child);
        }

        return null;
    }

    /// <summary>Shuffles anew each time the result is walked.</summary>
    public static IEnumerable<T> Randomize<T>(this IEnumerable<T> sequence) => sequence.OrderBy(_ => Chance.Game.Range(0, int.MaxValue));
}
