namespace Varkestrel.Content;

/// <summary>A dot for each page of the tutorial, with the open one marked.</summary>
internal sealed class PageDots : Component
{
    private Image[] _dots = [];

    public required TutorialPopup Popup { get; init; }

    public bool IsOnLastPage => Popup.PageIndex == Popup.PageCount - 1;

    protected override void OnFirstFrame() =>
        _dots = [.. Enumerable.Range(0, Popup.PageCount).Select(_ => SceneObject.AddRing(Spot.Sized(24, 24), Palette.White, width: 4))];

    protected override void OnLateFrame()
    {
        for (int page = 0; page < _dots.Length; page++) _dots[page].Color = page == Popup.PageIndex ? Palette.Violet : Palette.Sand;
    }
}
