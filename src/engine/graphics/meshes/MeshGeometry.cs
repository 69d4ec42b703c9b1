namespace Varkestrel.Engine;

/// <summary>A corner of a mesh. See <see cref="MeshBuilder"/> for gloss, glow and outline; the blend is the second bone's share.</summary>
public readonly record struct Vertex(
    Vector3 Position, Vector3 Normal, Color Color, float Gloss, float Glow, float Outline, int BoneA, int BoneB, float Blend);

/// <summary>A built mesh: three indices to a triangle, clockwise as seen from outside.</summary>
public sealed record MeshGeometry(Vertex[] Vertices, int[] Indices, Bounds Bounds)
{
    public int TriangleCount => Indices.Length / 3;

    /// <summary>How far the outline of its round shapes strays at most from the true one, in metres of the mesh.</summary>
    public float Stray { get; init; }

    /// <summary>The box round the mesh once it is placed.</summary>
    public Bounds BoundsAt(in Matrix4x4 placement) => Bounds.Placed(placement);
}
