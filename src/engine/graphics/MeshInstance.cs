namespace Varkestrel.Engine;

/// <summary>One copy of a mesh in a picture. Copies of one mesh are drawn together, so hundreds cost little more than one.</summary>
/// <param name="Tint">Multiplies the mesh's colours; an alpha below 1 makes the copy translucent.</param>
public readonly record struct MeshInstance(Mesh Mesh, Matrix4x4 Placement, Color Tint)
{
    public bool CastsShadow { get; init; }

    public Outline Outline { get; init; }

    /// <summary>What takes each bone's vertices into the world. With a skin, the placement only says roughly where the mesh is.</summary>
    public Matrix4x4[]? Skin { get; init; }
}

/// <summary>A line round a mesh's silhouette, in metres; the default is none.</summary>
public readonly record struct Outline(Color Color, float Width = 0.026f);
