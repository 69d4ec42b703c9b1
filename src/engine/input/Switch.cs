namespace Varkestrel.Engine;

/// <summary>A key or button. Each change gets a frame of its own, so a tap shorter than a frame is still seen.</summary>
public sealed class Switch
{
    // Beyond this many waiting changes whole taps are dropped, so that mashing cannot build up a lag.
    private const int MostWaiting = 4;

    private int _waiting;

    public bool IsHeld { get; private set; }

    public bool WentDown { get; private set; }

    public bool WentUp { get; private set; }

    /// <summary>Reports the state of the real thing; the game sees it from the next frame.</summary>
    public void Set(bool down)
    {
        if (down == (IsHeld ^ int.IsOddInteger(_waiting))) return;
        if (_waiting == 0) Devices.Watch(this);
        _waiting += _waiting < MostWaiting ? 1 : -1;
    }

    public void Tap()
    {
        Set(false);
        Set(true);
        Set(false);
    }

    /// <summary>Moves on a frame; false once the switch has come to rest.</summary>
    internal bool Advance()
    {
        bool changes = _waiting > 0;
        if (changes) (IsHeld, _waiting) = (!IsHeld, _waiting - 1);
        (WentDown, WentUp) = (changes && IsHeld, changes && !IsHeld);
        return changes;
    }
}
