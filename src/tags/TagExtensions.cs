/*
 * Keeps two registries of scene objects, by tag and by tag name, and a cache from each object to
 * its Tags component. Tags fills the registries when it is created and empties them when it is
 * destroyed. The Find methods read the registries, and all of them end in TryFindAllWithTag. The
 * Has methods read the component's own list through the cache, so the two groups agree only while
 * that list matches what was registered.
 */
using System.Diagnostics.CodeAnalysis;

namespace Varkestrel.Scripts.HelpfulScripts.Tags.Base;

/// <summary>Which objects carry a tag. Results are in registration order, so that spawn points keep theirs.</summary>
public static class TagExtensions
{
    private static readonly PerRun<Dictionary<Tag, List<SceneObject>>> allObjectsWithTag = new(() => []);
    /// <summary>
    /// Tags that share a name share one set here, so a search by name can return objects that a
    /// search by either tag alone would miss.
    /// </summary>
    private static readonly PerRun<Dictionary<string, List<SceneObject>>> allObjectsWithTag_Names = new(() => []);
    private static readonly PerRun<Dictionary<SceneObject, Tags>> cachedTags = new(() => []);

    /// <summary>
    /// Empties only the component cache; the two registries keep their objects.
    /// </summary>
    public static void Init() => cachedTags.Value.Clear();

    public static void RegisterSceneObjectWithTag(this SceneObject sceneObject, Tag tag)
    {
        AddOnce(allObjectsWithTag.Value, tag, sceneObject);
        // An object with two tags of the same name goes into this set once, so unregistering
        // either tag takes it out.
        AddOnce(allObjectsWithTag_Names.Value, tag.Name, sceneObject);
    }

    public static void UnregisterSceneObjectWithTag(this SceneObject sceneObject, Tag tag)
    {
        // An emptied set stays in the dictionary, so lookups must treat an empty set like a
        // missing one. Removal keeps the order of the rest.
        allObjectsWithTag.Value.GetValueOrDefault(tag)?.Remove(sceneObject);
        allObjectsWithTag_Names.Value.GetValueOrDefault(tag.Name)?.Remove(sceneObject);
    }

    /// <summary>
    /// Takes the object registered earliest among those still there. With none, FindAllWithTag
    /// throws before the index is used.
    /// </summary>
    public static SceneObject FindWithTag(Tag tag) => FindAllWithTag(tag)[0];

    public static SceneObject FindWithTag(string tagName) => FindAllWithTag(tagName)[0];

    /// <summary>The live set: copy it before anything is created or destroyed.</summary>
    public static IReadOnlyList<SceneObject> FindAllWithTag(Tag tag) =>
        TryFindAllWithTag(tag, out var found) ? found : throw NoneFound(tag.Name);

    /// <inheritdoc cref="FindAllWithTag(Tag)"/>
    public static IReadOnlyList<SceneObject> FindAllWithTag(string tagName) =>
        TryFindAllWithTag(tagName, out var found) ? found : throw NoneFound(tagName);

    /// <summary>
    /// False means that no object has the tag. A null or dead tag still throws, from
    /// TryFindAllWithTag.
    /// </summary>
    public static bool TryFindWithTag(Tag tag, [NotNullWhen(true)] out SceneObject? found) =>
        (found = TryFindAllWithTag(tag, out var all) ? all[0] : null) is not null;

    public static bool TryFindWithTag(string tagName, [NotNullWhen(true)] out SceneObject? found) =>
        (found = TryFindAllWithTag(tagName, out var all) ? all[0] : null) is not null;

    /// <summary>
    /// The pattern asks for at least one element, so both null and an emptied set give false.
    /// Callers can therefore index [0] after true, but after false the out value may be an empty
    /// list and not null.
    /// </summary>
    public static bool TryFindAllWithTag(Tag tag, [NotNullWhen(true)] out IReadOnlyList<SceneObject>? found) =>
        (found = tag.IsAlive() ? allObjectsWithTag.Value.GetValueOrDefault(tag) : throw NoTag()) is [_, ..];

    /// <summary>
    /// A null or empty name throws, even in this Try form, as it means that the caller has no tag
    /// to look for.
    /// </summary>
    public static bool TryFindAllWithTag(string tagName, [NotNullWhen(true)] out IReadOnlyList<SceneObject>? found) =>
        (found = string.IsNullOrEmpty(tagName) ? throw NoTag() : allObjectsWithTag_Names.Value.GetValueOrDefault(tagName)) is [_, ..];

    public static bool TryGetTagComponent(this SceneObject sceneObject, [NotNullWhen(true)] out Tags? tags)
    {
        // A hit skips the component search. Only finds are cached, so an object without Tags is
        // searched again on each call, and a component added later is noticed.
        if (cachedTags.Value.TryGetValue(sceneObject, out tags)) return true;
        tags = sceneObject.Get<Tags>();
        // A tree that never wakes is never told of its destruction, and would stay in the cache.
        if (tags is not null && sceneObject.ActiveInHierarchy) cachedTags.Value[sceneObject] = tags;
        return tags is not null;
    }

