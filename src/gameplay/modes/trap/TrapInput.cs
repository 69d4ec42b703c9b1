namespace Varkestrel.Scripts.Game.Character.TrapRunMode;

/// <summary>A human's pusher.</summary>
public sealed class TrapInput : TrapBase
{
    private PlayerSteering? _steering;

    protected override void OnStart()
    {
        base.OnStart();
        _steering = new PlayerSteering(_puppetCharacterBase, _characterController);
    }

    protected override void OnInputHandle()
    {
        _doPushing = _steering!.Steer();
        base.OnInputHandle();
    }
}
