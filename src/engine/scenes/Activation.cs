namespace Varkestrel.Engine;

/// <summary>Wakes and puts to sleep whole trees: all flags change first, then the components follow in execution order.</summary>
internal static class Activation
{
    // A component that wakes may activate other objects, so each level of nesting needs a list of its own.
    private static readonly PerRun<Stack<List<Component>>> _spareLists = new(() => []);

    public static void Refresh(ReadOnlySpan<SceneObject> trees, bool joiningScene = false)
    {
        var changed = _spareLists.Value.TryPop(out var spare) ? spare : [];
        foreach (var tree in trees)
        {
            var parent = tree.Transform.Parent?.SceneObject;
            tree.UpdateState(parent?.IsInScene ?? (joiningScene || tree.IsInScene), parent?.ActiveInHierarchy ?? true, changed);
        }

        ComponentCalls.SortByExecutionOrder(changed);
        foreach (var component in changed) component.Refresh();
        changed.Clear();
        _spareLists.Value.Push(changed);
    }
}
