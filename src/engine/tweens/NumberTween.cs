namespace Varkestrel.Engine;

/// <summary>Takes one number from what it is when the tween begins to an end value.</summary>
internal sealed class NumberTween(EngineObject? owner, Func<float> get, Action<float> set, float end, float seconds) : Tween(owner)
{
    private (float From, float Change)? _span;

    internal override void Prepare() => Duration = IsSpeedBased && seconds > 0 ? MathF.Abs(Measure().Change) / seconds : seconds;

    internal override void Seek(float time)
    {
        var (from, change) = _span ??= Measure();
        set(from + change * (Duration > 0 ? Ease.At(time / Duration) : 1));
    }

    private (float From, float Change) Measure()
    {
        float from = get();
        return (from, IsRelative ? end : end - from);
    }
}
