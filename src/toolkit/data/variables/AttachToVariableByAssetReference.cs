/*
 * Publishes a preset value into a variable that is reached through an asset reference. Both the
 * direct and the asynchronous path go through the Value setter, so the variable's subscribers are
 * told.
 */
namespace Varkestrel.Scripts.HelpfulScripts;

/// <summary>Loads a variable and writes a value into it, on its first frame or once the load is done.</summary>
public abstract class AttachToVariableByAssetReferenceBase<T, U> : Component where T : ConstantBase<U>
{
    internal bool _async;
    internal FastAssetReference<T> _assetReference = null!;
    internal U? _valueToAttach;

    protected override void OnFirstFrame()
    {
        // The callback reads _valueToAttach when the load reports back, not when it starts, so a
        // change to the field in between is what gets written.
        if (_async) _assetReference.LoadAsync(load => load.Result!.Value = _valueToAttach);
        else _assetReference.Asset!.Value = _valueToAttach;
    }
}

public sealed class AttachToAudioClipVariableByAssetReference : AttachToVariableByAssetReferenceBase<VariableAudioClip, AudioClip>;

public sealed class AttachToCameraVariableByAssetReference : AttachToVariableByAssetReferenceBase<VariableCamera, Camera>;

public sealed class AttachComponentToObjectVariableByAssetReference : AttachToVariableByAssetReferenceBase<VariableObject, EngineObject>;

public sealed class AttachToSceneObjectVariableByAssetReference : AttachToVariableByAssetReferenceBase<VariableSceneObject, SceneObject>;
