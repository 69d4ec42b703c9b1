namespace Varkestrel.Scripts.Game.Character.PunchersMode;

/// <summary>A human's puncher.</summary>
public sealed class PuncherInput : PuncherBase
{
    private PlayerSteering? _steering;

    protected override void OnStart()
    {
        base.OnStart();
        _steering = new PlayerSteering(_puppetCharacterBase, _characterController);
    }

    protected override void OnInputHandle()
    {
        _doPunchCharging = _steering!.Steer();
        base.OnInputHandle();
    }
}
