namespace Varkestrel.Engine;

/// <summary>A stick that the pointer drags. While it is held it feeds a player's axes in place of the keys and the gamepad.</summary>
public sealed class OnScreenStick : Control
{
    /// <summary>The human's number: see <see cref="Input.Players"/>.</summary>
    public int Player { get; init; }

    /// <summary>How far from the middle the pointer has to be for a full push.</summary>
    public float Reach { get; init; } = 40;

    internal override void OnPointerHeld(Vector2 screenPoint)
    {
        var placement = UiPlacement.Of(SceneObject);
        var offset = (placement.ToLocal(screenPoint) - placement.Size / 2) / Reach;

        // Dragging across the very middle is not letting go.
        if (offset.LengthSquared() > 0) Input.Players[Player].OnScreenStick = new Vector2(offset.X, -offset.Y).AtMost(1);
    }

    internal override void OnPointerReleased(bool onControl) => Input.Players[Player].OnScreenStick = null;
}
