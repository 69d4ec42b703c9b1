namespace Varkestrel.Content;

/// <summary>What all popups share: a root with the popup's component, and a body that pops in and shrinks away.</summary>
internal sealed class PopupFrame
{
    private const float ShowSeconds = .35f, CloseSeconds = .18f;

    private PopupFrame(string name, PopupUI popup, Spot spot, Color? veil)
    {
        Root = Ui.Root(name);
        var group = Root.Add(new CanvasGroup());
        var behind = Root.AddBox("Veil");
        var fade = behind.Add(new CanvasGroup());
        if (veil is { } color) behind.Add(new Image { Color = color });
        Body = Root.AddBox("Body", spot);

        // A popup on its way out takes no second click.
        var shrink = Motions.Scale(Body, from: null, to: 0, CloseSeconds, Ease.InBack);
        shrink._onStart.Add(group, () => group.Interactable = false);
        popup._tweenAnimator = Root.Add(new TweenAnimator
        {
            _tweenInfos =
            [
                Motions.Scale(Body, from: 0, to: 1, ShowSeconds, Ease.OutBack),
                Motions.Fade(fade, from: 0, to: 1, CloseSeconds),
                shrink,
                Motions.Fade(fade, from: null, to: 0, CloseSeconds),
            ],
        });
        (popup._tweenIndexesOnShow, popup._tweenIndexesOnClose) = ([0, 1], [2, 3]);
        Root.Add(popup);
    }

    public SceneObject Root { get; }

    /// <summary>Where the popup's content goes.</summary>
    public SceneObject Body { get; private set; }

    /// <summary>Lettering over the game, which goes on taking input.</summary>
    public static PopupFrame Banner(string name, PopupUI popup, Spot spot) => new(name, popup, spot, veil: null);

    /// <summary>A titled panel over a veil. It owns the focus and the clicks, and going back closes it.</summary>
    public static PopupFrame Window(string name, PopupUI popup, Spot spot, string title)
    {
        var frame = new PopupFrame(name, popup, spot, Palette.Ink.WithAlpha(.55f));
        frame.Body = frame.Body.AddPanel(Spot.Sized(spot.Size.X, spot.Size.Y), title);
        frame.Root.Add(new FocusScope { IsModal = true, OnBack = [Sounds.Back.Play, popup.ClosePopup] });
        popup._tweenAnimator._tweenInfos[0]._onStart.Add(Sounds.Popup.Play);
        return frame;
    }

    /// <summary>Says which button of a window has the focus when it opens; otherwise it is the first.</summary>
    public void FocusOn(Button button) => Root.Get<FocusScope>()!.DefaultFocus = button;
}
