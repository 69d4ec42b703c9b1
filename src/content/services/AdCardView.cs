/*
 * Redraws a house ad in each late frame from its HouseAdCard, which holds the age, the time left
 * and the progress. The movements are worked out from the age, and only the two springs carry
 * anything over from frame to frame. The card's flags then choose between countdown, close button
 * and video bar.
 */
namespace Varkestrel.Content;

/// <summary>Shows a house ad's state and keeps its poster moving. Tweens stand still behind an ad, so it goes by the card's age.</summary>
internal sealed class AdCardView : Component
{
    private const float FadeSeconds = .15f, RaysDegreesPerSecond = 9, SwayDegrees = 1.6f, SwaySpeed = 2.2f, CopyDelay = .12f;

    /// <summary>
    /// The poster springs up from half size. The copy's spring starts at zero and is sent to 1 only
    /// once the card is older than CopyDelay.
    /// </summary>
    private Spring _posterScale = new(.5f), _copyScale;

    public required HouseAdCard Card { get; init; }
    public required CanvasGroup Fade { get; init; }
    public required Transform Rays { get; init; }
    public required Transform Poster { get; init; }
    public required Transform Copy { get; init; }
    public required SceneObject Wait { get; init; }
    public required Label WaitText { get; init; }
    public required Button Close { get; init; }
    public required SceneObject Bar { get; init; }
    public required Image BarFill { get; init; }
    public required Label BarText { get; init; }

    protected override void OnLateFrame()
    {
        Fade.Alpha = float.Clamp01(Card.Age / FadeSeconds);
        Rays.LocalEulerAngles = new Vector3(0, 0, -Card.Age * RaysDegreesPerSecond);
        Poster.LocalEulerAngles = new Vector3(0, 0, SwayDegrees * MathF.Sin(Card.Age * SwaySpeed));
        Poster.LocalScale = new Vector3(_posterScale.Follow(1));
        Copy.LocalScale = new Vector3(_copyScale.Follow(Card.Age > CopyDelay ? 1 : 0));

        // Rounded up, so that 2.1 seconds read as 3 and 0 appears only when the time is over.
        string seconds = $"{MathF.Ceiling(Card.SecondsLeft)}";
        Close.SceneObject.SetActive(Card.CanClose);
        // A still card counts down in its corner until it is finished; a video has the bar
        // instead, which stays to say thanks.
        Wait.SetActive(!Card.IsVideo && !Card.IsFinished);
        WaitText.Text = seconds;
        Bar.SetActive(Card.IsVideo);
        (BarFill.FillAmount, BarFill.Color) = (Card.Progress, Card.IsFinished ? Tones.Go.Main : Palette.Gold);
        BarText.Text = Card.IsFinished ? "Thanks for watching!" : $"Keep watching: {seconds}";
    }
}
