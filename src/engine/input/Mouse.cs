namespace Varkestrel.Engine;

/// <summary>The pointer. Its position is in pixels from the top left of the window.</summary>
public sealed class Mouse
{
    private Vector2 _reported = new(-1);
    private Vector2? _pressedAt;
    private float _scrolled;

    public Switch Button { get; } = new();

    public Vector2 Position { get; private set; } = new(-1);

    public bool HasMoved { get; private set; }

    /// <summary>Notches turned in this frame; away from the player is positive.</summary>
    public float Wheel { get; private set; }

    public void MoveTo(Vector2 position) => _reported = position;

    public void Scroll(float notches) => _scrolled += notches;

    /// <summary>The press counts where it was made, even if the pointer has moved on by the next frame.</summary>
    public void PressAt(Vector2 position)
    {
        _pressedAt = _reported = position;
        Button.Set(true);
    }

    public void Release() => Button.Set(false);

    public void Click(Vector2 position)
    {
        PressAt(position);
        Release();
    }

    internal void Advance()
    {
        var position = _reported;
        if (Button.WentDown) (position, _pressedAt) = (_pressedAt ?? _reported, null);
        (HasMoved, Position) = (position != Position, position);
        (Wheel, _scrolled) = (_scrolled, 0);
    }
}
