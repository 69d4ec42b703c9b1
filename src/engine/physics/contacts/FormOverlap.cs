using Jitter2.Collision;
using Jitter2.Collision.Shapes;

namespace Varkestrel.Engine;

/// <summary>Whether the forms of two colliders overlap, each placed at its middle.</summary>
internal static class FormOverlap
{
    // Far above the search's own tolerance and the rounding of a scene's coordinates, far below anything that shows.
    private const float Margin = 0.001f;

    public static bool Of(Collider a, in Placement atA, Collider b, in Placement atB) => Quick(a, atA, b, atB) ?? Search(a, atA, b, atB);

    /// <summary>The library's iterative search, which knows every form.</summary>
    public static bool Search(Collider a, in Placement atA, Collider b, in Placement atB) =>
        NarrowPhase.Overlap(a.Form, b.Form, atA.Rotation, atB.Rotation, atA.Position, atB.Position);

    /// <summary>
    /// Boxes, balls and capsules in closed form, which costs a fraction of the search. It answers only where the answer is clear
    /// by a margin, so that it is always the one the search gives; near the boundary, and for other forms, it gives null.
    /// </summary>
    public static bool? Quick(Collider first, in Placement atA, Collider second, in Placement atB)
    {
        var (a, b) = (first.Form, second.Form);
        bool aIsRound = Round.Of(a, atA, out var roundA), bIsRound = Round.Of(b, atB, out var roundB);
        if (aIsRound && bIsRound) return Rounds(roundA, roundB);
        if (a is BoxShape boxA)
        {
            if (bIsRound) return BoxAndRound(boxA, atA, roundB);
            if (b is BoxShape boxB) return Boxes(boxA, atA, boxB, atB);
        }

        if (aIsRound && b is BoxShape box) return BoxAndRound(box, atB, roundA);
        return null;
    }

    /// <summary>A ball or a capsule: the points within <see cref="Radius"/> of a segment.</summary>
    private readonly record struct Round(Vector3 From, Vector3 To, float Radius)
    {
        public static bool Of(RigidBodyShape shape, in Placement at, out Round round)
        {
            switch (shape)
            {
                case SphereShape sphere:
                    round = new Round(at.Position, at.Position, sphere.Radius);
                    return true;
                case CapsuleShape capsule:
                    var half = at.Rotation * new Vector3(0, capsule.Length / 2, 0);
                    round = new Round(at.Position - half, at.Position + half, capsule.Radius);
                    return true;
                default:
                    round = default;
                    return false;
            }
        }
    }

    private static bool? Rounds(in Round a, in Round b) =>
        Clear(MathF.Sqrt(SegmentsDistanceSquared(a.From, a.To, b.From, b.To)) - a.Radius - b.Radius);

    private static bool? BoxAndRound(BoxShape box, in Placement atBox, Round round)
    {
        var toBox = atBox.Rotation.Inverted();
        var (from, to, half) = (toBox * (round.From - atBox.Position), toBox * (round.To - atBox.Position), (Vector3)box.Size / 2);
        float radius = round.Radius;

        // Apart along one of the box's axes.
        var (low, high) = (Vector3.Min(from, to) - new Vector3(round.Radius), Vector3.Max(from, to) + new Vector3(round.Radius));
        if (Vector3.LessThanAny(half + new Vector3(Margin), low) || Vector3.LessThanAny(high, -half - new Vector3(Margin))) return false;

        // A ball of the round that reaches well into the box: at either end, the middle, or the point nearest the box's middle.
        var along = to - from;
        float length = along.LengthSquared();
        float nearest = length > 0 ? float.Clamp01(Vector3.Dot(-from, along) / length) : 0;
        return Reaches(from) || Reaches(to) || Reaches((from + to) / 2) || Reaches(from + along * nearest) ? true : null;

        bool Reaches(Vector3 point) =>
            Vector3.LessThanAll(Vector3.Abs(point), half - new Vector3(Margin))
            || Vector3.Distance(point, Vector3.Clamp(point, -half, half)) < radius - Margin;
    }

    private static bool? Boxes(BoxShape a, in Placement atA, BoxShape b, in Placement atB)
    {
        // Everything in the frame of the first box.
        var toA = atA.Rotation.Inverted();
        var (halfA, halfB, middle, turn) = ((Vector3)a.Size / 2, (Vector3)b.Size / 2, toA * (atB.Position - atA.Position), toA * atB.Rotation);
        var axesB = Matrix4x4.CreateFromQuaternion(turn);
        var (x, y, z) = (new Vector3(axesB.M11, axesB.M12, axesB.M13), new Vector3(axesB.M21, axesB.M22, axesB.M23),
            new Vector3(axesB.M31, axesB.M32, axesB.M33));

        // Apart along one of the six face directions.
        var reachOfB = Vector3.Abs(x) * halfB.X + Vector3.Abs(y) * halfB.Y + Vector3.Abs(z) * halfB.Z;
        if (Vector3.LessThanAny(halfA + reachOfB + new Vector3(Margin), Vector3.Abs(middle))) return false;
        foreach (var (axis, halfAlong) in (ReadOnlySpan<(Vector3, float)>)[(x, halfB.X), (y, halfB.Y), (z, halfB.Z)])
        {
            float reachOfA = Vector3.Dot(Vector3.Abs(axis), halfA);
            if (MathF.Abs(Vector3.Dot(middle, axis)) > reachOfA + halfAlong + Margin) return false;
        }

        // Either middle well inside the other box.
        var middleOfAForB = new Vector3(Vector3.Dot(-middle, x), Vector3.Dot(-middle, y), Vector3.Dot(-middle, z));
        return Vector3.LessThanAll(Vector3.Abs(middle), halfA - new Vector3(Margin))
            || Vector3.LessThanAll(Vector3.Abs(middleOfAForB), halfB - new Vector3(Margin))
            ? true
            : null;
    }

    private static bool? Clear(float gap) => gap < -Margin ? true : gap > Margin ? false : null;

    /// <summary>The squared distance between the nearest points of two segments.</summary>
    private static float SegmentsDistanceSquared(Vector3 fromA, Vector3 toA, Vector3 fromB, Vector3 toB)
    {
        var (alongA, alongB, between) = (toA - fromA, toB - fromB, fromA - fromB);
        float lengthA = alongA.LengthSquared(), lengthB = alongB.LengthSquared(), f = Vector3.Dot(alongB, between);
        float s, t;
        if (lengthA <= float.Epsilon && lengthB <= float.Epsilon) return between.LengthSquared();
        if (lengthA <= float.Epsilon)
        {
            (s, t) = (0, float.Clamp01(f / lengthB));
        }
        else
        {
            float c = Vector3.Dot(alongA, between);
            if (lengthB <= float.Epsilon)
            {
                (s, t) = (float.Clamp01(-c / lengthA), 0);
            }
            else
            {
                float b = Vector3.Dot(alongA, alongB), denominator = lengthA * lengthB - b * b;
                s = denominator > 0 ? float.Clamp01((b * f - c * lengthB) / denominator) : 0;
                t = (b * s + f) / lengthB;
                if (t < 0) (s, t) = (float.Clamp01(-c / lengthA), 0);
                else if (t > 1) (s, t) = (float.Clamp01((b - c) / lengthA), 1);
            }
        }

        return (fromA + alongA * s - (fromB + alongB * t)).LengthSquared();
    }
}
