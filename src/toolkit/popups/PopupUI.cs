namespace Varkestrel.Scripts.UI.Popups;

/// <summary>The base of every popup: it tweens in on its first frame, and tweens out before the manager releases it.</summary>
public class PopupUI : Component
{
    internal TweenAnimator _tweenAnimator = null!;
    internal int[] _tweenIndexesOnShow = [];
    internal int[] _tweenIndexesOnClose = [];
    protected PopupNames _popupName;
    private bool _isClosing;

    public PopupNames PopupName => _popupName;

    protected internal bool IsClosing => _isClosing;

    internal void TakeName(PopupNames popupName) => _popupName = popupName;

    /// <summary>Called each time the popup is shown, also when it is already open.</summary>
    public virtual void InitializePopup(PopupNames popupName, object[] args) => _popupName = popupName;

    public virtual void OnPopupOpen()
    {
        foreach (int index in _tweenIndexesOnShow) _tweenAnimator.StartTween(index);
    }

    /// <summary>The popup is gone when the first of its close tweens completes.</summary>
    public virtual void ClosePopup()
    {
        if (_isClosing) return;
        _isClosing = true;
        if (_tweenIndexesOnClose is not [var first, .. var others])
        {
            AskForRelease();
            return;
        }

        _tweenAnimator.StartTween(first, AskForRelease);
        foreach (int index in others) _tweenAnimator.StartTween(index);
    }

    // Told to close before it ever showed, it must not grow back: its show tweens would replace its close tweens, which
    // then never complete, and the popup would stay for good.
    protected override void OnFirstFrame()
    {
        if (!_isClosing) OnPopupOpen();
    }

    private void AskForRelease() => EventController.Invoke(EventMessage.ClosePopupByEnum, _popupName);
}
