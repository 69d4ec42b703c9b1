namespace Varkestrel.Engine;

/// <summary>Shows a mesh at its object's place.</summary>
public class MeshRenderer : Visual
{
    public Mesh? SharedMesh { get; set; }

    /// <summary>Multiplies the mesh's colours; an alpha below 1 makes it translucent.</summary>
    public Color Tint { get; set; } = Color.White;

    /// <summary>A caster is drawn twice, so floors and far scenery should not cast. Everything receives shadows.</summary>
    public bool CastsShadow { get; set; } = true;

    /// <summary>Its own outline; an <see cref="OutlineHighlight"/> that is on takes its place.</summary>
    public Outline Outline { get; set; }

    /// <summary>The radius of a soft dark patch on the floor below, which plants a thing on the ground; 0 for none.</summary>
    public float ContactShade { get; set; }

    /// <summary>The box round the mesh in the world. Asking builds the mesh.</summary>
    public Bounds Bounds => SharedMesh?.Geometry.BoundsAt(Transform.LocalToWorld) ?? Bounds.Around(Transform.Position, Vector3.Zero);

    protected internal override void Draw(DrawList list) => Draw(list, Transform.LocalToWorld, Transform.Position, skin: null);

    private protected void Draw(DrawList list, in Matrix4x4 placement, Vector3 centre, Matrix4x4[]? skin)
    {
        if (SharedMesh is null) return;
        var highlight = SceneObject.GetInParent<OutlineHighlight>();
        var outline = highlight is { Enabled: true, Highlighted: true } ? highlight.Outline : Outline;
        list.Meshes.Add(new MeshInstance(SharedMesh, placement, Tint) { CastsShadow = CastsShadow, Outline = outline, Skin = skin });
        if (ContactShade > 0) list.ContactShades.Add(new Vector4(centre, ContactShade));
    }
}
