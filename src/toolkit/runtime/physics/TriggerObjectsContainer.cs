/*
 * Turns a trigger volume's enter and exit calls into a list that can be counted, indexed or
 * searched by distance. An entering collider has to pass the layer, tag, ignore and trigger checks
 * before HandleTriggerEnter looks up its T and lists it; an exit goes unfiltered to
 * HandleTriggerExit. Entries destroyed while listed are dropped by the two getters, without
 * OnObjectRemoved.
 */
using System.Diagnostics.CodeAnalysis;

namespace Varkestrel.Scripts.HelpfulScripts;

/// <summary>Lists the components of a kind that are inside its trigger volume, once for each contact, in the order they came.</summary>
public class TriggerObjectsContainer<T> : Component, ITriggerListener where T : Component
{
    internal LayerMask _layerMask;
    internal Tag[] _tags = [];
    internal bool _needAllTags;
    internal SceneObject[] _sceneObjectsToIgnore = [];
    internal bool _ignoreTriggers;

    private protected readonly List<T> _objects = [];

    public event Action<T>? OnObjectAdded;

    public event Action<T>? OnObjectRemoved;

    /// <summary>Destroyed entries count until they are read.</summary>
    public int GetTriggerObjectsCount() => _objects.Count;

    /// <summary>An entry that has been destroyed is dropped, and reads as null.</summary>
    public T? GetTriggerObject(int index)
    {
        if (index < 0 || index >= _objects.Count) throw new ArgumentOutOfRangeException(null, "Object index out of list bounds");
        if (_objects[index].IsAlive()) return _objects[index];
        // The entries behind it move down by one, so the same index then names the next entry.
        _objects.RemoveAt(index);
        return null;
    }

    public bool GetNearestTriggerObject(Vector3 point, [NotNullWhen(true)] out T? nearestCollider)
    {
        _objects.RemoveAll(static listed => !listed.IsAlive());
        // MinBy gives null for an empty list, which becomes the false result.
        nearestCollider = _objects.MinBy(listed => Vector3.Distance(listed.Transform.Position, point));
        return nearestCollider is not null;
    }

    void ITriggerListener.OnTriggerEnter(Collider other)
    {
        if (!_layerMask.Contains(other.SceneObject.Layer)) return;
        // An empty _tags lets every tag through.
        if (_tags.Length > 0 && !(_needAllTags ? other.HasAllTags(_tags) : other.HasAnyTag(_tags))) return;
        if (_sceneObjectsToIgnore.Contains(other.SceneObject) || (_ignoreTriggers && other.IsTrigger)) return;
        HandleTriggerEnter(other);
    }

    void ITriggerListener.OnTriggerExit(Collider other) => HandleTriggerExit(other);

    protected virtual void HandleTriggerEnter(Collider other)
    {
        if (other.SceneObject.Get<T>() is not { } found) return;
        _objects.Add(found);
        OnObjectAdded?.Invoke(found);
    }

    protected virtual void HandleTriggerExit(Collider other)
    {
        // Remove takes out one entry, so an object listed for two contacts stays until its second
        // exit. For a T that is not listed it returns false, and no event is raised.
        if (other.SceneObject.Get<T>() is { } found && _objects.Remove(found)) OnObjectRemoved?.Invoke(found);
    }
}
