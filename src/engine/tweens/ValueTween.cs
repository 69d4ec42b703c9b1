/*
 * Reads the start value late, through the getter, and writes start plus eased change through the
 * setter.
 */
namespace Varkestrel.Engine;

/// <summary>Takes up to three numbers from what they are when the tween begins to an end value.</summary>
internal sealed class ValueTween(
    EngineObject? owner, Func<Vector3> get, Action<Vector3> set, Vector3 end, float seconds, bool angles = false)
    : Tween(owner)
{
    /// <summary>
    /// Null until the first Seek, then kept, so later loops start from the same value.
    /// </summary>
    private (Vector3 From, Vector3 Change)? _span;

    /// <summary>
    /// As a speed, 5 over a distance of 10 lasts 2 seconds.
    /// </summary>
    internal override void Prepare() => Duration = IsSpeedBased && seconds > 0 ? Measure().Change.Length() / seconds : seconds;

    internal override void Seek(float time)
    {
        // A zero duration goes straight to the end value, without dividing by it.
        var (from, change) = _span ??= Measure();
        set(from + change * (Duration > 0 ? Ease.At(time / Duration) : 1));
    }

    private (Vector3 From, Vector3 Change) Measure()
    {
        var from = get();
        if (IsRelative) return (from, end);
        if (!angles) return (from, end - from);
        return (from, new Vector3(Angles.Delta(from.X, end.X), Angles.Delta(from.Y, end.Y), Angles.Delta(from.Z, end.Z)));
    }
}
