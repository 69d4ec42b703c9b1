/*
 * Copies the stick's two axes into the base class's movement vector, which the next physics step
 * uses.
 */
namespace Varkestrel.Scripts.Game.Character.LegsJetsMode;

/// <summary>A human's flyer goes the way the stick points.</summary>
public sealed class LegsJetsInput : LegsJetsBase
{
    private PuppetCharacterInput _puppetCharacterInput = null!;

    protected override void OnStart()
    {
        base.OnStart();
        _puppetCharacterInput = (PuppetCharacterInput)_puppetCharacterBase;
    }

    protected override void OnFrame()
    {
        // Returning without a write keeps the last direction, so the jet goes on being driven that
        // way.
        if (!_puppetCharacterBase.IsUnderControl) return;
        _moveVector = new Vector3(_puppetCharacterInput.HorizontalAxisValue, _puppetCharacterInput.VerticalAxisValue, 0);
    }
}
