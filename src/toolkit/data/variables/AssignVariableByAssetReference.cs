/*
 * Fetches the variable through its asset key on each enabling and then lets the base class
 * subscribe to it, so forwarding and unsubscribing work as for a directly assigned variable.
 */
namespace Varkestrel.Scripts.HelpfulScripts;

/// <summary>Forwards the values of a variable that it loads by key.</summary>
public abstract class AssignVariableByAssetReferenceBase<T, U> : AssignVariableBase<T, U> where T : ConstantBase<U>
{
    internal AssetKey<T> _variableAssetReference = null!;

    protected override void OnEnabled()
    {
        // Has to come before the base call, which subscribes to _variable; whatever the field held
        // before is replaced.
        _variable = _variableAssetReference.Asset;
        base.OnEnabled();
    }
}

public sealed class AssignAudioClipVariableByAssetReference : AssignVariableByAssetReferenceBase<VariableAudioClip, AudioClip>;

public sealed class AssignCameraVariableByAssetReference : AssignVariableByAssetReferenceBase<VariableCamera, Camera>;

public sealed class AssignObjectVariableByAssetReference : AssignVariableByAssetReferenceBase<VariableObject, EngineObject>;

public sealed class AssignSceneObjectVariableByAssetReference : AssignVariableByAssetReferenceBase<VariableSceneObject, SceneObject>
{
    internal SceneEvent<Transform> _onSceneObjectExistTransform = [];

    protected override void OnVariableExist(SceneObject? value)
    {
        if (!value.IsAlive()) return;
        // The event for the object itself fires before the one for its Transform.
        base.OnVariableExist(value);
        _onSceneObjectExistTransform.Invoke(value.Transform);
    }
}
