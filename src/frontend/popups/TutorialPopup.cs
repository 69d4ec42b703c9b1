/*
 * Stops game time and teaches one mode, in the container that suits the saved control type.
 * InitializePopup chooses the branch: mobile help is a run of pages, each a text with an image,
 * while keyboard help is a single goal text. The page count and index serve the mobile branch,
 * where OnNextPreviousButtonPressed turns the pages. ClosePopup reads the saved control type again
 * to find the toggle that belongs to the branch.
 */
namespace Varkestrel.Scripts.UI.Popups;

/// <summary>Teaches a mode, and leaves the game frozen for the countdown that follows. Argument: the mode.</summary>
public sealed class TutorialPopup : PopupUI
{
    internal GameModeLocalization[] _gameModeLocalizations = [];
    internal SceneObject _mobileControlContainer = null!;
    internal Label _tutorialText = null!;
    internal Image _tutorialImage = null!;
    internal Toggle _notShowAgainMobileContainerToggle = null!;
    internal KeyboardControlLocalization[] _keyboardControlLocalizations = [];
    internal SceneObject _keyboardControlContainer = null!;
    internal Label _gameTargetText = null!;
    internal Toggle _notShowAgainKeyboardContainerToggle = null!;
    private GameModeNames _currentGameModeName;
    private int _tutorialPartsCount;
    private int _currentTutorialPartIndex;
    private GameModeLocalization? _currentGameModeLocalization;

    public int PageCount => _tutorialPartsCount;

    public int PageIndex => _currentTutorialPartIndex;

    public override void InitializePopup(PopupNames popupName, object[] args)
    {
        _popupName = popupName;
        TimeScaleDispatcher.Set(0);
        // Set before either branch runs, since both look up their entry by this mode. The first
        // argument must be a boxed GameModeNames, or the cast throws.
        _currentGameModeName = (GameModeNames)args[0];
        if (ControlType.Saved == ControlTypeNames.Keyboard) ActivateKeyboardTutorial();
        else if (ControlType.Saved == ControlTypeNames.Mobile) ActivateMobileTutorial();
    }

    public void OnNextPreviousButtonPressed(bool isNext)
    {
        // The keyboard branch leaves the count at zero, and the remainder below would then divide
        // by zero.
        if (_tutorialPartsCount == 0) return;
        // Wraps at both ends. The count is added because % keeps the sign of a negative number:
        // with 3 pages, back from 0 gives (0 - 1 + 3) % 3 = 2, and forward from 2 gives 6 % 3 = 0.
        ShowTutorialPart((_currentTutorialPartIndex + (isNext ? 1 : -1) + _tutorialPartsCount) % _tutorialPartsCount);
    }

    public override void ClosePopup()
    {
        var notShowAgain = ControlType.Saved switch
        {
            ControlTypeNames.Keyboard => _notShowAgainKeyboardContainerToggle,
            ControlTypeNames.Mobile => _notShowAgainMobileContainerToggle,
            _ => null,
        };
        // For another control type the toggle is null, the pattern fails and nothing is recorded.
        if (notShowAgain is { IsOn: true }) Helpers.SetTutorialBlockedToShowAgain(_currentGameModeName);
        base.ClosePopup();
    }

    private void ActivateMobileTutorial()
    {
        _mobileControlContainer.SetActive(true);
        // First throws if the mode has no entry, and takes the earlier of two entries for the same
        // mode.
        _currentGameModeLocalization = _gameModeLocalizations.First(entry => entry.GameModeName == _currentGameModeName);
        // Pages are counted by their texts, so the entry needs at least as many sprites, and at
        // least one text because page 0 is shown at once.
        _tutorialPartsCount = _currentGameModeLocalization.LocalizedStrings.Count;
        ShowTutorialPart(0);
    }

    private void ShowTutorialPart(int partIndex)
    {
        _currentTutorialPartIndex = partIndex;
        _tutorialText.Text = _currentGameModeLocalization!.LocalizedStrings[partIndex].Get();
        _tutorialImage.Sprite = _currentGameModeLocalization.TutorialScreens[partIndex];
    }

    private void ActivateKeyboardTutorial()
    {
        _keyboardControlContainer.SetActive(true);
        var goal = _keyboardControlLocalizations.First(entry => entry.GameModeName == _currentGameModeName).GameTargetLocalizedString;
        // The text comes through a callback, so do not count on the label being filled when this
        // method returns.
        goal.GetAsync(text => _gameTargetText.Text = text);
    }

    public sealed class GameModeLocalization
    {
        internal GameModeNames _gameModeName;
        internal LocalizedText[] _localizedStrings = [];
        internal Sprite[] _tutorialScreens = [];

        public GameModeNames GameModeName => _gameModeName;

        public IReadOnlyList<LocalizedText> LocalizedStrings => _localizedStrings;

        public IReadOnlyList<Sprite> TutorialScreens => _tutorialScreens;
    }

    public sealed class KeyboardControlLocalization
    {
        internal GameModeNames _gameModeName;
        internal LocalizedText _gameTargetLocalizedString = null!;

        public GameModeNames GameModeName => _gameModeName;

        public LocalizedText GameTargetLocalizedString => _gameTargetLocalizedString;
    }
}
