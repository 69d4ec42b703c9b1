/*
 * Closes ConstantBase over the value types that components share through assets. Assigning Value
 * raises OnChange; a change inside a held object does not.
 */
namespace Varkestrel.Scripts.HelpfulScripts;

public sealed class VariableAssetReference : ConstantBase<AssetKey>;

public sealed class VariableAudioClip : ConstantBase<AudioClip>;

public sealed class VariableAudioInfo : ConstantBase<AudioInfo>;

public sealed class VariableCamera : ConstantBase<Camera>;

public sealed class VariableFloat : ConstantBase<float>;

public sealed class VariableSceneObject : ConstantBase<SceneObject>;

public sealed class VariableInt : ConstantBase<int>;

public sealed class VariableObject : ConstantBase<EngineObject>;

public sealed class VariablePopupNames : ConstantBase<PopupNames>;

public sealed class VariableString : ConstantBase<string>;

/// <summary>
/// Writing to an element of the array tells no subscriber; assign the array again for that.
/// </summary>
public sealed class VariableTransformArray : ConstantBase<Transform[]>;
