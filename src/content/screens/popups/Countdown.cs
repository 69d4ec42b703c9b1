namespace Varkestrel.Content;

/// <summary>Three, two, one, go.</summary>
internal static class Countdown
{
    private const float GoSeconds = .35f;

    public static SceneObject Build()
    {
        var popup = new CounterPopup();
        var frame = PopupFrame.Banner("Countdown", popup, Spot.Fill(), lingerSeconds: GoSeconds);
        var counting = frame.Body.AddBox("Counting");
        popup._counterText = counting.AddTitle("", Spot.Sized(400, 250), 250);
        popup._counterText.Color = Palette.Gold;
        popup._counterEffects = AddEffects(popup._counterText, Effects.CountdownTick);
        int wins = GameSetup.Key.Asset.GameModeInfo?.WinsToFinishCount ?? 0;
        counting.AddTitle($"First to {wins} wins!", Spot.Bottom(0, -84, 640, 70), 68);

        // The zero that ends the count is shown as a word.
        var go = frame.Body.AddTitle("<wave><rainb>GO!</rainb></wave>", Spot.Sized(800, 210), 210);
        go.Enabled = false;
        popup._counterEndEffects = AddEffects(go, [new ScalePunchFeedback(.4f), .. Effects.CountdownEnd]);
        frame.OnClosing.Add(counting, () => counting.SetActive(false));
        frame.OnClosing.Add(go, () => go.Enabled = true);
        return frame.Root;
    }

    private static FeedbackPlayer AddEffects(Label label, Feedback[] effects) =>
        label.SceneObject.Add(new FeedbackPlayer { Feedbacks = effects, IgnoreTimeScale = true });
}
