/*
 * Subscribes to a variable's OnChange on enabling and unsubscribes on disabling, so that scene
 * callbacks hear the assignments made in between. A value assigned earlier is not replayed. Values
 * are filtered in OnVariableExist, which subclasses override to add checks or further events.
 */
namespace Varkestrel.Scripts.HelpfulScripts;

/// <summary>Forwards each value that a variable is given while this component is enabled.</summary>
public abstract class AssignVariableBase<T, U> : Component where T : ConstantBase<U>
{
    internal T _variable = null!;
    internal SceneEvent<U> _onVariableExist = [];

    protected override void OnEnabled() => _variable.OnChange += OnVariableExist;

    protected override void OnDisabled() => _variable.OnChange -= OnVariableExist;

    protected virtual void OnVariableExist(U? value)
    {
        // A null assignment still raises OnChange, but stops here.
        if (value is not null) _onVariableExist.Invoke(value);
    }
}

public sealed class AssignCameraVariable : AssignVariableBase<VariableCamera, Camera>
{
    protected override int ExecutionOrder => -500;
}

public sealed class AssignObjectVariable : AssignVariableBase<VariableObject, EngineObject>;

public sealed class AssignSceneObjectVariable : AssignVariableBase<VariableSceneObject, SceneObject>
{
    internal SceneEvent<Transform> _onSceneObjectExistTransform = [];

    protected override void OnVariableExist(SceneObject? value)
    {
        // Checked before the base call, so that an object that is not alive reaches neither event.
        if (!value.IsAlive()) return;
        base.OnVariableExist(value);
        _onSceneObjectExistTransform.Invoke(value.Transform);
    }
}
