namespace Varkestrel.Engine;

/// <summary>Our space: metres, x right, y up, z forward (left-handed).</summary>
public static class Vectors
{
    private const float Negligible = 1e-5f;

    extension(Vector3 vector)
    {
        public static Vector3 Right => Vector3.UnitX;

        public static Vector3 Up => Vector3.UnitY;

        public static Vector3 Forward => Vector3.UnitZ;

        /// <summary>The direction alone; zero for a zero vector.</summary>
        public Vector3 Unit() => vector.Length() is > Negligible and var length ? vector / length : Vector3.Zero;

        /// <summary>The part that lies in the ground plane.</summary>
        public Vector3 Flat() => vector with { Y = 0 };

        public Vector3 AtMost(float length) => vector.LengthSquared() > length * length ? vector.Unit() * length : vector;

        public bool IsFinite() => float.IsFinite(vector.X + vector.Y + vector.Z);

        public static Vector3 MoveTowards(Vector3 from, Vector3 to, float maxStep) => from + (to - from).AtMost(maxStep);

        /// <summary>The unsigned angle between two directions, in degrees.</summary>
        public static float Angle(Vector3 a, Vector3 b) =>
            float.RadiansToDegrees(MathF.Atan2(Vector3.Cross(a, b).Length(), Vector3.Dot(a, b)));

        /// <summary>The degrees to turn about the upright from one direction to another; positive is to the right.</summary>
        public static float HeadingChange(Vector3 from, Vector3 to) =>
            float.RadiansToDegrees(MathF.Atan2(Vector3.Cross(from, to).Y, Vector3.Dot(from.Flat(), to.Flat())));

        /// <summary>A point on a level circle; 0 degrees is forward and 90 is right.</summary>
        public static Vector3 Polar(float degrees, float radius, float y = 0)
        {
            var (sin, cos) = MathF.SinCos(float.DegreesToRadians(degrees));
            return new Vector3(sin * radius, y, cos * radius);
        }
    }

    extension(Vector2 vector)
    {
        /// <summary>The direction alone; zero for a zero vector.</summary>
        public Vector2 Unit() => vector.Length() is > Negligible and var length ? vector / length : Vector2.Zero;

        public Vector2 AtMost(float length) => vector.LengthSquared() > length * length ? vector.Unit() * length : vector;

        public static Vector2 MoveTowards(Vector2 from, Vector2 to, float maxStep) => from + (to - from).AtMost(maxStep);
    }
}
