namespace Varkestrel.Engine;

/// <summary>A cubic curve through timed values. It comes to rest where it turns round, and at its ends unless it loops.</summary>
internal sealed class Curve
{
    private readonly Vector4[] _values, _slopes;

    public Curve(float[] times, Vector4[] values, bool loops)
    {
        (_values, _slopes) = (values, new Vector4[values.Length]);
        Vector4 Chord(int from) => (values[from + 1] - values[from]) / (times[from + 1] - times[from]);

        for (int key = 1; key < values.Length - 1; key++) _slopes[key] = SlopeBetween(Chord(key - 1), Chord(key));
        if (!loops || values.Length < 2) return;

        // After a full turn a rotation comes back with the opposite sign.
        float sign = Vector4.Dot(values[0], values[^1]) < 0 ? -1 : 1;
        _slopes[0] = SlopeBetween(sign * Chord(values.Length - 2), Chord(0));
        _slopes[^1] = sign * _slopes[0];
    }

    /// <summary>Takes the short way round from each rotation to the next.</summary>
    public static Curve OfRotations(float[] times, IEnumerable<Quaternion> rotations, bool loops)
    {
        Vector4[] values = [.. rotations.Select(rotation => rotation.AsVector4())];
        for (int key = 1; key < values.Length; key++)
        {
            if (Vector4.Dot(values[key - 1], values[key]) < 0) values[key] = -values[key];
        }

        return new Curve(times, values, loops);
    }

    public Vector4 Between(int from, int to, float seconds, float share)
    {
        var eased = Vector4.Lerp(_values[from], _values[to], share * share * (3 - 2 * share));
        return eased + seconds * share * (1 - share) * ((1 - share) * _slopes[from] - share * _slopes[to]);
    }

    // The harmonic mean is at most twice the gentler chord, which keeps the curve between its keys.
    private static Vector4 SlopeBetween(Vector4 before, Vector4 after) =>
        Vector4.ConditionalSelect(Vector4.GreaterThan(before * after, Vector4.Zero), 2 * before * after / (before + after), Vector4.Zero);
}
