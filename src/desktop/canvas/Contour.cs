using System.Runtime.CompilerServices;

namespace Varkestrel.Desktop;

/// <summary>The edge of a grey-scale picture of a shape, as the points between pixels where it is half covered.</summary>
// Its loops run before the first picture, too early for the runtime to have optimised them by itself.
internal sealed class Contour
{
    private const float Half = 127.5f;

    private readonly byte[] _coverage;
    private readonly int _width, _height;
    private readonly float[] _xs, _ys;

    [MethodImpl(MethodImplOptions.AggressiveOptimization)]
    public Contour(byte[] coverage, int width)
    {
        (_coverage, _width, _height) = (coverage, width, coverage.Length / width);
        List<Vector2> points = [];
        for (int y = -1; y < _height; y++)
        {
            for (int x = -1; x < _width; x++)
            {
                float here = At(x, y), right = At(x + 1, y), below = At(x, y + 1);
                if (here > Half != right > Half) points.Add(new Vector2(x + 0.5f + (Half - here) / (right - here), y + 0.5f));
                if (here > Half != below > Half) points.Add(new Vector2(x + 0.5f, y + 0.5f + (Half - here) / (below - here)));
            }
        }

        while (points.Count % Vector<float>.Count != 0) points.Add(points[0]);
        (_xs, _ys) = ([.. points.Select(point => point.X)], [.. points.Select(point => point.Y)]);
    }

    /// <summary>In pixels; negative inside the shape.</summary>
    [MethodImpl(MethodImplOptions.AggressiveOptimization)]
    public float Distance(Vector2 point)
    {
        var nearestByLane = new Vector<float>(float.MaxValue);
        for (int i = 0; i < _xs.Length; i += Vector<float>.Count)
        {
            var (x, y) = (new Vector<float>(_xs, i) - new Vector<float>(point.X), new Vector<float>(_ys, i) - new Vector<float>(point.Y));
            nearestByLane = Vector.MinNative(nearestByLane, x * x + y * y);
        }

        float nearest = float.MaxValue;
        for (int lane = 0; lane < Vector<float>.Count; lane++) nearest = MathF.Min(nearest, nearestByLane[lane]);
        return MathF.Sqrt(nearest) * (At((int)MathF.Floor(point.X), (int)MathF.Floor(point.Y)) > Half ? -1 : 1);
    }

    private float At(int x, int y) => x < 0 || y < 0 || x >= _width || y >= _height ? 0 : _coverage[y * _width + x];
}
