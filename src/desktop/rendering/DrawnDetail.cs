namespace Varkestrel.Desktop;

/// <summary>Picks the level of detail of a mesh from how large it is drawn: what looks small needs fewer triangles.</summary>
internal static class DrawnDetail
{
    // Nearer than this, everything is drawn as authored.
    private const float Nearest = 0.3f;

    /// <summary>As fine as the mesh needs to be at the nearest point of its box.</summary>
    public static int InView(Mesh mesh, int part, Bounds bounds, in Matrix4x4 placement, in Sight sight)
    {
        var (viewpoint, forward) = (sight.Viewpoint, sight.Viewpoint.Forward);
        float ahead = Vector3.Dot(bounds.Center - viewpoint.Position, forward) - Vector3.Dot(Vector3.Abs(forward), bounds.Extents);
        return mesh.LevelFor(part, viewpoint.PixelsPerMetre(MathF.Max(Nearest, ahead), sight.PictureSize) * Scale(placement));
    }

    /// <summary>As fine as the shadow map can show.</summary>
    public static int InSunlight(Mesh mesh, int part, in Matrix4x4 placement, in Sight sight) =>
        mesh.LevelFor(part, Scale(placement) / sight.SunTexel);

    // The mesh's metres in the world: by the longest of its axes, so that nothing stretched is drawn too coarsely.
    private static float Scale(in Matrix4x4 placement) =>
        MathF.Max(placement.X.AsVector3().Length(), MathF.Max(placement.Y.AsVector3().Length(), placement.Z.AsVector3().Length()));
}
