namespace Varkestrel.Scripts.HelpfulScripts;

/// <summary>The filters that a contact must pass to be relayed. One that is unset or empty lets everything through.</summary>
public abstract class ContactRelay : Component
{
    internal VariableSceneObject? _variableSceneObjectTarget;
    internal Tag[] _tagAssetsTarget = [];
    internal SceneObject? _sceneObjectTarget;
    internal LayerMask _layerMaskTarget;
    internal string _tagTarget = "";
    internal SceneObject[] _sceneObjectsToIgnore = [];

    protected bool Accepts(Collider collider, SceneObject other) =>
        (_variableSceneObjectTarget is null || _variableSceneObjectTarget.Value == other)
        && (_tagAssetsTarget.Length == 0 || collider.HasAllTags(_tagAssetsTarget))
        && (_sceneObjectTarget is null || _sceneObjectTarget == other)
        && (_layerMaskTarget.IsEmpty || _layerMaskTarget.Contains(other.Layer))
        && (_tagTarget.Length == 0 || _tagTarget == other.Tag)
        && !_sceneObjectsToIgnore.Contains(collider.SceneObject);
}
