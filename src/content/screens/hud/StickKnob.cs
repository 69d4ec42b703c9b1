/*
 * Draws the knob towards the human's stick each frame, on unscaled time, so it keeps its pace when
 * the game slows or stops.
 */
namespace Varkestrel.Content;

/// <summary>Shows where a human's stick points, whatever pushes it.</summary>
internal sealed class StickKnob : Component
{
    private const float Travel = 27, Speed = 420;

    public required int Human { get; init; }

    public required UiRect Rect { get; init; }

    protected override void OnLateFrame()
    {
        // Y is negated because the stick counts up as positive and the screen counts down: a full
        // push up gives (0, -27).
        var push = Input.Players[Human].Stick * new Vector2(Travel, -Travel);
        Rect.AnchoredPosition = Vector2.MoveTowards(Rect.AnchoredPosition, push, Speed * Time.UnscaledDeltaTime);
    }
}
