namespace Varkestrel.Content;

/// <summary>Shows a human's button pressed in, whatever presses it.</summary>
internal sealed class ActionCap : Component
{
    private const float PressedScale = .84f;

    private Spring _scale = new(1);

    public required int Human { get; init; }

    protected override void OnLateFrame() =>
        Transform.LocalScale = new Vector3(_scale.Follow(Input.Players[Human].IsButtonHeld ? PressedScale : 1));
}
