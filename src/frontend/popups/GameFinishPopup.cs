namespace Varkestrel.Scripts.UI.Popups;

/// <summary>The game winner's banner. Argument: the winner's name.</summary>
public sealed class GameFinishPopup : PopupUI
{
    internal Label _playerName = null!;

    public override void InitializePopup(PopupNames popupName, object[] args)
    {
        _popupName = popupName;
        _playerName.Text = $"<wave><rainb>{args[0]} wins this game!</rainb></wave>";
    }
}
