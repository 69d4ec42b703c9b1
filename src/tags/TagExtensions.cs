using System.Diagnostics.CodeAnalysis;

namespace Varkestrel.Scripts.HelpfulScripts.Tags.Base;

/// <summary>Which objects carry a tag. Results are in registration order, so that spawn points keep theirs.</summary>
public static partial class TagExtensions
{
    private static readonly PerRun<Dictionary<Tag, List<SceneObject>>> allObjectsWithTag = new(() => []);
    private static readonly PerRun<Dictionary<string, List<SceneObject>>> allObjectsWithTag_Names = new(() => []);
    private static readonly PerRun<Dictionary<SceneObject, Tags>> cachedTags = new(() => []);

    public static void Init() => cachedTags.Value.Clear();

    public static void RegisterSceneObjectWithTag(this SceneObject sceneObject, Tag tag)
    {
        AddOnce(allObjectsWithTag.Value, tag, sceneObject);
        AddOnce(allObjectsWithTag_Names.Value, tag.Name, sceneObject);
    }

    public static void UnregisterSceneObjectWithTag(this SceneObject sceneObject, Tag tag)
    {
        allObjectsWithTag.Value.GetValueOrDefault(tag)?.Remove(sceneObject);
        allObjectsWithTag_Names.Value.GetValueOrDefault(tag.Name)?.Remove(sceneObject);
    }

    public static SceneObject FindWithTag(Tag tag) => FindAllWithTag(tag)[0];

    public static SceneObject FindWithTag(string tagName) => FindAllWithTag(tagName)[0];

    /// <summary>The live set: copy it before anything is created or destroyed.</summary>
    public static IReadOnlyList<SceneObject> FindAllWithTag(Tag tag) =>
        TryFindAllWithTag(tag, out var found) ? found : throw NoneFound(tag.Name);

    /// <inheritdoc cref="FindAllWithTag(Tag)"/>
    public static IReadOnlyList<SceneObject> FindAllWithTag(string tagName) =>
        TryFindAllWithTag(tagName, out var found) ? found : throw NoneFound(tagName);

    public static bool TryFindWithTag(Tag tag, [NotNullWhen(true)] out SceneObject? found) =>
        (found = TryFindAllWithTag(tag, out var all) ? all[0] : null) is not null;

    public static bool TryFindWithTag(string tagName, [NotNullWhen(true)] out SceneObject? found) =>
        (found = TryFindAllWithTag(tagName, out var all) ? all[0] : null) is not null;

    public static bool TryFindAllWithTag(Tag tag, [NotNullWhen(true)] out IReadOnlyList<SceneObject>? found) =>
        (found = tag.IsAlive() ? allObjectsWithTag.Value.GetValueOrDefault(tag) : throw NoTag()) is [_, ..];

    public static bool TryFindAllWithTag(string tagName, [NotNullWhen(true)] out IReadOnlyList<SceneObject>? found) =>
        (found = string.IsNullOrEmpty(tagName) ? throw NoTag() : allObjectsWithTag_Names.Value.GetValueOrDefault(tagName)) is [_, ..];

    public static bool TryGetTagComponent(this SceneObject sceneObject, [NotNullWhen(true)] out Tags? tags)
    {
        if (cachedTags.Value.TryGetValue(sceneObject, out tags)) return true;
        tags = sceneObject.Get<Tags>();
        // A tree that never wakes is never told of its destruction, and would stay in the cache.
        if (tags is not null && sceneObject.ActiveInHierarchy) cachedTags.Value[sceneObject] = tags;
        return tags is not null;
    }

    public static bool TryGetTagComponent(this Component component, [NotNullWhen(true)] out Tags? tags) =>
        component.SceneObject.TryGetTagComponent(out tags);

    public static bool TryGetRootChildWithTag(this Transform parent, Tag tag, [NotNullWhen(true)] out Transform? child) =>
        (child = parent.Children.FirstOrDefault(candidate => candidate.HasTag(tag))) is not null;

    internal static void Forget(SceneObject sceneObject) => cachedTags.Value.Remove(sceneObject);

    private static void AddOnce<TKey>(Dictionary<TKey, List<SceneObject>> sets, TKey key, SceneObject sceneObject) where TKey : notnull
    {
        if (!sets.TryGetValue(key, out var set)) sets[key] = set = [];
        if (!set.Contains(sceneObject)) set.Add(sceneObject);
    }

    private static MissingObjectException NoTag() => new("Trying to find with none tag.");

    private static MissingObjectException NoneFound(string tagName) => new($"No Game Objects found with tag {tagName}.");
}
