namespace Varkestrel.Engine;

/// <summary>
/// A shape, given as the recipe that builds it. The recipe runs when the shape is first needed, so a run without a window
/// never pays for it. A mesh never changes: share one between all objects that look alike, and they are drawn in one go.
/// </summary>
/// <remarks>
/// A mesh that spreads far, such as the scenery of a whole map, comes in parts, so that what stands far away can be drawn
/// more coarsely than what stands near. Each part is drawn at a level of detail of its own.
/// </remarks>
public sealed class Mesh : EngineObject
{
    /// <summary>Level 0 is the mesh as authored; each further one has about half the triangles in its round shapes, and strays
    /// twice as far from their true outlines.</summary>
    public const int Levels = 5;

    // A level is built only if it saves at least this share of the triangles; otherwise it is the finer one again.
    private const float WorthwhileSaving = 0.1f;

    // Shapes are dealt out to parts by where their middles lie in a grid of cubes of this side, in metres of the mesh.
    private const float PartSize = 6;

    // Parts with fewer triangles would cost more in draw calls than they save, so they go together into one.
    private const int SmallestPart = 300;

    private readonly Action<MeshBuilder> _recipe;
    private readonly MeshGeometry?[] _levels = new MeshGeometry?[Levels];
    private readonly MeshGeometry[]?[] _partLevels = new MeshGeometry[]?[Levels];
    private int[]? _partOfShape;

    public Mesh(string name, Action<MeshBuilder> recipe) => (Name, _recipe) = (name, recipe);

    public MeshGeometry Geometry => GeometryAt(0);

    /// <summary>How many parts the mesh is drawn in: one for any mesh that is not spread out, or that bends with bones.</summary>
    public int PartCount => PartsAt(0).Length;

    /// <summary>
    /// The coarsest level of a part whose round shapes stray from their true outlines by at most half a pixel, when a metre of
    /// the mesh covers <paramref name="pixelsPerMetre"/> pixels. The authored mesh is the finest there is.
    /// </summary>
    public int LevelFor(int part, float pixelsPerMetre)
    {
        const float HalfPixel = 0.5f;
        // Each level about doubles the stray, so a level that could not do is not even built, nor any of a mesh without curves.
        const float LuckiestRounding = 0.7f;
        float authored = PartAt(part, 0).Stray * pixelsPerMetre;
        int level = 0;
        while (level < Levels - 1 && authored * (2 << level) * LuckiestRounding is > 0 and <= HalfPixel
            && PartAt(part, level + 1).Stray * pixelsPerMetre <= HalfPixel)
        {
            level++;
        }

        return level;
    }

    /// <summary>The whole mesh at a level of detail.</summary>
    public MeshGeometry GeometryAt(int level)
    {
        level = Math.Clamp(level, 0, Levels - 1);
        if (_levels[level] is null) Build(level);
        return _levels[level]!;
    }

    /// <summary>A part at a level of detail. A level that would barely differ from the finer one is that very geometry, so that
    /// copies at either level are drawn together.</summary>
    public MeshGeometry PartAt(int part, int level) => PartsAt(level)[part];

    private MeshGeometry[] PartsAt(int level)
    {
        level = Math.Clamp(level, 0, Levels - 1);
        if (_partLevels[level] is null) Build(level);
        return _partLevels[level]!;
    }

    private void Build(int level)
    {
        var builder = new MeshBuilder(MathF.Pow(2, -level / 2f));
        Chance.Aside(() =>
        {
            Log.Guard(builder, _recipe);
            return builder;
        });
        var whole = builder.ToGeometry();
        int[] shapes = builder.TriangleShapes();
        _partOfShape ??= DealOut(whole, shapes);
        var parts = Split(whole, shapes, builder.ShapeStrays, _partOfShape);
        if (level > 0)
        {
            var (finerWhole, finerParts) = (GeometryAt(level - 1), PartsAt(level - 1));
            if (whole.TriangleCount > finerWhole.TriangleCount * (1 - WorthwhileSaving)) whole = finerWhole;
            for (int i = 0; i < parts.Length; i++)
            {
                if (parts[i].TriangleCount > finerParts[i].TriangleCount * (1 - WorthwhileSaving)) parts[i] = finerParts[i];
            }
        }

        (_levels[level], _partLevels[level]) = (whole, parts.Length == 1 ? [whole] : parts);
    }

