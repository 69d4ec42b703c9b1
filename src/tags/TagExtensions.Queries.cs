/*
 * Answers tag questions about one object from the list in its Tags component, not from the
 * registries that the Find methods use. The component overloads pass on to the scene object ones,
 * which get the list through TagsOf. A null or dead object, or one without a Tags component,
 * answers false to every question.
 */
namespace Varkestrel.Scripts.HelpfulScripts.Tags.Base;

// Whether one object carries a tag. These run inside contact reports, so they allocate nothing.
public static partial class TagExtensions
{
    extension(SceneObject? sceneObject)
    {
        public bool HasTag(Tag tag) => TagsOf(sceneObject)?.Contains(tag) == true;

        public bool HasTag(string tagName) => TagsOf(sceneObject) is { } tags && ListsName(tags, tagName);

        // The list pattern needs exactly one entry, so a null list, an empty one or the same tag
        // listed twice all fail.
        public bool HasOnlyTag(Tag tag) => TagsOf(sceneObject) is [var only] && only == tag;

        public bool HasOnlyTag(string tagName) => TagsOf(sceneObject) is [var only] && only.Name == tagName;

        public bool HasAnyTag(params ReadOnlySpan<Tag> wanted) => CountListed(sceneObject, wanted, Lists) > 0;

        public bool HasAnyTag(params ReadOnlySpan<string> wanted) => CountListed(sceneObject, wanted, ListsName) > 0;

        // With no tags wanted, an object that has a Tags component passes, as 0 == 0, while one
        // without fails, as null never equals 0.
        public bool HasAllTags(params ReadOnlySpan<Tag> wanted) => CountListed(sceneObject, wanted, Lists) == wanted.Length;

        public bool HasAllTags(params ReadOnlySpan<string> wanted) => CountListed(sceneObject, wanted, ListsName) == wanted.Length;
    }

    extension(Component? component)
    {
        public bool HasTag(Tag tag) => component.IsAlive() && component.SceneObject.HasTag(tag);

        // The parentheses end the null-conditional chain, so the extension is still called, with
        // null, when there is no component. Without them the result would be a nullable bool.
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
        if (TagsOf(sceneObject) is not { } tags) return null;
        int count = 0;
        // Counts wanted entries, not distinct tags. For an object tagged A, wanting A and B gives
        // 1, so "any" holds and "all" does not; wanting A twice gives 2 of 2, and "all" holds.
        foreach (var one in wanted) count += lists(tags, one) ? 1 : 0;
        return count;
    }

    private static bool Lists(List<Tag> tags, Tag tag) => tags.Contains(tag);

    private static bool ListsName(List<Tag> tags, string tagName)
    {
        foreach (var tag in tags)
        {
            if (tag.Name == tagName) return true;
        }

        return false;
    }
}
