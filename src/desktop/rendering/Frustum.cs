namespace Varkestrel.Desktop;

/// <summary>The part of the world that a picture shows. This is the one place where our left-handed space is mirrored.</summary>
internal readonly record struct Frustum(Matrix4x4 WorldToClip)
{
    private const float Near = 0.3f, Far = 400;

    public static Frustum Perspective(Viewpoint viewpoint, float aspect)
    {
        // The view looks along +z where OpenGL expects -z, so front faces arrive clockwise.
        var lens = new Matrix4x4
        {
            M11 = 1 / (viewpoint.Spread * aspect),
            M22 = 1 / viewpoint.Spread,
            M33 = (Far + Near) / (Far - Near),
            M34 = 1,
            M43 = -2 * Far * Near / (Far - Near),
        };
        return new Frustum(View(viewpoint.Position, viewpoint.Rotation) * lens);
    }

    public static Frustum Box(Vector3 centre, Quaternion rotation, Vector3 extents) =>
        new(View(centre, rotation) * Matrix4x4.CreateScale(Vector3.One / extents));

    public bool Touches(Bounds bounds)
    {
        var axes = Matrix4x4.Transpose(WorldToClip);
        return Inside(axes.W + axes.X) && Inside(axes.W - axes.X)
            && Inside(axes.W + axes.Y) && Inside(axes.W - axes.Y) && Inside(axes.W + axes.Z);

        bool Inside(Vector4 plane) =>
            Vector4.Dot(plane, new Vector4(bounds.Center, 1)) + Vector3.Dot(Vector3.Abs(plane.AsVector3()), bounds.Extents) >= 0;
    }

    private static Matrix4x4 View(Vector3 position, Quaternion rotation) =>
        Matrix4x4.CreateTranslation(-position) * Matrix4x4.CreateFromQuaternion(rotation.Inverted());
}
