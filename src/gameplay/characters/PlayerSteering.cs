namespace Varkestrel.Scripts.Game.Character;

/// <summary>A human's hold on a walking character: the stick walks it as seen from the camera, and letting go is the action.</summary>
internal sealed class PlayerSteering
{
    private readonly PuppetCharacterInput? _puppetCharacterInput;
    private readonly Walker _walker;

    public PlayerSteering(PuppetCharacterBase identity, Walker walker)
    {
        (_puppetCharacterInput, _walker) = (identity as PuppetCharacterInput, walker);
        walker.Camera = Camera.Main;
    }

    /// <summary>Sets this frame's movement direction, and tells whether the player asks for the mode's action.</summary>
    public bool Steer()
    {
        if (_puppetCharacterInput is not { } input) return false;
        var stick = new Vector3(input.HorizontalAxisValue, 0, input.VerticalAxisValue);
        _walker.MovementDirection = _walker.Camera is { } camera ? stick.RelativeTo(camera.Transform, isPlanar: true) : stick;
        return ControlType.Saved == ControlTypeNames.Keyboard ? input.ActionButtonValue : _walker.WantsToStandStill();
    }
}
