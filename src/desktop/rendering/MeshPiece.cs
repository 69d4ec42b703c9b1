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

    public static List<MeshPiece> Split(MeshGeometry geometry)
    {
        List<MeshPiece> pieces = [];
        MeshPiece? solid = null, translucent = null;
        bool IsOutlined(int first) => geometry.Vertices[geometry.Indices[first]].Outline > 0;
        foreach (int first in Enumerable.Range(0, geometry.TriangleCount).Select(triangle => 3 * triangle).OrderByDescending(IsOutlined))
        {
            var corners = geometry.Indices.AsSpan(first, 3);
            bool seeThrough = false;
            foreach (int corner in corners) seeThrough |= geometry.Vertices[corner].Color.A < 1;
            ref var piece = ref seeThrough ? ref translucent : ref solid;
            if (piece is null || piece.Vertices.Count + corners.Length > ushort.MaxValue) pieces.Add(piece = new MeshPiece(seeThrough));
            foreach (int corner in corners) piece.Add(geometry, corner);
            if (IsOutlined(first)) piece.OutlinedIndices = piece.Indices.Count;
        }

        return pieces;
    }

    private void Add(MeshGeometry geometry, int corner)
    {
        if (_ownIndex.TryAdd(corner, (ushort)Vertices.Count)) Vertices.Add(geometry.Vertices[corner]);
        Indices.Add(_ownIndex[corner]);
    }
}
