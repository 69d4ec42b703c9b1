namespace Varkestrel.Engine;

/// <summary>
/// A node of the scene tree. A new one is asleep, so that it can be wired in peace: its components are created
/// when it joins a scene, through <see cref="Scenes.Spawn"/> or by getting a parent that is in one.
/// </summary>
public sealed class SceneObject : EngineObject
{
    private static readonly PerRun<int> _treeChanges = new();
    private static readonly PerRun<int> _layoutChanges = new();

    // What is destroyed may destroy more in its last calls, so each level of nesting takes a list of its own.
    private static readonly PerRun<Stack<List<Component>>> _spareDoomed = new(() => []);

    private readonly List<Component> _components;
    private bool _dying;

    /// <param name="components">Room for the components an object that is built often will have, so the list never grows.</param>
    public SceneObject(string name, int components = 0)
    {
        (Name, _components) = (name, new List<Component>(components));
        Transform = new Transform { SceneObject = this };
    }

    /// <summary>Raised once the object has been destroyed.</summary>
    public event Action? Destroyed;

    public Transform Transform { get; }

    public IReadOnlyList<Component> Components => _components;

    /// <summary>The layer's number: see <see cref="Layers"/>.</summary>
    public int Layer { get; set; }

    /// <summary>The engine's single label per object.</summary>
    public string Tag { get; set; } = "Untagged";

    /// <summary>Whether this object and all below it go on while the application is paused.</summary>
    public bool RunsWhilePaused
    {
        get => field || Transform.Parent?.SceneObject.RunsWhilePaused == true;
        set;
    }

    public bool ActiveSelf { get; private set; } = true;

    public bool ActiveInHierarchy { get; private set; }

    public bool IsInScene { get; private set; }

    /// <summary>Counts new components and new parents in the scene, for systems that remember what they found in a tree.</summary>
    internal static int TreeChanges => _treeChanges.Value;

    /// <summary>
    /// A number that changes with whatever may move an interface element other than its transform: a component that comes or
    /// goes, an object switched on or off, given a new parent or destroyed, an element's rectangle or a row changed.
    /// </summary>
    internal static int LayoutChanges => _layoutChanges.Value;

    public void SetActive(bool active)
    {
        if (ActiveSelf == active) return;
        ActiveSelf = active;
        NoteLayoutChange();
        Activation.Refresh([this]);
    }

    public T Add<T>(T component) where T : Component
    {
        component.SceneObject = this;
        _components.Add(component);
        NoteTreeChange();
        component.Refresh();
        return component;
    }

    /// <summary>Makes an empty child on this object's layer.</summary>
    public SceneObject AddChild(string name, Vector3 localPosition = default, Vector3 localEulerAngles = default)
    {
        var child = new SceneObject(name) { Layer = Layer };
        child.Transform.LocalPosition = localPosition;
        child.Transform.LocalEulerAngles = localEulerAngles;
        return AddChild(child);
    }

    /// <summary>Adopts an object, keeping its local placement.</summary>
    public SceneObject AddChild(SceneObject child)
    {
        child.Transform.SetParent(Transform, keepWorldPose: false);
        return child;
    }

    /// <summary>The first component of a kind on this object.</summary>
    public T? Get<T>() where T : class
    {
        foreach (var component in _components)
        {
            if (component is T found) return found;
        }

        return Transform as T;
    }

    /// <summary>The first component of a kind on this object or below it, depth first.</summary>
    public T? GetInChildren<T>() where T : class
    {
        var found = Get<T>();
        for (int i = 0; found is null && i < Transform.Children.Count; i++) found = Transform.Children[i].SceneObject.GetInChildren<T>();
        return found;
    }

    /// <summary>The first component of a kind on this object or above it.</summary>
    public T? GetInParent<T>() where T : class => Get<T>() ?? Transform.Parent?.SceneObject.GetInParent<T>();

    /// <summary>This object and everything below it, active or not, depth first.</summary>
    /// <summary>This object and all below it, each before its children. Explosives and vehicles walk it as they are made.</summary>
    public IEnumerable<SceneObject> Tree()
    {
        // One stack in place of a chain of enumerators for every object of the tree.
        var pending = new Stack<SceneObject>();
        pending.Push(this);
        while (pending.TryPop(out var node))
        {
            yield return node;
            var children = node.Transform.Children;
            for (int i = children.Count - 1; i >= 0; i--) pending.Push(children[i].SceneObject);
        }
    }

    public IEnumerable<T> GetAllInChildren<T>() where T : class => Tree().SelectMany(node => node._components).OfType<T>();

    internal static void NoteLayoutChange() => _layoutChanges.Value++;

    internal void NoteTreeChange()
    {
        NoteLayoutChange();
        if (IsInScene) _treeChanges.Value++;
    }

    internal void Forget(Component component)
    {
        _components.Remove(component);
        NoteLayoutChange();
    }

    /// <summary>Works out the state of this tree again, and lists the components that have to catch up.</summary>
    internal void UpdateState(bool inScene, bool parentActive, List<Component> changed)
    {
        bool active = inScene && parentActive && ActiveSelf && !_dying;
        if (IsInScene == inScene && ActiveInHierarchy == active) return;
        if (ActiveInHierarchy != active) changed.AddRange(_components);
        (IsInScene, ActiveInHierarchy) = (inScene, active);
        for (int i = 0; i < Transform.Children.Count; i++) Transform.Children[i].SceneObject.UpdateState(inScene, active, changed);
    }

    // The whole tree is disabled first, then destroyed from the top: a component can still rescue a child at either moment.
    internal override void DestroyNow()
    {
        if (_dying) return;
        _dying = true;
        Activation.Refresh([this]);
        var doomed = _spareDoomed.Value.TryPop(out var spare) ? spare : [];
        doomed.AddRange(_components);
        foreach (var component in doomed) component.DestroyNow();
        doomed.Clear();
        _spareDoomed.Value.Push(doomed);
        foreach (var child in Transform.Children.ToArray())
        {
            if (child.Parent == Transform) child.SceneObject.DestroyNow();
        }

        IsDestroyed = true;
        IsInScene = false;
        Transform.Release();
        Log.Guard(Destroyed);
        Destroyed = null;
    }
}
