/*
 * Publishes a preset value once through the Value setter, so that components already subscribed to
 * the variable's OnChange hear it, even when it is null.
 */
namespace Varkestrel.Scripts.HelpfulScripts;

/// <summary>Writes a value into a variable on its first frame.</summary>
public abstract class AttachToVariableBase<T, U> : Component where T : ConstantBase<U>
{
    internal T _variable = null!;
    internal U? _valueToAttach;

    protected override void OnFirstFrame() => _variable.Value = _valueToAttach;
}

public sealed class AttachToCameraVariable : AttachToVariableBase<VariableCamera, Camera>;

public sealed class AttachComponentToObjectVariable : AttachToVariableBase<VariableObject, EngineObject>;

public sealed class AttachToSceneObjectVariable : AttachToVariableBase<VariableSceneObject, SceneObject>;
