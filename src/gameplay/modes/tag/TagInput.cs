namespace Assets.Varkestrel.Scripts.Game.Character.TagMode;

/// <summary>A human's tag player.</summary>
public sealed class TagInput : TagBase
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
