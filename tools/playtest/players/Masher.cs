namespace Varkestrel.Playtest;

/// <summary>Shoves the stick about, lets go of it and hammers the button, without a look at the screen.</summary>
internal sealed class Masher : Human
{
    private const float ShortestSeconds = 0.05f, LongestSeconds = 0.7f, LetGoShare = 0.3f;

    private float _nextChange;

    protected override void Play()
    {
        if (Seconds < _nextChange) return;
        _nextChange = Seconds + Luck.Range(ShortestSeconds, LongestSeconds);
        var (sin, cos) = MathF.SinCos(Luck.Range(0, MathF.Tau));
        Push(Luck.Value() < LetGoShare ? Vector2.Zero : new Vector2(cos, sin));
        HoldButton(Luck.Value() < 0.5f);
    }
}
