namespace Varkestrel.Content;

/// <summary>What all popups share: a root with the popup's component, and a body that pops in and shrinks away.</summary>
internal sealed class PopupFrame
{
    private const float ShowSeconds = .35f, CloseSeconds = .18f;

    private static readonly Color _veil = Color.Hex(0x3A1FB0).WithAlpha(.6f);

    private PopupFrame(string name, PopupUI popup, Spot spot, Color? veil, float waitSeconds = 0, float lingerSeconds = 0)
    {
        Root = Ui.Root(name);
        var group = Root.Add(new CanvasGroup());
        var behind = Root.AddBox("Veil");
        var fade = behind.Add(new CanvasGroup());
        if (veil is { } color) behind.Add(new Image { Color = color });
        Body = Root.AddBox("Body", spot);

        var grow = Motions.Scale(Body, from: 0, to: 1, ShowSeconds, Ease.OutBack).After(waitSeconds);
        var fadeIn = Motions.Fade(fade, from: 0, to: 1, CloseSeconds).After(waitSeconds);
        var shrink = Motions.Scale(Body, from: null, to: 0, CloseSeconds, Ease.InBack).After(lingerSeconds);
        var fadeOut = Motions.Fade(fade, from: null, to: 0, CloseSeconds);
        (OnOpening, OnShown, OnClosing) = (grow._onStart, fadeIn._onComplete, shrink._onStart);
        popup._tweenAnimator = Root.Add(new TweenAnimator { _tweenInfos = [grow, fadeIn, shrink, fadeOut] });
        (popup._tweenIndexesOnShow, popup._tweenIndexesOnClose) = ([0, 1], [2, 3]);
        Root.Add(popup);

        // A popup on its way out takes no second click.
        OnClosing.Add(group, () => group.Interactable = false);
    }

    public SceneObject Root { get; }

    /// <summary>Where the popup's content goes.</summary>
    public SceneObject Body { get; private set; }

    public SceneEvent OnOpening { get; }

    public SceneEvent OnShown { get; }

    public SceneEvent OnClosing { get; }

    /// <summary>Lettering over the game, which goes on taking input. It may linger a moment once it is told to close.</summary>
    public static PopupFrame Banner(string name, PopupUI popup, Spot spot, float lingerSeconds = 0) =>
        new(name, popup, spot, veil: null, lingerSeconds: lingerSeconds);

    /// <summary>Lettering over a veil, which both keep the audience waiting a moment.</summary>
    public static PopupFrame Celebration(string name, PopupUI popup, Spot spot, float waitSeconds) =>
        new(name, popup, spot, _veil, waitSeconds);

    /// <summary>A titled panel over a veil. It owns the focus and the clicks, and going back closes it.</summary>
    public static PopupFrame Window(string name, PopupUI popup, Spot spot, string title)
    {
        var frame = new PopupFrame(name, popup, spot, _veil);
        frame.Body = frame.Body.AddPanel(Spot.Sized(spot.Size.X, spot.Size.Y), title);
        frame.Root.Add(new FocusScope { IsModal = true, OnBack = [Sounds.Back.Play, popup.ClosePopup] });
        frame.OnOpening.Add(Sounds.Popup.Play);
        return frame;
    }
}
