namespace Varkestrel.Scripts.UI.Popups;

/// <summary>The round winner's banner, until the next round starts. Argument: the winner's name.</summary>
public sealed class RoundFinishPopup : PopupUI
{
    internal Label _playerName = null!;

    public override void InitializePopup(PopupNames popupName, object[] args)
    {
        _popupName = popupName;
        _playerName.Text = $"<incr>{args[0]} wins this round</incr>";
    }

    protected override void OnEnabled() => EventController.AddListener(EventMessage.OnRoundRestart, ClosePopup);

    protected override void OnDisabled() => EventController.RemoveListener(EventMessage.OnRoundRestart, ClosePopup);
}