    // From the authored level, which every other level follows shape by shape.
    private static int[] DealOut(MeshGeometry whole, int[] triangleShapes)
    {
        int shapeCount = triangleShapes.Length == 0 ? 0 : triangleShapes.Max() + 1;
        var partOfShape = new int[shapeCount];
        bool bends = whole.Vertices.Any(vertex => vertex.BoneA != 0 || vertex.BoneB != 0);
        if (bends || Vector3.LessThanOrEqualAll(whole.Bounds.Size, new Vector3(2 * PartSize))) return partOfShape;

        var shapeBounds = new Bounds?[shapeCount];
        var triangles = new int[shapeCount];
        for (int triangle = 0; triangle < triangleShapes.Length; triangle++)
        {
            int shape = triangleShapes[triangle];
            triangles[shape]++;
            for (int corner = 0; corner < 3; corner++)
            {
                var at = whole.Vertices[whole.Indices[3 * triangle + corner]].Position;
                shapeBounds[shape] = shapeBounds[shape] is { } bounds ? bounds.Including(new Bounds(at, at)) : new Bounds(at, at);
            }
        }

        Dictionary<(int, int, int), int> cells = [];
        Dictionary<(int, int, int), int> cellTriangles = [];
        for (int shape = 0; shape < shapeCount; shape++)
        {
            var key = CellOf(shapeBounds[shape]);
            cellTriangles[key] = cellTriangles.GetValueOrDefault(key) + triangles[shape];
        }

        // The small cells all share part 0, if there are any.
        for (int shape = 0; shape < shapeCount; shape++)
        {
            var key = CellOf(shapeBounds[shape]);
            partOfShape[shape] = cellTriangles[key] < SmallestPart ? 0 : cells.TryGetValue(key, out int part) ? part : cells[key] = cells.Count + 1;
        }

        bool anySmall = cellTriangles.Values.Any(count => count is > 0 and < SmallestPart);
        return anySmall ? partOfShape : [.. partOfShape.Select(part => Math.Max(0, part - 1))];
    }

    private static (int, int, int) CellOf(Bounds? shape)
    {
        var cell = (shape?.Center ?? Vector3.Zero) / PartSize;
        return ((int)MathF.Floor(cell.X), (int)MathF.Floor(cell.Y), (int)MathF.Floor(cell.Z));
    }

    private static MeshGeometry[] Split(MeshGeometry whole, int[] triangleShapes, IReadOnlyList<float> shapeStrays, int[] partOfShape)
    {
        int partCount = partOfShape.Length == 0 ? 1 : partOfShape.Max() + 1;
        if (partCount == 1) return [whole];
        var builders = Enumerable.Range(0, partCount).Select(_ => new PartBuilder(whole)).ToArray();
        for (int triangle = 0; triangle < triangleShapes.Length; triangle++)
        {
            int shape = triangleShapes[triangle];
            builders[shape < partOfShape.Length ? partOfShape[shape] : 0].Add(triangle, shapeStrays[shape]);
        }

        return [.. builders.Select(part => part.ToGeometry())];
    }

    private sealed class PartBuilder(MeshGeometry whole)
    {
        private readonly Dictionary<int, int> _ownIndex = [];
        private readonly List<Vertex> _vertices = [];
        private readonly List<int> _indices = [];
        private float _stray;

        public void Add(int triangle, float stray)
        {
            _stray = MathF.Max(_stray, stray);
            for (int corner = 0; corner < 3; corner++)
            {
                int index = whole.Indices[3 * triangle + corner];
                if (!_ownIndex.TryGetValue(index, out int own))
                {
                    _ownIndex[index] = own = _vertices.Count;
                    _vertices.Add(whole.Vertices[index]);
                }

                _indices.Add(own);
            }
        }

        public MeshGeometry ToGeometry()
        {
            var bounds = _vertices.Count == 0
                ? Bounds.Around(whole.Bounds.Center, Vector3.Zero)
                : _vertices.Select(vertex => new Bounds(vertex.Position, vertex.Position)).Aggregate((all, corner) => all.Including(corner));
            return new MeshGeometry([.. _vertices], [.. _indices], bounds) { Stray = _stray };
        }
    }
}
