namespace Varkestrel.Engine;

/// <summary>Holds a player's button down for as long as the pointer presses it.</summary>
public sealed class OnScreenButton : Control
{
    /// <summary>The human's number: see <see cref="Input.Players"/>.</summary>
    public int Player { get; init; }

    internal override void OnPointerHeld(Vector2 screenPoint) => Input.Players[Player].OnScreenButton = true;

    internal override void OnPointerReleased(bool onControl) => Input.Players[Player].OnScreenButton = false;
}
