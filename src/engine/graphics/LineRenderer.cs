/*
 * Draws a cord by stretching one shared cylinder mesh between each pair of neighbouring points.
 */
namespace Varkestrel.Engine;

/// <summary>A round cord through points in the world.</summary>
public sealed class LineRenderer : Visual
{
    private static readonly Mesh _link = new("Line link", mesh =>
    {
        (mesh.Glow, mesh.Detail) = (0.5f, 0.4f);
        mesh.Cylinder(Vector3.Zero, Vector3.Forward, radius: 0.5f, bevel: 0, Color.White);
    });

    private Vector3[] _points = [];

    public int PointCount
    {
        get => _points.Length;
        // A changed count copies the leading points into a new array, so spans taken earlier from
        // Points no longer affect the cord.
        set => Array.Resize(ref _points, value);
    }

    /// <summary>To read and to write.</summary>
    public Span<Vector3> Points => _points;

    public float Width { get; set; } = 0.06f;

    public Color Color { get; set; } = Color.White;

    protected internal override void Draw(DrawList list)
    {
        for (int i = 1; i < _points.Length; i++)
        {
            var step = _points[i] - _points[i - 1];
            if (step == Vector3.Zero) continue;
            // The link has unit length and diameter, so points 2.5 apart scale Z by 2.5, and Width
            // is the cord's full thickness.
            list.Add(_link, _points[i - 1], Quaternion.LookRotation(step), new Vector3(Width, Width, step.Length()), Color);
        }
    }
}
