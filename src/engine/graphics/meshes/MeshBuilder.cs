namespace Varkestrel.Engine;

/// <summary>
/// Merges soft-edged, coloured shapes into one mesh. Its properties are a brush: they apply to every shape added after them.
/// Angles are degrees, and a colour's alpha makes a shape translucent.
/// </summary>
public sealed partial class MeshBuilder
{
    // A circle with this many sides per root metre strays from its true outline by about 7 mm, whatever its size.
    private const float SidesPerRootMetre = 26;
    private const int FewestSides = 6, MostSides = 96;
    private const float NegligibleArea = 1e-8f;

    private readonly float _coarseness;
    private readonly List<Vertex> _vertices = [];
    private readonly List<int> _indices = [];

    // Which shape each vertex belongs to. Parts of a mesh are drawn at levels of their own, so no shape may be cut in two.
    private readonly List<int> _vertexShapes = [];
    private readonly List<float> _shapeStrays = [0];
    private float _nextShapeStray;
    private int _shape;
    private bool _inSurface, _lastInSurface, _inLathe;
    private Matrix4x4 _origin = Matrix4x4.Identity, _transform = Matrix4x4.Identity, _normalTransform = Matrix4x4.Identity;

    /// <param name="coarseness">Scales the sides of every round shape, whatever the recipe sets <see cref="Detail"/> to.</param>
    internal MeshBuilder(float coarseness = 1) => _coarseness = coarseness;

    /// <summary>Where shapes land in the mesh; usually set through <see cref="Place"/> or <see cref="Group"/>.</summary>
    public Matrix4x4 Transform
    {
        get => _transform;
        set
        {
            _transform = value;
            _normalTransform = Matrix4x4.Invert(value, out var inverse) ? Matrix4x4.Transpose(inverse) : value;
        }
    }

    /// <summary>The strength of the sun's highlight: 0 is chalk, 1 is patent leather.</summary>
    public float Gloss { get; set; } = 0.15f;

    /// <summary>How much a shape ignores light and shade: at 1 it shows its plain colour.</summary>
    public float Glow { get; set; }

    /// <summary>A shape's share of the outline. At 0 it is surface detail, which on a skinned mesh casts no shadow either.</summary>
    public float Outline { get; set; } = 1;

    /// <summary>The bone that carries a shape in a skinned mesh.</summary>
    public int Bone { get; set; }

    /// <summary>Scales the number of sides of round shapes: below 1 for the far distance, above for close-ups.</summary>
    public float Detail { get; set; } = 1;

    /// <summary>Puts the shapes that follow somewhere in the current group.</summary>
    public void Place(Vector3 at, float scale = 1, float yaw = 0, float pitch = 0, float roll = 0) =>
        Transform = Placement(at, scale, yaw, pitch, roll) * _origin;

    /// <summary>Starts a frame of its own inside the current one. Disposing it puts the whole brush back.</summary>
    public Scope Group(Vector3 at = default, float scale = 1, float yaw = 0, float pitch = 0, float roll = 0)
    {
        var scope = new Scope(this);
        Transform = _origin = Placement(at, scale, yaw, pitch, roll) * Transform;
        return scope;
    }

    public int AddVertex(Vector3 position, Vector3 normal, Color color) => AddVertex(position, normal, color, Bone, Bone, 0);

    /// <summary>A vertex between two bones; <paramref name="blend"/> is the second one's share.</summary>
    public int AddVertex(Vector3 position, Vector3 normal, Color color, int boneA, int boneB, float blend)
    {
        normal = Vector3.TransformNormal(normal.Unit(), _normalTransform).Unit();
        if (!_inSurface && _lastInSurface) BeginShape();
        _lastInSurface = _inSurface;
        _vertexShapes.Add(_shape);
        _vertices.Add(new Vertex(Vector3.Transform(position, _transform), normal, color, Gloss, Glow, Outline, boneA, boneB, blend));
        return _vertices.Count - 1;
    }

