/*
 * Moves a wired transform to a preset position when SetPosition is called.
 */
namespace Varkestrel.Scripts.HelpfulScripts;

public class PositionSetter : Component
{
    internal Transform _targetTransform = null!;
    internal Vector3 _targetPosition;

    public void SetPosition() => _targetTransform.Position = _targetPosition;
}
