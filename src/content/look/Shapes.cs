namespace Varkestrel.Content;

/// <summary>Rows of points to model along.</summary>
internal static class Shapes
{
    // A garland hangs a flag at every point of its line.
    private const float Spacing = 0.58f;

    /// <summary>Left and right, as factors for what is mirrored.</summary>
    public static readonly int[] Sides = [-1, 1];

    /// <summary>A line that hangs between two points.</summary>
    public static Vector3[] Sagging(Vector3 from, Vector3 to, float sag) =>
        Curve(Vector3.Distance(from, to), t => Vector3.Lerp(from, to, t) - Vector3.Up * sag * 4 * t * (1 - t));

    /// <summary>A level arc round the origin.</summary>
    public static Vector3[] Arc(float radius, float y, float from, float sweep) =>
        Curve(radius * float.DegreesToRadians(MathF.Abs(sweep)), t => Vector3.Polar(from + sweep * t, radius, y));

    /// <summary>The corners of a level star whose first tip points forward.</summary>
    public static Vector3[] Spikes(int tips, float outer, float inner, float y = 0, float ragged = 0) =>
    [
        .. Enumerable.Range(0, 2 * tips)
            .Select(i => Vector3.Polar(i * 180f / tips, i % 2 == 1 ? inner : outer * (1 - ragged * (i * i % 7) / 4), y)),
    ];

    private static Vector3[] Curve(float length, Func<float, Vector3> pointAt)
    {
        int steps = Math.Max(2, (int)MathF.Round(length / Spacing));
        return [.. Enumerable.Range(0, steps + 1).Select(step => pointAt((float)step / steps))];
    }
}
