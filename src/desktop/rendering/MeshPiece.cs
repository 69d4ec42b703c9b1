namespace Varkestrel.Desktop;

/// <summary>Triangles of a mesh that one call can draw: all solid or all translucent, and few enough for 16-bit indices.</summary>
internal sealed class MeshPiece(bool isTranslucent)
{
    private readonly Dictionary<int, ushort> _ownIndex = [];

    public bool IsTranslucent => isTranslucent;

    public List<Vertex> Vertices { get; } = [];

    public List<ushort> Indices { get; } = [];

    /// <summary>How many of the indices, from the first on, belong to shapes that take an outline.</summary>
    public int OutlinedIndices { get; private set; }

    /// <summary>
    /// The indices without the triangles buried inside another shape of the mesh, and those partly buried after the rest, so
    /// that the shapes they reach into hide that part of them before it is lit; all the indices until <see cref="Expose"/>.
    /// </summary>
    public List<ushort> ExposedIndices { get; private set; } = [];

    /// <summary>Whether the exposed indices are all the indices, in their order.</summary>
    public bool IsAllExposed => ExposedIndices == Indices;

    // The mesh's own number of each triangle.
    private readonly List<int> _madeAs = [];

    /// <summary>
    /// Deals a mesh's triangles out to pieces. Solid shapes go from the highest down: the camera looks down on the play, so what
    /// is higher tends to stand in front, and the renderer then skips the pixels hidden behind it instead of lighting them only to
    /// have them covered; patterns laid on a floor come before the floor, for one. A shape's triangles stay together, in their
    /// order, so that the corners they share are worked out once. Translucent ones keep the order they were made in, as they
    /// blend in it.
    /// </summary>
    public static List<MeshPiece> Split(MeshGeometry geometry)
    {
        List<MeshPiece> pieces = [];
        MeshPiece? solid = null, translucent = null;
        bool IsOutlined(int first) => geometry.Vertices[geometry.Indices[first]].Outline > 0;
        bool IsSeeThrough(int first)
        {
            bool seeThrough = false;
            foreach (int corner in geometry.Indices.AsSpan(first, 3)) seeThrough |= geometry.Vertices[corner].Color.A < 1;
            return seeThrough;
        }

        var heights = ShapeHeights(geometry);
        float Order(int first) => IsSeeThrough(first) ? first : -heights[first / 3];
        var triangles = Enumerable.Range(0, geometry.TriangleCount).Select(triangle => 3 * triangle);
        foreach (int first in triangles.OrderByDescending(IsOutlined).ThenBy(Order))
        {
            var corners = geometry.Indices.AsSpan(first, 3);
            bool seeThrough = IsSeeThrough(first);
            ref var piece = ref seeThrough ? ref translucent : ref solid;
            if (piece is null || piece.Vertices.Count + corners.Length > ushort.MaxValue) pieces.Add(piece = new MeshPiece(seeThrough));
            foreach (int corner in corners) piece.Add(geometry, corner);
            piece._madeAs.Add(first / 3);
            if (IsOutlined(first)) piece.OutlinedIndices = piece.Indices.Count;
        }

        foreach (var piece in pieces) piece.ExposedIndices = piece.Indices;
        return pieces;
    }

    /// <summary>Leaves the wholly buried triangles out of the exposed indices, and puts those partly buried after the rest.</summary>
    /// <param name="burials">By the mesh's own number of each triangle.</param>
    public void Expose(BuriedTriangles.Burial[] burials)
    {
        List<ushort> exposed = [], partly = [];
        foreach (var (triangle, madeAs) in _madeAs.Index())
        {
            var burial = burials[madeAs];
            if (burial != BuriedTriangles.Burial.Wholly) (burial == BuriedTriangles.Burial.Exposed ? exposed : partly).AddRange(Indices.GetRange(3 * triangle, 3));
        }

        if (exposed.Count < Indices.Count) ExposedIndices = [.. exposed, .. partly];
    }

    // The mean height of the corners of each triangle's shape, taken as a run of triangles each of which shares a corner with
    // the one before it.
    private static float[] ShapeHeights(MeshGeometry geometry)
    {
        var heights = new float[geometry.TriangleCount];
        int runStart = 0;
        float sum = 0;
        for (int triangle = 0; triangle <= geometry.TriangleCount; triangle++)
        {
            var corners = triangle < geometry.TriangleCount ? geometry.Indices.AsSpan(3 * triangle, 3) : [];
            bool joins = triangle > 0 && corners.Length > 0 && corners.ContainsAny(geometry.Indices.AsSpan(3 * (triangle - 1), 3));
            if (triangle > 0 && !joins)
            {
                heights.AsSpan(runStart, triangle - runStart).Fill(sum / (3 * (triangle - runStart)));
                (runStart, sum) = (triangle, 0);
            }

            foreach (int corner in corners) sum += geometry.Vertices[corner].Position.Y;
        }

        return heights;
    }

    private void Add(MeshGeometry geometry, int corner)
    {
        if (_ownIndex.TryAdd(corner, (ushort)Vertices.Count)) Vertices.Add(geometry.Vertices[corner]);
        Indices.Add(_ownIndex[corner]);
    }
}
