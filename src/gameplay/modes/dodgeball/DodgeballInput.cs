namespace Varkestrel.Scripts.Game.Character.DodgeballMode;

/// <summary>A human's dodgeball player.</summary>
public sealed class DodgeballInput : DodgeballBase
{
    private PlayerSteering? _steering;

    protected override void OnStart()
    {
        base.OnStart();
        _steering = new PlayerSteering(_puppetCharacterBase, _characterController);
    }

    protected override void OnInputHandle()
    {
        _doAction = _steering!.Steer();
        base.OnInputHandle();
    }
}