    public static bool TryGetTagComponent(this Component component, [NotNullWhen(true)] out Tags? tags) =>
        component.SceneObject.TryGetTagComponent(out tags);

    /// <summary>
    /// Tests just what parent.Children yields, in that order, and takes the first match.
    /// </summary>
    public static bool TryGetRootChildWithTag(this Transform parent, Tag tag, [NotNullWhen(true)] out Transform? child) =>
        (child = parent.Children.FirstOrDefault(candidate => candidate.HasTag(tag))) is not null;

    /// <summary>
    /// Called when a Tags component is destroyed, so that the cache does not hold on to its object.
    /// </summary>
    internal static void Forget(SceneObject sceneObject) => cachedTags.Value.Remove(sceneObject);

    private static void AddOnce<TKey>(Dictionary<TKey, List<SceneObject>> sets, TKey key, SceneObject sceneObject) where TKey : notnull
    {
        if (!sets.TryGetValue(key, out var set)) sets[key] = set = [];
        // The scan keeps an object from being listed twice while preserving registration order,
        // which a hash set would not promise. Its cost grows with the number of objects under the
        // tag.
        if (!set.Contains(sceneObject)) set.Add(sceneObject);
    }

    private static MissingObjectException NoTag() => new("Trying to find with none tag.");

    private static MissingObjectException NoneFound(string tagName) => new($"No Game Objects found with tag {tagName}.");

    // Whether one object carries a tag. These run inside contact reports, so they allocate nothing.
    extension(SceneObject? sceneObject)
    {
        // Without a list the expression is null, and null == true is false.
        public bool HasTag(Tag tag) => TagsOf(sceneObject)?.Contains(tag) == true;

        public bool HasTag(string tagName) => TagsOf(sceneObject) is { } tags && ListsName(tags, tagName);

        // An object that carries this tag and one more fails, as the pattern matches only a list
        // of length one.
        public bool HasOnlyTag(Tag tag) => TagsOf(sceneObject) is [var only] && only == tag;

        public bool HasOnlyTag(string tagName) => TagsOf(sceneObject) is [var only] && only.Name == tagName;

        public bool HasAnyTag(params ReadOnlySpan<Tag> wanted) => CountListed(sceneObject, wanted, Lists) > 0;

        // A null count makes the comparison false, so an object without Tags needs no check of its
        // own.
        public bool HasAnyTag(params ReadOnlySpan<string> wanted) => CountListed(sceneObject, wanted, ListsName) > 0;

        public bool HasAllTags(params ReadOnlySpan<Tag> wanted) => CountListed(sceneObject, wanted, Lists) == wanted.Length;

        // Each wanted name must be listed, but the object may carry other tags too. An empty
        // request is met by any object with a Tags component, even one whose list is empty.
        public bool HasAllTags(params ReadOnlySpan<string> wanted) => CountListed(sceneObject, wanted, ListsName) == wanted.Length;
    }

    extension(Component? component)
    {
        // Checks that the component itself is alive. The overloads below only guard against null
        // and leave the check for life to TagsOf, which makes it on the scene object.
        public bool HasTag(Tag tag) => component.IsAlive() && component.SceneObject.HasTag(tag);

        public bool HasTag(string tagName) => (component?.SceneObject).HasTag(tagName);

        public bool HasOnlyTag(Tag tag) => (component?.SceneObject).HasOnlyTag(tag);

        public bool HasOnlyTag(string tagName) => (component?.SceneObject).HasOnlyTag(tagName);

        public bool HasAnyTag(params ReadOnlySpan<Tag> wanted) => (component?.SceneObject).HasAnyTag(wanted);

        public bool HasAnyTag(params ReadOnlySpan<string> wanted) => (component?.SceneObject).HasAnyTag(wanted);

        public bool HasAllTags(params ReadOnlySpan<Tag> wanted) => (component?.SceneObject).HasAllTags(wanted);

        public bool HasAllTags(params ReadOnlySpan<string> wanted) => (component?.SceneObject).HasAllTags(wanted);
    }

    private static List<Tag>? TagsOf(SceneObject? sceneObject) =>
        sceneObject.IsAlive() && sceneObject.TryGetTagComponent(out var component) ? component.GetTags() : null;

    /// <summary>None for an object without tags, which fails every test.</summary>
    private static int? CountListed<T>(SceneObject? sceneObject, ReadOnlySpan<T> wanted, Func<List<Tag>, T, bool> lists)
    {
        // Null, not 0, marks an object without tags. With 0, HasAllTags would accept it when
        // nothing is wanted.
        if (TagsOf(sceneObject) is not { } tags) return null;
        int count = 0;
        foreach (var one in wanted) count += lists(tags, one) ? 1 : 0;
        return count;
    }

    private static bool Lists(List<Tag> tags, Tag tag) => tags.Contains(tag);

    private static bool ListsName(List<Tag> tags, string tagName)
    {
        // Compares names, so a different tag with the same name counts as a match.
        foreach (var tag in tags)
        {
            if (tag.Name == tagName) return true;
        }

        return false;
    }
}
