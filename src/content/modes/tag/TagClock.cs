/*
 * Build makes the popup and its banner, and hands one caption to both the popup and this
 * component. The component then reads the popup's timer by tag each late frame, and adds only the
 * alarm of the last seconds.
 */
namespace Varkestrel.Content;

/// <summary>The stopwatch under the scores. For the last seconds it turns red, ticks and jumps.</summary>
internal sealed class TagClock(Label digits, Image plate) : Component
{
    public const float RoundSeconds = 20;

    private const int HurrySeconds = 5;
    private const float Jump = .3f;

    private int _shownSeconds;

    public static SceneObject Build()
    {
        var popup = new TagModeCounterPopup { _time = RoundSeconds };
        var frame = PopupFrame.Banner("Tag clock", popup, Spot.Top(0, 120, 196, 58));
        var plate = frame.Body.AddShape(Spot.Fill(), Palette.Ink);
        (plate.BorderColor, plate.BorderWidth) = (Palette.White, 4);
        plate.SceneObject.AddIcon(Icons.Stopwatch, Spot.Left(36, 0, 36, 36), Palette.Gold);
        popup._counterText = plate.SceneObject.AddCaption("", Spot.Fill(58, 0, 18, 4), 44);
        frame.Root.Add(new TagClock(popup._counterText, plate));
        return frame.Root;
    }

    protected override void OnLateFrame()
    {
        double left = TimersController.GetTimeLeftByTag(TagModeCounterPopup.TimerTag);
        // The alarm starts below 6, when the whole seconds first read 5.
        if (left <= 0 || left >= HurrySeconds + 1) return;
        // Sounds once per whole second; TimeUp comes as the count drops from 1 to 0.
        if ((int)left != _shownSeconds) ((int)left > 0 ? Sounds.Tick : Sounds.TimeUp).Play();
        _shownSeconds = (int)left;
        (plate.Color, digits.OutlineColor) = (Palette.Red.Main, Palette.Red.Dark);
        // The fraction falls from 1 to 0 within each second, so the plate leaps to 1.3 and shrinks
        // back, reaching about 1.04 halfway.
        plate.Transform.LocalScale = new Vector3(1 + Jump * Ease.InCubic.At((float)(left % 1)));
    }
}
