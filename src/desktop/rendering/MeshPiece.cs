namespace Varkestrel.Desktop;

/// <summary>Triangles of a mesh that one call can draw: all solid or all translucent, and few enough for 16-bit indices.</summary>
internal sealed class MeshPiece(bool isTranslucent)
{
    private readonly Dictionary<int, ushort> _ownIndex = [];

    public bool IsTranslucent => isTranslucent;

    public List<Vertex> Vertices { get; } = [];

    public List<ushort> Indices { get; } = [];

    public static List<MeshPiece> Split(MeshGeometry geometry)
    {
        List<MeshPiece> pieces = [];
        MeshPiece? solid = null, translucent = null;
        for (int first = 0; first < geometry.Indices.Length; first += 3)
        {
            var corners = geometry.Indices.AsSpan(first, 3);
            bool seeThrough = false;
            foreach (int corner in corners) seeThrough |= geometry.Vertices[corner].Color.A < 1;
            ref var piece = ref seeThrough ? ref translucent : ref solid;
            if (piece is null || piece.Vertices.Count + corners.Length > ushort.MaxValue) pieces.Add(piece = new MeshPiece(seeThrough));
            foreach (int corner in corners) piece.Add(geometry, corner);
        }

        return pieces;
    }

    private void Add(MeshGeometry geometry, int corner)
    {
        if (_ownIndex.TryAdd(corner, (ushort)Vertices.Count)) Vertices.Add(geometry.Vertices[corner]);
        Indices.Add(_ownIndex[corner]);
    }
}
