/*
 * Builds the pause window around a PausePopup, which is made first because Resume and the hotkey
 * both call its ClosePopup. Restart and Menu go through GamePopups instead.
 */
namespace Varkestrel.Content;

/// <summary>The pause popup: Resume, Restart, Menu and the sound switches.</summary>
internal static class PauseWindow
{
    public static SceneObject Build()
    {
        var popup = new PausePopup();
        var frame = PopupFrame.Window("Pause", popup, Spot.Centre(0, 36, 480, 520), "Paused");
        var column = frame.Body.AddColumn("Choices", Spot.Fill(0, 34, 0, 0), spacing: 24);
        var size = Spot.Sized(350, 82);
        column.AddButton("Resume", size, Tones.Go, popup.ClosePopup, Icons.Play);
        column.AddButton("Restart", size, Tones.Orange, GamePopups.PlayAgain, Icons.Restart);
        column.AddButton("Menu", size, Tones.Violet, GamePopups.LeaveForMenu, Icons.Home);
        column.AddSoundSwitches(size);
        // The same keys open the pause in PauseControl, so a second press resumes.
        frame.Root.Add(PauseControl.Hotkey(popup.ClosePopup));
        return frame.Root;
    }
}
