/*
 * Builds the tutorial window with two alternative sheets, illustrated pages and a table of keys.
 * The TutorialPopup gets its texts for all modes at the start, then Build and its helpers hand it
 * the controls to fill. Both sheets are built and left inactive, and the popup holds them as its
 * two containers. Either sheet ends in the same footer, whose Play button closes the popup.
 */
namespace Varkestrel.Content;

/// <summary>How to play: a mode's pages, or for players who act with a key its goal and everybody's keys.</summary>
internal static class TutorialWindow
{
    public static SceneObject Build()
    {
        var popup = new TutorialPopup
        {
            _gameModeLocalizations = [.. GameModes.All.Select(Pages)],
            _keyboardControlLocalizations = [.. GameModes.All.Select(Goal)],
        };
        var frame = PopupFrame.Window("Tutorial", popup, Spot.Centre(0, 26, 860, 636), "How to play");
        popup._mobileControlContainer = AddPages(frame.Body, popup);
        popup._keyboardControlContainer = AddKeys(frame.Body, popup);
        frame.Root.Add(PauseControl.Hotkey(popup.ClosePopup));
        return frame.Root;
    }

    /// <summary>
    /// Sentences and pictures come from the same list in the same order, so one page index serves
    /// both. Text keys count from 0, as in "Tutorial/{name}/0".
    /// </summary>
    private static TutorialPopup.GameModeLocalization Pages(Mode mode) => new()
    {
        _gameModeName = mode.Name,
        _localizedStrings = [.. mode.Tutorial.Select((page, number) => new LocalizedText($"Tutorial/{mode.Name}/{number}", page.Sentence))],
        _tutorialScreens = [.. mode.Tutorial.Select(page => page.Picture)],
    };

    private static TutorialPopup.KeyboardControlLocalization Goal(Mode mode) => new()
    {
        _gameModeName = mode.Name,
        _gameTargetLocalizedString = new LocalizedText($"Tutorial/{mode.Name}/Goal", mode.Goal),
    };

    private static SceneObject AddPages(SceneObject panel, TutorialPopup popup)
    {
        var pages = panel.AddBox("Pages");
        var mount = pages.AddShape(Spot.Top(0, 232, 560, 354), Palette.White, radius: 30);
        (mount.ShadowDrop, mount.ShadowColor) = (6, Ui.Shadow);
        popup._tutorialImage = mount.SceneObject.AddPicture(null, Spot.Fill(6), radius: 24);
        popup._tutorialText = pages.AddText("", Spot.Top(0, 482, 780, 76), 36);

        var next = pages.AddIconButton("Next", Icons.Next, Spot.Top(354, 234, 84, 84), Tones.Violet, () => Turn(isNext: true));
        pages.AddIconButton("Previous", Icons.Previous, Spot.Top(-354, 234, 84, 84), Tones.Violet, () => Turn(isNext: false));
        (popup._notShowAgainMobileContainerToggle, var play) = AddFooter(pages, popup);
        var dots = pages.AddRow("Page dots", Spot.Top(0, 430, 300, 24), spacing: 10);
        var marker = dots.Add(new PageDots { Popup = popup });
        // Added after the button's own Turn, so that the test sees the new page. With three pages,
        // the press that brings PageIndex to 2 moves the focus to Play.
        next.OnClick.Add(play, () =>
        {
            if (marker.IsOnLastPage) play.Focus();
        });
        pages.SetActive(false);
        return pages;

        void Turn(bool isNext) => popup.OnNextPreviousButtonPressed(isNext);
    }

    private static SceneObject AddKeys(SceneObject panel, TutorialPopup popup)
    {
        var sheet = panel.AddBox("Keys");
        popup._gameTargetText = sheet.AddText("", Spot.Top(0, 120, 760, 100), 44);
        var cards = sheet.AddRow("Humans", Spot.Top(0, 340, 800, 310), spacing: 14);
        var setup = GameSetup.Key.Asset;
        // Index pairs each seat with the human's number, and the two can differ: with human seats
        // 0 and 2, human 1 has seat 2. Colour and portrait go by seat, keys by human.
        foreach (var (human, seat) in setup.HumanSeats().Index())
        {
            var card = cards.AddShape(Spot.Sized(184, 310), Palette.Seats[seat].Light, radius: 28).SceneObject;
            card.AddPicture(Look.Seats[seat].Portrait, Spot.Top(0, 50, 110, 110));
            card.AddMoveKeys(human, Spot.Top(0, 150, 126, 84));
            card.AddText("move", Spot.Top(0, 206, 160, 28), 26);
            card.AddActionKey(human, Spot.Top(0, 250, 120, 40));
            card.AddText("act", Spot.Top(0, 286, 160, 28), 26);
        }

        (popup._notShowAgainKeyboardContainerToggle, _) = AddFooter(sheet, popup);
        sheet.SetActive(false);
        return sheet;
    }

    /// <summary>
    /// Hands back Play as well as the check box, because the pages move the focus to it. The sheet
    /// of keys drops it.
    /// </summary>
    private static (Toggle NotAgain, Button Play) AddFooter(SceneObject page, TutorialPopup popup)
    {
        var play = page.AddButton("Play", Spot.Bottom(256, -72, 260, 80), Tones.Go, popup.ClosePopup, Icons.Play);
        return (page.AddCheckBox("Don't show this again", Spot.Bottom(-216, -72, 340, 54)), play);
    }
}
