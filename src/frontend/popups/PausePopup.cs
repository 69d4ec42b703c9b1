namespace Varkestrel.Scripts.UI.Popups;

/// <summary>Freezes the game, and restores the time scale it found when it closes.</summary>
public sealed class PausePopup : PopupUI
{
    private float? _cachedTimeScale;

    public override void InitializePopup(PopupNames popupName, object[] args)
    {
        _popupName = popupName;
        // Shown again while it fades out, it would freeze the game with nobody left to undo that.
        if (IsClosing) return;
        _cachedTimeScale ??= Time.Scale;
        TimeScaleDispatcher.Set(0);
    }

    public override void ClosePopup()
    {
        if (!IsClosing && _cachedTimeScale is { } scale) TimeScaleDispatcher.Set(scale);
        base.ClosePopup();
    }
}
