/*
 * Hands out tags by name and attaches them to scene objects. Named makes a tag at the first
 * request and stores it, so later requests for that name get the same instance.
 */
using Names = Varkestrel.Scripts.ProjectConstants.TagAssets;

namespace Varkestrel.Content;

/// <summary>The game's tag assets.</summary>
public static class GameTags
{
    /// <summary>
    /// The properties look here at every read instead of keeping a Tag of their own, so they return
    /// what the current dictionary holds.
    /// </summary>
    private static readonly PerRun<Dictionary<string, Tag>> _byName = new(() => []);

    public static Tag CharacterSpawnPoint => Named(Names.CharacterSpawnPoint);

    public static Tag Head => Named(Names.Head);

    public static Tag MapBounds => Named(Names.MapBounds);

    public static Tag Player => Named(Names.Player);

    public static Tag Ragdoll => Named(Names.Ragdoll);

    public static Tag Shield => Named(Names.Shield);

    public static Tag Target => Named(Names.Target);

    /// <summary>The one tag of a name; a map may bring names of its own.</summary>
    public static Tag Named(string name) =>
        _byName.Value.TryGetValue(name, out var tag) ? tag : _byName.Value[name] = new Tag { Name = name };

    public static SceneObject Tagged(this SceneObject sceneObject, params ReadOnlySpan<Tag> tags)
    {
        // The span is copied into a collection because a component cannot keep a span.
        sceneObject.Add(new Tags { tags = [.. tags] });
        return sceneObject;
    }
}
