/*
 * Enters its object in the TagExtensions registries on creation and removes it, with its cache
 * entry, on destruction. Both loops walk the list as it stands at that moment.
 */
namespace Varkestrel.Scripts.HelpfulScripts.Tags.Base;

/// <summary>Registers its object under any number of tags.</summary>
public sealed class Tags : Component
{
    internal List<Tag> tags = [];

    protected override int ExecutionOrder => -100;

    public List<Tag> GetTags() => tags;

    /// <summary>
    /// Copies the array and registers nothing, so OnCreated must still be ahead for Find to see
    /// these tags.
    /// </summary>
    public void SetTags(Tag[] newTags) => tags = [.. newTags];

    protected override void OnCreated()
    {
        foreach (var tag in tags) SceneObject.RegisterSceneObjectWithTag(tag);
    }

    protected override void OnDestroyed()
    {
        foreach (var tag in tags) SceneObject.UnregisterSceneObjectWithTag(tag);
        TagExtensions.Forget(SceneObject);
    }
}
