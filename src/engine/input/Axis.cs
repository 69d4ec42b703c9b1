namespace Varkestrel.Engine;

/// <summary>
/// One direction of a player's stick. Letting go is an action in this game, so the value takes a moment to fall to zero:
/// rolling from one key to the next, or flicking a stick across its middle, never reads as a release.
/// </summary>
internal sealed class Axis(Key[] negativeKeys, Key[] positiveKeys, Switch negativePad, Switch positivePad)
{
    private const float FallSeconds = 0.08f;

    private float _lastPush, _secondsSincePush;
    private int _latestKey;

    public float Value => _lastPush * MathF.Max(0, 1 - _secondsSincePush / FallSeconds);

    /// <summary>-1, 0 or 1 by the keys and the d-pad. Of two opposite keys the later wins.</summary>
    public int KeyDirection { get; private set; }

    public void ReadKeys()
    {
        if (Devices.AnyWentDown(negativeKeys) || negativePad.WentDown) _latestKey = -1;
        if (Devices.AnyWentDown(positiveKeys) || positivePad.WentDown) _latestKey = 1;
        bool negative = Devices.AnyHeld(negativeKeys) || negativePad.IsHeld;
        bool positive = Devices.AnyHeld(positiveKeys) || positivePad.IsHeld;
        KeyDirection = negative && positive ? _latestKey : negative ? -1 : positive ? 1 : 0;
    }

    public void Follow(float push)
    {
        if (push == 0) _secondsSincePush += Time.FrameSeconds;
        else (_lastPush, _secondsSincePush) = (push, 0);
    }
}
