namespace Varkestrel.Engine;

/// <summary>A box along the world's axes.</summary>
public readonly record struct Bounds(Vector3 Min, Vector3 Max)
{
    public Vector3 Center => (Min + Max) / 2;

    public Vector3 Size => Max - Min;

    public Vector3 Extents => Size / 2;

    public static Bounds Around(Vector3 center, Vector3 size) => new(center - size / 2, center + size / 2);

    public Vector3 ClosestPoint(Vector3 point) => Vector3.Clamp(point, Min, Max);

    public bool Intersects(Bounds other) => Vector3.LessThanOrEqualAll(Min, other.Max) && Vector3.LessThanOrEqualAll(other.Min, Max);

    public Bounds Including(Bounds other) => new(Vector3.Min(Min, other.Min), Vector3.Max(Max, other.Max));

    /// <summary>The box round this one once a placement has turned, stretched and moved it.</summary>
    public Bounds Placed(in Matrix4x4 placement)
    {
        var size = Vector4.Abs(placement.X) * Size.X + Vector4.Abs(placement.Y) * Size.Y + Vector4.Abs(placement.Z) * Size.Z;
        return Around(Vector3.Transform(Center, placement), size.AsVector3());
    }
}
