namespace Varkestrel.Engine;

/// <summary>A one-colour vector drawing in a square from -1 to 1, y down. Each stroke adds to it, or cuts into it.</summary>
public sealed class Icon
{
    private const float DegreesPerArcStep = 10;

    private readonly record struct Stroke(Vector2[] Points, float Radius, bool IsFilled, bool Cuts);

    private readonly List<Stroke> _strokes = [];
    private bool _cutting;

    /// <summary>A line with round ends through points given as x, y, x, y...</summary>
    public Icon Line(float width, params float[] points) => Add(Pairs(points), width / 2, filled: false);

    /// <summary>A filled shape, grown by the radius of its corners.</summary>
    public Icon Polygon(float cornerRadius, params float[] points) => Add(Pairs([.. points, .. points[..2]]), cornerRadius, filled: true);

    public Icon Dot(float x, float y, float radius) => Line(2 * radius, x, y, x, y);

    /// <summary>Part of a circle, clockwise; 0 degrees is the top.</summary>
    public Icon Arc(float width, float x, float y, float radius, float fromDegrees, float toDegrees)
    {
        int steps = (int)MathF.Ceiling((toDegrees - fromDegrees) / DegreesPerArcStep);
        var points = Enumerable.Range(0, steps + 1)
            .Select(step => Vector3.Polar(float.Lerp(fromDegrees, toDegrees, (float)step / steps), radius))
            .Select(point => new Vector2(x + point.X, y - point.Z));
        return Add([.. points], width / 2, filled: false);
    }

    /// <summary>Makes the next stroke a hole.</summary>
    public Icon Cut()
    {
        _cutting = true;
        return this;
    }

    /// <summary>How far a point lies outside the drawing; negative inside.</summary>
    public float Distance(Vector2 point)
    {
        float distance = float.MaxValue;
        foreach (var stroke in _strokes)
        {
            float toStroke = Distance(stroke, point);
            distance = stroke.Cuts ? MathF.Max(distance, -toStroke) : MathF.Min(distance, toStroke);
        }

        return distance;
    }

    private static float Distance(Stroke stroke, Vector2 point)
    {
        float nearest = float.MaxValue;
        bool inside = false;
        for (int i = 1; i < stroke.Points.Length; i++)
        {
            var (from, to) = (stroke.Points[i - 1] - point, stroke.Points[i] - point);
            var along = to - from;
            float share = along == Vector2.Zero ? 0 : float.Clamp01(-Vector2.Dot(from, along) / along.LengthSquared());
            nearest = MathF.Min(nearest, (from + along * share).LengthSquared());
            if (from.Y > 0 != to.Y > 0 && from.X - from.Y * along.X / along.Y > 0) inside = !inside;
        }

        return (inside && stroke.IsFilled ? -1 : 1) * MathF.Sqrt(nearest) - stroke.Radius;
    }

    private static Vector2[] Pairs(float[] numbers) => [.. numbers.Chunk(2).Select(pair => new Vector2(pair))];

    private Icon Add(Vector2[] points, float radius, bool filled)
    {
        _strokes.Add(new Stroke(points, radius, filled, _cutting));
        _cutting = false;
        return this;
    }
}
