namespace Varkestrel.Scripts.Game.Character.RidersMode;

/// <summary>A human's rider. The stick works as seen from the seat, whichever way the kart points.</summary>
public sealed class RidersInput : RidersBase
{
    private PuppetCharacterInput? _puppetCharacterInput;

    protected override void OnStart()
    {
        base.OnStart();
        _puppetCharacterInput = _puppetCharacterBase as PuppetCharacterInput;
    }

    protected override void OnFrame()
    {
        if (_puppetCharacterInput is { } stick) _moveVector = new Vector3(stick.HorizontalAxisValue, 0, stick.VerticalAxisValue);
    }
}
