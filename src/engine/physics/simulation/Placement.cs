namespace Varkestrel.Engine;

/// <summary>A position and a rotation.</summary>
internal readonly record struct Placement(Vector3 Position, Quaternion Rotation)
{
    private const float Tolerance = 0.0005f;

    public static Placement Of(Transform transform) => new(transform.Position, transform.Rotation);

    /// <summary>
    /// Whether the simulation can stand on it: a finite position, and a rotation with a length to scale to one. The all-zero one,
    /// which a rotation holds before anything sets it, turns into not a number when it is scaled.
    /// </summary>
    public bool IsSound => Position.IsFinite() && float.IsNormal(Rotation.LengthSquared());

    public Vector3 ToWorld(Vector3 local) => Position + Rotation * local;

    public Vector3 ToLocal(Vector3 world) => Rotation.Inverted() * (world - Position);

    public Placement ToWorld(Placement local) => new(ToWorld(local.Position), Rotation * local.Rotation);

    public Placement ToLocal(Placement world) => new(ToLocal(world.Position), Rotation.Inverted() * world.Rotation);

    /// <summary>The same but for rounding.</summary>
    public bool IsCloseTo(Placement other) =>
        Vector3.DistanceSquared(Position, other.Position) + (Rotation - other.Rotation).LengthSquared() < Tolerance * Tolerance;

    /// <summary>The turn from one rotation to another, as its axis scaled by its angle in radians.</summary>
    public static Vector3 Turn(Quaternion from, Quaternion to)
    {
        var turn = to * from.Inverted();
        var axis = new Vector3(turn.X, turn.Y, turn.Z) * MathF.CopySign(1, turn.W);
        float sine = axis.Length();
        return sine > 0 ? axis / sine * 2 * MathF.Atan2(sine, MathF.Abs(turn.W)) : Vector3.Zero;
    }
}
