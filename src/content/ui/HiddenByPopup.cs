namespace Varkestrel.Content;

/// <summary>Fades an element away while a popup is open, behind whose title it would peek out.</summary>
internal sealed class HiddenByPopup(CanvasGroup group, PopupNames popup) : Component
{
    private const float FadeSeconds = .2f;

    public static void PutOn(SceneObject element, PopupNames popup) =>
        element.Add(new HiddenByPopup(element.Add(new CanvasGroup()), popup));

    protected override void OnLateFrame() => group.Alpha =
        float.MoveTowards(group.Alpha, PopupUIManager.Instance.IsPopupOpened(popup) ? 0 : 1, Time.UnscaledDeltaTime / FadeSeconds);
}