    /// <summary>Corners go round in either direction: the normals say which side is outside. One without area is left out.</summary>
    public void AddTriangle(int a, int b, int c)
    {
        var (first, second, third) = (_vertices[a], _vertices[b], _vertices[c]);
        var facing = Vector3.Cross(second.Position - first.Position, third.Position - first.Position);
        if (facing.Length() < NegligibleArea) return;
        _indices.AddRange(Vector3.Dot(facing, first.Normal + second.Normal + third.Normal) >= 0 ? [a, b, c] : [a, c, b]);
    }

    /// <inheritdoc cref="AddTriangle"/>
    public void AddQuad(int a, int b, int c, int d)
    {
        AddTriangle(a, b, c);
        AddTriangle(a, c, d);
    }

    /// <summary>A sheet through a grid of points, each given by its column and row.</summary>
    public void Surface(int columns, int rows, Color color, Func<int, int, (Vector3 Position, Vector3 Normal)> point)
    {
        if (!_inLathe) BeginShape();
        _inSurface = true;
        for (int row = 0; row < rows; row++)
        {
            for (int column = 0; column < columns; column++)
            {
                var (position, normal) = point(column, row);
                int corner = AddVertex(position, normal, color);
                if (column > 0 && row > 0) AddQuad(corner, corner - 1, corner - 1 - columns, corner - columns);
            }
        }

        _inSurface = false;
    }

    /// <summary>How far the outline of each shape strays at most from the true one, in metres of the mesh, by shape.</summary>
    internal IReadOnlyList<float> ShapeStrays => _shapeStrays;

    /// <summary>The shape of each triangle of <see cref="ToGeometry"/>, numbered in the order in which the recipe drew them.</summary>
    internal int[] TriangleShapes()
    {
        var shapes = new int[_indices.Count / 3];
        for (int i = 0; i < shapes.Length; i++) shapes[i] = _vertexShapes[_indices[3 * i]];
        return shapes;
    }

    internal MeshGeometry ToGeometry()
    {
        var corners = _vertices.Select(vertex => new Bounds(vertex.Position, vertex.Position)).DefaultIfEmpty();
        return new MeshGeometry([.. _vertices], [.. _indices], corners.Aggregate((all, corner) => all.Including(corner)))
        {
            Stray = _shapeStrays.Max(),
        };
    }

    private static Matrix4x4 Placement(Vector3 at, float scale, float yaw, float pitch, float roll) =>
        Matrix4x4.CreateScale(scale) * Matrix4x4.CreateFromQuaternion(Quaternion.Euler(pitch, yaw, roll)) * Matrix4x4.CreateTranslation(at);

    /// <summary>How many sides a circle needs at its size in the mesh; always even. The next shape is as true as its coarsest circle.</summary>
    private int SidesFor(float radius)
    {
        float wanted = SidesPerRootMetre * Detail * _coarseness * MathF.Sqrt(MathF.Abs(radius) * _transform.X.Length());
        int sides = 2 * Math.Clamp((int)MathF.Round(wanted / 2), FewestSides / 2, MostSides / 2);
        NoteStray(radius, sides);
        return sides;
    }

    private void NoteStray(float radius, int sides) =>
        _nextShapeStray = MathF.Max(_nextShapeStray, MathF.Abs(radius) * _transform.X.Length() * (1 - MathF.Cos(MathF.PI / sides)));

    private void BeginShape()
    {
        _shape++;
        _shapeStrays.Add(_nextShapeStray);
        _nextShapeStray = 0;
    }

    /// <summary>The brush as it was when a group began.</summary>
    public readonly struct Scope(MeshBuilder builder) : IDisposable
    {
        private readonly (Matrix4x4, Matrix4x4) _frame = (builder._origin, builder.Transform);
        private readonly (float, float, float, int, float) _brush =
            (builder.Gloss, builder.Glow, builder.Outline, builder.Bone, builder.Detail);

        public void Dispose()
        {
            (builder._origin, builder.Transform) = _frame;
            (builder.Gloss, builder.Glow, builder.Outline, builder.Bone, builder.Detail) = _brush;
        }
    }
}
