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

    /// <summary>The part of the picture that a box covers, from -1 to 1 across and up: least corner in X and Y, greatest in Z and W.</summary>
    public Vector4 Covers(Bounds bounds)
    {
        Vector2 least = Vector2.One, greatest = -Vector2.One;
        for (int corner = 0; corner < 8; corner++)
        {
            var at = new Vector3((corner & 1) == 0 ? bounds.Min.X : bounds.Max.X, (corner & 2) == 0 ? bounds.Min.Y : bounds.Max.Y, (corner & 4) == 0 ? bounds.Min.Z : bounds.Max.Z);
            var clip = Vector4.Transform(at, WorldToClip);
            // A corner behind the eye is seen nowhere, so the box may cover any part of the picture.
            if (clip.W <= Near) return new Vector4(-1, -1, 1, 1);
            var point = new Vector2(clip.X, clip.Y) / clip.W;
            (least, greatest) = (Vector2.Min(least, point), Vector2.Max(greatest, point));
        }

        return new Vector4(least, greatest.X, greatest.Y);
    }

    private static Matrix4x4 View(Vector3 position, Quaternion rotation) =>
        Matrix4x4.CreateTranslation(-position) * Matrix4x4.CreateFromQuaternion(rotation.Inverted());
}
