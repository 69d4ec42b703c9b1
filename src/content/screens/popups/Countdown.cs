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
        popup._counterText = counting.AddTitle("", Spot.Centre(0, -115, 400, 210), 210);
        popup._counterText.Color = Palette.Gold;
        popup._counterEffects = AddEffects(popup._counterText, Effects.CountdownTick);
        int wins = GameSetup.Key.Asset.GameModeInfo?.WinsToFinishCount ?? 0;
        counting.AddTitle($"First to {wins} wins!", Spot.Bottom(0, -58, 640, 70), 68);

        // The zero that ends the count is shown as a word.
        var go = AddGo(frame.Body);
        popup._counterEndEffects = AddEffects(go, [new ScalePunchFeedback(.4f), .. Effects.CountdownEnd]);
        frame.OnClosing.Add(counting, () => counting.SetActive(false));
        frame.OnClosing.Add(go, () => go.Enabled = true);
        return frame.Root;
    }

    /// <summary>The word that starts every round, not showing yet. It keeps to the foot of the screen, clear of the fighters.</summary>
    public static Label AddGo(SceneObject parent)
    {
        var go = parent.AddTitle("<wave><rainb>GO!</rainb></wave>", Spot.Bottom(0, -96, 800, 150), 150);
        go.Enabled = false;
        return go;
    }

    private static FeedbackPlayer AddEffects(Label label, Feedback[] effects) =>
        label.SceneObject.Add(new FeedbackPlayer { Feedbacks = effects, IgnoreTimeScale = true });
}
