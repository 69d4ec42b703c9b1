namespace Varkestrel.Content;

/// <summary>A map card is given only a picture. This names the card, and its label, after that.</summary>
internal sealed class PictureName : Component
{
    public required Image Picture { get; init; }

    public required Label Label { get; init; }

    protected override void OnFrame()
    {
        if (Picture.Sprite is { } sprite) Name = Label.Text = sprite.Name;
    }
}
