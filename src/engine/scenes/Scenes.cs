namespace Varkestrel.Engine;

/// <summary>The active scene, and the objects that outlive it.</summary>
public static class Scenes
{
    private sealed class State
    {
        public readonly List<SceneObject> Roots = [];
        public readonly HashSet<SceneObject> Persistent = [];
        public string Active = "";
        public SceneLoad? Requested;
        public Action<string>? Loaded;
        public bool Started;
    }

    private static readonly PerRun<State> _state = new(() => new State());

    /// <summary>Raised with the scene's name once its components are created, before their first frame.</summary>
    public static event Action<string>? Loaded
    {
        add => _state.Value.Loaded += value;
        remove => _state.Value.Loaded -= value;
    }

    public static string ActiveName => _state.Value.Active;

    /// <summary>Every live object, active or not. It walks all trees, so it is not for every frame.</summary>
    public static IEnumerable<SceneObject> AllObjects => _state.Value.Roots.ToArray().SelectMany(root => root.Tree());

    /// <summary>The components of a kind on active objects. It walks all trees, so it is not for every frame.</summary>
    public static IEnumerable<T> FindAll<T>() where T : class =>
        AllObjects.Where(node => node.ActiveInHierarchy).SelectMany(node => node.Components).OfType<T>();

    /// <summary>Wakes a finished tree in the active scene, keeping its local placement.</summary>
    public static SceneObject Spawn(SceneObject tree, Transform? parent = null)
    {
        if (parent is not null) return parent.SceneObject.AddChild(tree);
        AddRoot(tree);
        Activation.Refresh([tree], joiningScene: true);
        return tree;
    }

    /// <summary>Lets an object, with the whole tree it belongs to, survive scene loads.</summary>
    public static void KeepAcrossLoads(SceneObject sceneObject) => _state.Value.Persistent.Add(sceneObject.Transform.Root.SceneObject);

    /// <summary>Replaces the active scene at the end of this frame.</summary>
    public static void Load(string name) => Request(name, Time.FrameCount);

    /// <summary>Replaces the active scene at the end of the next frame.</summary>
    public static SceneLoad LoadAsync(string name) => Request(name, Time.FrameCount + 1);

    internal static void AddRoot(SceneObject root) => _state.Value.Roots.Add(root);

    internal static void RemoveRoot(SceneObject root)
    {
        _state.Value.Roots.Remove(root);
        _state.Value.Persistent.Remove(root);
    }

    internal static void Broadcast(Action<Component> call)
    {
        foreach (var component in FindAll<Component>().ToArray()) Log.Guard(component, call);
    }

    internal static void LoadStartScene()
    {
        if (_state.Value.Started) return;
        _state.Value.Started = true;
        if (Application.Project.StartScene is { } name) Build(name);
    }

    internal static void LoadRequestedScene()
    {
        var state = _state.Value;
        if (state.Requested is not { } load || Time.FrameCount < load.DueFrame) return;
        state.Requested = null;
        AssetSystem.CancelInstantiations();
        DestroyRoots(static root => !_state.Value.Persistent.Contains(root));
        Log.Guard(load.SceneName, Build);
        load.IsDone = true;
    }

    internal static void DestroyEverything() => DestroyRoots(_ => true);

    private static SceneLoad Request(string name, long dueFrame) => Application.Project.Scenes.ContainsKey(name)
        ? _state.Value.Requested = new SceneLoad(name, dueFrame)
        : throw new ArgumentException($"There is no scene named {name}.", nameof(name));

    // One at a time, because a dying object may set a child free as a new root.
    private static void DestroyRoots(Predicate<SceneObject> doomed)
    {
        while (_state.Value.Roots.FindLast(doomed) is { } root) root.DestroyNow();
    }

    private static void Build(string name)
    {
        var state = _state.Value;
        state.Active = name;
        var roots = Application.Project.Scenes[name]();
        state.Roots.AddRange(roots);
        Activation.Refresh(roots, joiningScene: true);
        state.Loaded?.Invoke(name);
    }
}
