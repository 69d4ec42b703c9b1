namespace Varkestrel.Content;

/// <summary>Shows a mark while a toggle is on, or while it is off.</summary>
internal sealed class ToggleMark : Component
{
    public required Toggle Toggle { get; init; }

    public required SceneObject Mark { get; init; }

    public bool ShowsWhenOn { get; init; }

    protected override void OnLateFrame() => Mark.SetActive(Toggle.IsOn == ShowsWhenOn);
}
