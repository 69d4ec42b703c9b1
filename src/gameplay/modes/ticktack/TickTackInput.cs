/*
 * Turns the held button into DoAttack and its release into CancelAttack, as long as the character
 * is a PuppetCharacterInput under control.
 */
namespace Varkestrel.Scripts.Game.Character.TickTackMode;

/// <summary>A human's duellist: it swings for as long as the button is held.</summary>
public sealed class TickTackInput : TickTackBase
{
    private PuppetCharacterInput? _puppetCharacterInput;
    private bool _actionButtonWasPressed;

    protected override void OnStart()
    {
        base.OnStart();
        _puppetCharacterInput = _puppetCharacterBase as PuppetCharacterInput;
    }

    protected override void OnFrame()
    {
        if (_puppetCharacterInput is not { IsUnderControl: true }) return;
        if (_puppetCharacterInput.ActionButtonValue)
        {
            // Tried on each frame while held, so a button kept down through a reload swings once
            // ready.
            if (DoAttack()) _actionButtonWasPressed = true;
        }
        else if (_actionButtonWasPressed)
        {
            CancelAttack();
            _actionButtonWasPressed = false;
        }
    }
}
