namespace Varkestrel.Content;

/// <summary>
/// The body of a tier that stands inside another. While the tier around it stands, all of the body below its rim is hidden in
/// that one, so only the rim is shown; the whole body comes out when the tier around it begins to sink.
/// </summary>
internal sealed class TierBody : Component
{
    public required SceneObject Rim { get; init; }

    public required SceneObject Whole { get; init; }

    public void Uncover()
    {
        Rim.SetActive(false);
        Whole.SetActive(true);
    }
}
