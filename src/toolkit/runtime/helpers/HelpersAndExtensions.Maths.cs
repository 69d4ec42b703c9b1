/*
 * Offers small calculations as extension methods, several of which build on one another:
 * projectedOnPlane rests on projectedOn, TangentTo on PerpendicularTo, and RelativeTo on the plane
 * projection. ToZero and ClampMagnitude overwrite the vector they are called on, while the other
 * vector methods leave it alone and hand back their result.
 */
namespace Varkestrel.Scripts.HelpfulScripts;

// Arithmetic on numbers, vectors and rotations.
public static partial class HelpersAndExtensions
{
    private const float ZeroNumber = 1e-10f, ZeroLength = 1e-5f;
    private const float ExceedingTolerance = 1.01f;

    /// <summary>
    /// The threshold itself still counts as equal.
    /// </summary>
    public static bool FastApproximately(float a, float b, float threshold) => MathF.Abs(a - b) <= threshold;

    public static int Square(this int value) => value * value;

    public static float Square(this float value) => value * value;

    public static bool IsZero(this float value) => MathF.Abs(value) < ZeroNumber;

    /// <summary>
    /// ZeroLength is a length, so it is squared to be compared with a squared length.
    /// </summary>
    public static bool IsZero(this Vector2 vector) => vector.LengthSquared() < ZeroLength * ZeroLength;

    public static bool IsZero(this Vector3 vector) => vector.LengthSquared() < ZeroLength * ZeroLength;

    public static void ToZero(this ref Vector2 vector) => vector = Vector2.Zero;

    public static void ToZero(this ref Vector3 vector) => vector = Vector3.Zero;

    /// <summary>
    /// The same variable can be input and output, because the callee receives the input as a copy.
    /// </summary>
    public static void ClampMagnitude(this ref Vector2 vector, float maxLength) => vector.ClampMagnitudeNonAlloc(out vector, maxLength);

    /// <summary>
    /// The limit is squared in double, where it cannot overflow. A vector (3, 4) with limit 2 has
    /// length 5 and becomes (1.2, 1.6); a shorter one is returned unchanged.
    /// </summary>
    public static void ClampMagnitudeNonAlloc(this Vector2 vector, out Vector2 result, float maxLength) =>
        result = vector.LengthSquared() > (double)maxLength * maxLength ? vector / vector.Length() * maxLength : vector;

    public static void LerpNonAlloc(this Vector3 a, Vector3 b, out Vector3 result, float t) => result = a + (b - a) * float.Clamp01(t);

    public static Vector3 OnlyX(this Vector3 vector) => new(vector.X, 0, 0);

    public static Vector3 OnlyY(this Vector3 vector) => new(0, vector.Y, 0);

    public static Vector3 OnlyZ(this Vector3 vector) => new(0, 0, vector.Z);

    public static Vector3 OnlyXZ(this Vector3 vector) => vector.Flat();

    /// <summary>
    /// The tolerance applies to the squares, so it is about half a percent of the length: for a
    /// magnitude of 10 the vector must be longer than about 10.05.
    /// </summary>
    public static bool IsExceeding(this Vector3 vector, float magnitude) =>
        vector.LengthSquared() > magnitude.Square() * ExceedingTolerance;

    public static Vector3 Normalized(this Vector3 vector, out float magnitude)
    {
        // A length of ZeroLength or less is reported as exactly 0, so callers can test for that.
        magnitude = vector.Length() > ZeroLength ? vector.Length() : 0;
        return vector.Unit();
    }

    public static float Dot(this Vector3 a, Vector3 b) => Vector3.Dot(a, b);

    /// <summary>
    /// Dividing by the squared length means the normal need not be a unit vector: (3, 4, 0) on (0,
    /// 2, 0) gives (0, 2, 0) * 8 / 4 = (0, 4, 0). A zero normal gives zero, so projectedOnPlane
    /// then returns the vector unchanged.
    /// </summary>
    public static Vector3 projectedOn(this Vector3 vector, Vector3 normal) =>
        normal.LengthSquared() > 0 ? normal * (vector.Dot(normal) / normal.LengthSquared()) : Vector3.Zero;

    public static Vector3 projectedOnPlane(this Vector3 vector, Vector3 planeNormal) => vector - vector.projectedOn(planeNormal);

    public static Vector3 ClampedTo(this Vector3 vector, float maxLength) => vector.AtMost(maxLength);

    /// <summary>
    /// The order matters: swapping the two vectors turns the result round.
    /// </summary>
    public static Vector3 PerpendicularTo(this Vector3 vector, Vector3 other) => Vector3.Cross(vector, other).Unit();

    /// <summary>The vector laid along a surface, keeping its length and its heading.</summary>
    public static Vector3 TangentTo(this Vector3 vector, Vector3 normal, Vector3 up) =>
        normal.PerpendicularTo(vector.PerpendicularTo(up)) * vector.Length();

    /// <summary>The result is not normalised.</summary>
    public static Quaternion ClampPitch(this Quaternion rotation, float minPitchAngle, float maxPitchAngle)
    {
        // X / W is the tangent of half the pitch. A ratio of 1 means 2 * 45 = 90 degrees; clamped
        // to 80, it goes back as tan(40°), about 0.84. The minimum must not exceed the maximum, or
        // Math.Clamp throws.
        float pitch = Math.Clamp(2 * float.RadiansToDegrees(MathF.Atan(rotation.X / rotation.W)), minPitchAngle, maxPitchAngle);
        // Y and Z are divided by W too, so that they keep their proportion to the new W of 1.
        return new Quaternion(MathF.Tan(float.DegreesToRadians(pitch) / 2), rotation.Y / rotation.W, rotation.Z / rotation.W, 1);
    }

    /// <summary>Turns a movement input into the heading of a transform, usually the camera's.</summary>
    public static Vector3 RelativeTo(this Vector3 vector, Transform relativeToThis, bool isPlanar = true) =>
        vector.RelativeTo(relativeToThis, Vector3.Up, isPlanar);

    public static Vector3 RelativeTo(this Vector3 vector, Transform relativeToThis, Vector3 upAxis, bool isPlanar = true)
    {
        var heading = relativeToThis.Forward;
        if (isPlanar)
        {
            // Dropping the part along upAxis keeps the movement level however far the transform
            // looks up or down.
            heading = heading.projectedOnPlane(upAxis);
            // Looking straight down, ahead is the top of the picture.
            if (heading.IsZero()) heading = relativeToThis.Up.projectedOnPlane(upAxis);
        }

        return Quaternion.LookRotation(heading, upAxis) * vector;
    }

    /// <summary>The axis, of the world or of a transform, that a vector points along most.</summary>
    public static Vector3 AxisRound(this Vector3 vector, Transform? relativeTo = null)
    {
        var local = relativeTo?.InverseTransformDirection(vector) ?? vector;
        var size = Vector3.Abs(local);
        // Both comparisons are strict, so on a tie X wins over Y and Y over Z: (2, -5, 5) gives
        // (0, -1, 0). A zero vector ends as (-1, 0, 0), since 0 does not count as positive.
        int largest = size.Y > size.X ? 1 : 0;
        if (size.Z > size[largest]) largest = 2;
        var axis = Vector3.Zero.WithElement(largest, local[largest] > 0 ? 1 : -1);
        // The axis was found in the transform's own space, so it is turned back into world space
        // here.
        return relativeTo?.TransformDirection(axis) ?? axis;
    }
}
