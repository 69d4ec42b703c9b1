namespace Varkestrel.Content;

/// <summary>Offers the pause only while a round runs: over a countdown or a round's end it would leave time frozen or slowed.</summary>
internal sealed class PauseControl : Component
{
    private readonly VariablePopupNames _popup = new() { _value = PopupNames.PausePopup };
    private bool _hasCountedDown, _isDecided;

    public required Button Button { get; init; }

    private bool RoundRuns => _hasCountedDown && !_isDecided && Time.Scale > 0;

    /// <summary>The keys that pause, and resume.</summary>
    public static Hotkey Hotkey(Action call) => new() { Keys = [Key.Escape], PadButton = PadButton.Start, OnPressed = [call] };

    // At once: a popup that came a frame later might find the round decided.
    public void Pause()
    {
        if (RoundRuns) EventController.Invoke(EventMessage.ShowPopupByVariableInstantly, _popup);
    }

    public void OnRoundFinished() => _isDecided = true;

    public void OnRoundRestart() => _isDecided = false;

    protected override void OnLateFrame()
    {
        _hasCountedDown = _hasCountedDown || PopupUIManager.Instance.IsPopupOpened(PopupNames.CounterPopup);
        Button.Interactable = RoundRuns;
    }
}
