namespace Varkestrel.Content;

/// <summary>Turns a piece of the HUD faint while a character that is still in the round is behind it.</summary>
internal sealed class SeeThrough(UiRect rect, CanvasGroup group) : Component
{
    private const float Faint = .3f, FadeRate = 10;

    // On real time, whose frames all last the same.
    private static readonly float _fade = float.Smoothing(FadeRate, Time.UnscaledDeltaTime);

    public static void PutOn(SceneObject element) => element.Add(new SeeThrough(element.Get<UiRect>()!, element.Add(new CanvasGroup())));

    protected override void OnLateFrame() =>
        group.Alpha = float.Lerp(group.Alpha, HidesSomebody() ? Faint : 1, _fade);

    private bool HidesSomebody()
    {
        var area = rect.ScreenRect;
        foreach (var marker in Roster<SeatMarker>.All)
        {
            if (marker.IsBehind(area)) return true;
        }

        return false;
    }
}
