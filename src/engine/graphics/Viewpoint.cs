namespace Varkestrel.Engine;

/// <summary>Where a picture is taken from. The field of view is in degrees, from the picture's top to its bottom.</summary>
public readonly record struct Viewpoint(Vector3 Position, Quaternion Rotation, float FieldOfView)
{
    public Vector3 Forward => Rotation * Vector3.Forward;

    /// <summary>Half the height of what is seen one metre away.</summary>
    public float Spread => MathF.Tan(float.DegreesToRadians(FieldOfView / 2));

    public static Viewpoint Looking(Vector3 from, Vector3 at, float fieldOfView = 30) =>
        new(from, Quaternion.LookRotation(at - from), fieldOfView);

    /// <summary>Pixels from the top left of a picture of some size, and in Z the metres ahead: negative behind the viewer.</summary>
    public Vector3 Project(Vector3 point, Vector2 size)
    {
        var local = Rotation.Inverted() * (point - Position);
        return new Vector3(size / 2 + new Vector2(local.X, -local.Y) * PixelsPerMetre(local.Z, size), local.Z);
    }

    public Ray RayThrough(Vector2 pixel, Vector2 size)
    {
        var offset = (pixel - size / 2) / PixelsPerMetre(1, size);
        return new Ray(Position, (Rotation * new Vector3(offset.X, -offset.Y, 1)).Unit());
    }

    public float PixelsPerMetre(float metresAhead, Vector2 size) => size.Y / (2 * Spread * metresAhead);
}
