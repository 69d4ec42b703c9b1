namespace Varkestrel.Engine;

/// <summary>A function that builds a sleeping object tree, again and again.</summary>
public sealed class Template(Func<SceneObject> build) : EngineObject
{
    public static AssetKey<Template> Key(string guid, Func<SceneObject> build) => new(guid, () => new Template(build));

    /// <summary>A new tree that is in no scene yet.</summary>
    public SceneObject Build() => build();

    public SceneObject Instantiate(Transform? parent = null) => Scenes.Spawn(build(), parent);

    public SceneObject Instantiate(Vector3 position, Quaternion rotation)
    {
        var tree = build();
        tree.Transform.SetPose(position, rotation);
        return Scenes.Spawn(tree);
    }
}
