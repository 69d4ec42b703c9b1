using System.Runtime.InteropServices;
using Raylib_cs;

namespace Varkestrel.Desktop;

/// <summary>
/// A mesh on the graphics card. It can be drawn at once; which of its triangles lie buried inside its other shapes is found out
/// aside, and from the first drawing after that the solid pass leaves them out.
/// </summary>
internal sealed unsafe class GpuMesh : IDisposable
{
    /// <summary>What one call draws: <paramref name="IndexCount"/> indices of the piece's buffer, from <paramref name="FirstIndex"/> on.</summary>
    public readonly record struct Piece(uint VertexArray, uint Vertices, uint Indices, int FirstIndex, int IndexCount);

    // In the order of the vertex shader's inputs.
    private readonly record struct GpuVertex(Vector3 Position, Vector3 Normal, Engine.Color Color, Vector3 Finish, Vector3 Bones);

    private static int _uploads;

    private List<MeshPiece>? _solidPieces;
    private Task<BuriedTriangles.Burial[]>? _burials;
    private SkinBounds? _bones;

    public GpuMesh(MeshGeometry geometry)
    {
        Geometry = geometry;
        var pieces = MeshPiece.Split(geometry);
        _solidPieces = pieces.FindAll(piece => !piece.IsTranslucent);
        Solid = [.. _solidPieces.Select(Upload)];
        Silhouette = [.. Solid.Zip(_solidPieces, (whole, piece) => whole with { IndexCount = piece.OutlinedIndices })];
        Exposed = [.. Solid];
        Translucent = [.. pieces.Where(piece => piece.IsTranslucent).Select(Upload)];
        Rank = RankBySize(geometry.Bounds, (uint)++_uploads);
        // Finding them takes about a microsecond a triangle, which is not to be taken from a drawing.
        _burials = Task.Run(() => BuriedTriangles.In(geometry));
    }

    public MeshGeometry Geometry { get; }

    /// <summary>Every solid triangle, as a shadow or a fading copy needs them.</summary>
    public Piece[] Solid { get; }

    /// <summary>
    /// The solid pieces as the solid pass draws them: without the triangles buried inside other shapes of the mesh, which can
    /// never show, and with those mostly buried after the rest.
    /// </summary>
    public Piece[] Exposed { get; }

    /// <summary>The solid pieces without their surface detail.</summary>
    public Piece[] Silhouette { get; }

    public Piece[] Translucent { get; }

    /// <summary>Unique, and lower for smaller meshes: those tend to stand in front of the large ones.</summary>
    public long Rank { get; }

    /// <summary>The rank that the parts of a mesh which comes in parts share: by the size of the whole, and unlike any other.</summary>
    public static long RankOfWhole(Engine.Mesh mesh) => RankBySize(mesh.Geometry.Bounds, 1u << 31 | (uint)mesh.InstanceId);

    /// <summary>The box round the mesh as a skin bends it.</summary>
    public Bounds BoundsAt(Matrix4x4[] skin) => (_bones ??= new SkinBounds(Geometry)).At(skin);

    /// <summary>Once it is known which triangles lie buried, gives each solid piece its exposed ones; before a picture uses it.</summary>
    public void TakeBurials()
    {
        if (_burials is not { IsCompleted: true } || _solidPieces is null) return;
        if (_burials.IsCompletedSuccessfully)
        {
            foreach (var (i, piece) in _solidPieces.Index())
            {
                piece.Expose(_burials.Result);
                if (piece.IsAllExposed) continue;
                Rlgl.EnableVertexArray(Solid[i].VertexArray);
                Rlgl.UnloadVertexBuffer(Solid[i].Indices);
                uint indices = LoadIndices(piece);
                Rlgl.DisableVertexArray();
                (Solid[i], Silhouette[i]) = (Solid[i] with { Indices = indices }, Silhouette[i] with { Indices = indices });
                Exposed[i] = Solid[i] with { FirstIndex = piece.Indices.Count, IndexCount = piece.ExposedIndices.Count };
            }
        }

        (_solidPieces, _burials) = (null, null);
    }

    public void Dispose()
    {
        foreach (var piece in Solid.Concat(Translucent))
        {
            Rlgl.UnloadVertexArray(piece.VertexArray);
            Rlgl.UnloadVertexBuffer(piece.Vertices);
            Rlgl.UnloadVertexBuffer(piece.Indices);
        }
    }

    private static long RankBySize(Bounds bounds, uint unique) => (long)(bounds.Size.Length() * 100) << 32 | unique;

    private static Piece Upload(MeshPiece piece)
    {
        var vertices = piece.Vertices.ConvertAll(vertex => new GpuVertex(
            vertex.Position,
            vertex.Normal,
            vertex.Color,
            Finish: new(vertex.Gloss, vertex.Glow, vertex.Outline),
            Bones: new(vertex.BoneA, vertex.BoneB, vertex.Blend)));
        uint array = Rlgl.LoadVertexArray(), vertexBuffer, indexBuffer;
        Rlgl.EnableVertexArray(array);
        fixed (GpuVertex* first = CollectionsMarshal.AsSpan(vertices))
        {
            vertexBuffer = Rlgl.LoadVertexBuffer(first, vertices.Count * sizeof(GpuVertex), false);
        }

        Gl.DescribeFloatAttributes([3, 3, 4, 3, 3]);
        indexBuffer = LoadIndices(piece);
        Rlgl.DisableVertexArray();
        return new Piece(array, vertexBuffer, indexBuffer, FirstIndex: 0, piece.Indices.Count);
    }

    // Into the vertex array at hand. The exposed triangles follow all of them, as a list of their own, where some are buried.
    private static uint LoadIndices(MeshPiece piece)
    {
        List<ushort> indices = piece.IsAllExposed ? piece.Indices : [.. piece.Indices, .. piece.ExposedIndices];
        fixed (ushort* first = CollectionsMarshal.AsSpan(indices))
        {
            return Rlgl.LoadVertexBufferElement(first, indices.Count * sizeof(ushort), false);
        }
    }
}
