/*
 * Lists the game's popups by name and supplies what scenes need to show them. Stage builds a
 * canvas whose PopupUIManager gets the catalogue and its own transform as the parent. PlayAgain
 * and LeaveForMenu only raise bus messages, so buttons can use them without knowing who loads
 * scenes.
 */
namespace Varkestrel.Content;

/// <summary>The popup catalogue.</summary>
internal static class GamePopups
{
    public static readonly AssetKey<PopupInfoList> Catalogue = new("Popups", () => new PopupInfoList
    {
        _popups =
        [
            Entry(PopupNames.CounterPopup, Countdown.Build),
            Entry(PopupNames.TagModeCounterPopup, TagClock.Build),
            Entry(PopupNames.RoundFinishPopup, WinnerBanners.ForRound),
            Entry(PopupNames.GameFinishPopup, WinnerBanners.ForGame),
            Entry(PopupNames.PausePopup, PauseWindow.Build),
            Entry(PopupNames.TutorialPopup, TutorialWindow.Build),
            Entry(PopupNames.ShopPopup, ShopScreen.Popup),
        ],
    });

    /// <summary>A scene's canvas for popups, with their manager.</summary>
    public static SceneObject Stage()
    {
        var stage = Ui.Canvas("Popups", sortOrder: 10);
        stage.Add(new PopupUIManager { _popupInfoList = Catalogue.Asset, _popupsParent = stage.Transform });
        return stage;
    }

    public static void PlayAgain() => EventController.Invoke(EventMessage.ReloadScene);

    public static void LeaveForMenu() => EventController.Invoke(EventMessage.LoadScene, ProjectConstants.Scenes.MenuScene);

    /// <summary>
    /// Wraps a builder in a template key named after the popup. The shop brings a key of its own
    /// and takes the other overload.
    /// </summary>
    private static PopupInfo Entry(PopupNames name, Func<SceneObject> build) => Entry(name, Template.Key($"{name}", build));

    private static PopupInfo Entry(PopupNames name, AssetKey<Template> template) => new() { Name = $"{name}", _popupAsset = template };
}
