/*
 * Extends vectors, rotations, transforms, hits and paths with stateless arithmetic and searches,
 * and adds a few queries that lean on the engine: the interface raycast, the random navigation
 * points and the path check. Those queries reuse buffers held in PerRun fields, so each call
 * overwrites what the last one left and must read its result before the next. The vector methods
 * build on each other, with projection onto a normal serving the plane projection, which in turn
 * serves the camera-relative input. Random choices draw from Chance.Game.
 */
namespace Varkestrel.Scripts.HelpfulScripts;

/// <summary>Small functions that the whole game shares.</summary>
public static class HelpersAndExtensions
{
    /// <summary>
    /// IsOverUI fills this same list on each call instead of making a new one, so it has to be
    /// emptied first.
    /// </summary>
    private static readonly PerRun<List<UiElement>> _tempRaycastResults = new(() => []);
    private static readonly PerRun<UiEventSystem?> _tempEventSystem = new();
    private static readonly PerRun<PointerEventData> _tempPointerEventData = new(() => new PointerEventData());

    /// <summary>Whether an element on the interface's layer lies under a point of the screen.</summary>
    public static bool IsOverUI(this Vector2 screenPosition)
    {
        var (results, pointer) = (_tempRaycastResults.Value, _tempPointerEventData.Value);
        // Clearing comes before the check for an event system, so even a failed call leaves no
        // elements of an earlier one in the list.
        results.Clear();
        if (UiEventSystem.Current is not { } eventSystem)
        {
            Log.Error(
                "Failed to RaycastGui because your scene doesn't have an event system! To add one, go to: SceneObject/UI/EventSystem");
            return false;
        }

        // The pointer data outlives a call, so it is reset when a different event system takes
        // over and state from the former one is not carried along.
        if (eventSystem != _tempEventSystem.Value) pointer.Reset();
        _tempEventSystem.Value = eventSystem;
        pointer.Position = screenPosition;
        eventSystem.RaycastAll(pointer, results);
        // Elements on other layers may be among the results; they do not count, and an empty list
        // gives false.
        return results.Exists(static element => element.SceneObject.Layer == Layers.NumberOf(ProjectConstants.Layers.UI));
    }

    /// <summary>Breadth first, starting with the parent itself.</summary>
    public static Transform? FindDeepChild(this Transform parent, string name)
    {
        // The queue finishes one level before the next, so a match nearer the parent wins over a
        // deeper one. If A has the children B and C, and B also has a child called C, a search for
        // C finds A's own child.
        for (Queue<Transform> waiting = new([parent]); waiting.TryDequeue(out var next);)
        {
            if (next.Name == name) return next;
            foreach (var child in next.Children) waiting.Enqueue(child);
        }

        return null;
    }

    /// <summary>Shuffles anew each time the result is walked.</summary>
    public static IEnumerable<T> Randomize<T>(this IEnumerable<T> sequence) => sequence.OrderBy(_ => Chance.Game.Range(0, int.MaxValue));

    // Arithmetic on numbers, vectors and rotations.
    private const float ZeroNumber = 1e-10f, ZeroLength = 1e-5f;
    /// <summary>
    /// It multiplies a squared length, so the slack on the length itself is only about half a
    /// percent: for a magnitude of 10 the limit is 101 squared, which is a length of about 10.05.
    /// </summary>
    private const float ExceedingTolerance = 1.01f;

    public static bool FastApproximately(float a, float b, float threshold) => MathF.Abs(a - b) <= threshold;

    public static int Square(this int value) => value * value;

    public static float Square(this float value) => value * value;

    public static bool IsZero(this float value) => MathF.Abs(value) < ZeroNumber;

    /// <summary>
    /// Squares are compared to spare the square root, which is why the threshold is squared too.
    /// </summary>
    public static bool IsZero(this Vector2 vector) => vector.LengthSquared() < ZeroLength * ZeroLength;

    public static bool IsZero(this Vector3 vector) => vector.LengthSquared() < ZeroLength * ZeroLength;

    /// <summary>
    /// Taken by ref, so the caller's own variable changes and a temporary value cannot be passed.
    /// </summary>
    public static void ToZero(this ref Vector2 vector) => vector = Vector2.Zero;

    public static void ToZero(this ref Vector3 vector) => vector = Vector3.Zero;

    public static void ClampMagnitude(this ref Vector2 vector, float maxLength) => vector.ClampMagnitudeNonAlloc(out vector, maxLength);

    /// <summary>
    /// The limit is squared in double, where a large value does not overflow as it would in float.
    /// A zero vector is not longer than any limit, so the division by its length is not reached.
    /// With a limit of 2.5, (3, 4) has length 5 and becomes (1.5, 2).
    /// </summary>
    public static void ClampMagnitudeNonAlloc(this Vector2 vector, out Vector2 result, float maxLength) =>
        result = vector.LengthSquared() > (double)maxLength * maxLength ? vector / vector.Length() * maxLength : vector;

    /// <summary>
    /// Because t is held between 0 and 1 the result does not overshoot: from 2 to 10, a t of 0.25
    /// gives 4 and a t of 1.5 gives 10.
    /// </summary>
    public static void LerpNonAlloc(this Vector3 a, Vector3 b, out Vector3 result, float t) => result = a + (b - a) * float.Clamp01(t);

    public static Vector3 OnlyX(this Vector3 vector) => new(vector.X, 0, 0);

    public static Vector3 OnlyY(this Vector3 vector) => new(0, vector.Y, 0);

    public static Vector3 OnlyZ(this Vector3 vector) => new(0, 0, vector.Z);

    public static Vector3 OnlyXZ(this Vector3 vector) => vector.Flat();

    public static bool IsExceeding(this Vector3 vector, float magnitude) =>
        vector.LengthSquared() > magnitude.Square() * ExceedingTolerance;

    public static Vector3 Normalized(this Vector3 vector, out float magnitude)
    {
        // A length of at most ZeroLength is reported as exactly 0, so callers can compare the
        // magnitude with 0 directly.
        magnitude = vector.Length() > ZeroLength ? vector.Length() : 0;
        return vector.Unit();
    }

    public static float Dot(this Vector3 a, Vector3 b) => Vector3.Dot(a, b);

    /// <summary>
    /// Dividing by the squared length lets the normal have any length: (3, 4, 0) on (0, 2, 0) has a
    /// dot product of 8, divided by 4 is 2, and gives (0, 4, 0). The test for a zero normal
    /// prevents a division by zero.
    /// </summary>
    public static Vector3 projectedOn(this Vector3 vector, Vector3 normal) =>
        normal.LengthSquared() > 0 ? normal * (vector.Dot(normal) / normal.LengthSquared()) : Vector3.Zero;

    /// <summary>
    /// What is left after taking away the part along the normal: (3, 4, 0) on a plane facing up
    /// gives (3, 0, 0). A zero normal leaves the vector as it was.
    /// </summary>
    public static Vector3 projectedOnPlane(this Vector3 vector, Vector3 planeNormal) => vector - vector.projectedOn(planeNormal);

    public static Vector3 ClampedTo(this Vector3 vector, float maxLength) => vector.AtMost(maxLength);

    public static Vector3 PerpendicularTo(this Vector3 vector, Vector3 other) => Vector3.Cross(vector, other).Unit();

    /// <summary>The vector laid along a surface, keeping its length and its heading.</summary>
    public static Vector3 TangentTo(this Vector3 vector, Vector3 normal, Vector3 up) =>
        normal.PerpendicularTo(vector.PerpendicularTo(up)) * vector.Length();

    /// <summary>The result is not normalised.</summary>
    public static Quaternion ClampPitch(this Quaternion rotation, float minPitchAngle, float maxPitchAngle)
    {
        // X over W is the tangent of half the pitch, hence the arctangent and the doubling.
        // Math.Clamp throws if the minimum is above the maximum.
        float pitch = Math.Clamp(2 * float.RadiansToDegrees(MathF.Atan(rotation.X / rotation.W)), minPitchAngle, maxPitchAngle);
        // W becomes 1, so Y and Z are divided by the old W to keep their proportion to it. A pitch
        // of 90 degrees limited to 60 enters with X over W at 1 and leaves with X at the tangent
        // of 30 degrees, about 0.577.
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
            // Removing the part along the up axis keeps the tilt of the camera from steering the
            // input into or off the ground.
            heading = heading.projectedOnPlane(upAxis);
            // Looking straight down, ahead is the top of the picture.
            if (heading.IsZero()) heading = relativeToThis.Up.projectedOnPlane(upAxis);
        }

        // The input is rotated, not scaled, so its length survives and a half-pressed stick still
        // gives half the movement.
        return Quaternion.LookRotation(heading, upAxis) * vector;
    }

    /// <summary>The axis, of the world or of a transform, that a vector points along most.</summary>
    public static Vector3 AxisRound(this Vector3 vector, Transform? relativeTo = null)
    {
        // Without a transform the vector is compared in the space it came in.
        var local = relativeTo?.InverseTransformDirection(vector) ?? vector;
        var size = Vector3.Abs(local);
        // Both comparisons are strict, so in a tie X goes before Y and Y before Z.
        int largest = size.Y > size.X ? 1 : 0;
        if (size.Z > size[largest]) largest = 2;
        // The sign follows the chosen component, so (0.2, -0.9, 0.3) gives (0, -1, 0). A zero
        // vector ends up as (-1, 0, 0), since 0 is not above 0.
        var axis = Vector3.Zero.WithElement(largest, local[largest] > 0 ? 1 : -1);
        return relativeTo?.TransformDirection(axis) ?? axis;
    }

    // Random places to walk to.
    private const float AnyPathLength = -1;

    /// <summary>
    /// IsWalkInBand writes each candidate's path here, replacing the one before.
    /// </summary>
    private static readonly PerRun<NavPath> _tempPath = new(() => new NavPath());

    /// <summary>A walkable point near another, whose walk from there lies in a band; the last one tried when none does.</summary>
    public static Vector3 RandomNavmeshLocation(
        Vector3 originPosition, float radius, float maxPathLength, float minPathLength, int maxIterations)
    {
        // The sentinel must be caught before the loop, because no path length is below -1 and
        // every candidate would be refused.
        if (maxPathLength == AnyPathLength) return RandomNavmeshLocation(originPosition, radius);
        var candidate = Vector3.Zero;
        for (int i = 0; i < maxIterations; i++)
        {
            candidate = RandomNavmeshLocation(originPosition, radius);
            if (IsWalkInBand(originPosition, candidate, maxPathLength, minPathLength)) break;
        }

        return candidate;
    }

    /// <summary>The same for a point anywhere within a collider's bounds.</summary>
    public static Vector3 RandomNavmeshLocation(
        Collider boundsCollider, float sampleHeight, Vector3 originPosition, float maxPathLength, float minPathLength, int maxIterations)
    {
        var candidate = Vector3.Zero;
        // At least one iteration is needed for a drawn point; otherwise Vector3.Zero comes back.
        for (int i = 0; i < maxIterations; i++)
        {
            candidate = RandomNavmeshLocation(boundsCollider, sampleHeight);
            if (IsWalkInBand(originPosition, candidate, maxPathLength, minPathLength)) break;
        }

        return candidate;
    }

    public static Vector3 RandomNavmeshLocation(Collider boundsCollider, float sampleHeight)
    {
        var (bounds, chance) = (boundsCollider.Bounds, Chance.Game);
        var share = new Vector3(chance.Range(-1f, 1f), chance.Range(-1f, 1f), chance.Range(-1f, 1f));
        Navigation.TryGetNearestPoint(bounds.Center + share * bounds.Extents, sampleHeight, out var nearest);
        return nearest;
    }

    public static float GetPathLength(this NavPath path)
    {
        float length = 0;
        // Counting starts at 1 because each corner is measured from the one before. Legs of 3 and
        // 4 add up to 7, and a path with fewer than two corners has length 0.
        for (int i = 1; i < path.Corners.Count; i++) length += Vector3.Distance(path.Corners[i - 1], path.Corners[i]);
        return length;
    }

    private static Vector3 RandomNavmeshLocation(Vector3 originPosition, float radius)
    {
        // The radius is used twice, to scale the random offset and as the range handed to the
        // lookup.
        Navigation.TryGetNearestPoint(originPosition + Chance.Game.InsideUnitSphere() * radius, radius, out var nearest);
        return nearest;
    }

    private static bool IsWalkInBand(Vector3 from, Vector3 to, float maxPathLength, float minPathLength)
    {
        Navigation.CalculatePath(from, to, _tempPath.Value);
        float length = _tempPath.Value.GetPathLength();
        // A path without corners measures 0 and so fails any minimum above zero.
        return length < maxPathLength && length >= minPathLength;
    }

    // The nearest of several things; of equals, the first. The arrays must not be empty.
    /// <summary>Skips hits without a collider or at an infinite distance. With none left in the whole array, gives the first.</summary>
    public static void GetNearestHit(this RaycastHit[] hits, Vector3 origin, out RaycastHit result) =>
        result = NearestHit(hits, origin, 0, static (_, _) => false);

    public static void GetNearestHit(this RaycastHit[] hits, Vector3 origin, out RaycastHit result, Tag[] excludedTags) =>
        result = NearestHit(hits, origin, excludedTags, static (collider, tags) => collider.HasAnyTag(tags));

    public static void GetNearestHit(this RaycastHit[] hits, Vector3 origin, out RaycastHit result, string[] excludedTagNames) =>
        result = NearestHit(hits, origin, excludedTagNames, static (collider, names) => collider.HasAnyTag(names));

    public static void GetNearestHit(this RaycastHit[] hits, Vector3 origin, out RaycastHit result, SceneObject[] excludedObjects) =>
        result = NearestHit(hits, origin, excludedObjects, static (collider, objects) => objects.Contains(collider.SceneObject));

    public static void GetNearestTransform(this Transform[] transforms, Vector3 origin, out Transform result) =>
        result = Nearest(transforms, origin, static (transform, origin) => Vector3.DistanceSquared(transform.Position, origin));

    public static void GetNearestPoint(this Vector3[] points, Vector3 origin, out Vector3 result) =>
        result = Nearest(points, origin, Vector3.DistanceSquared);

    /// <summary>
    /// An infinite measure stands for a hit that cannot win, since Nearest accepts only smaller
    /// values. The test for a live collider comes first because the exclusion test uses that
    /// collider.
    /// </summary>
    private static RaycastHit NearestHit<T>(RaycastHit[] hits, Vector3 origin, T exclusions, Func<Collider, T, bool> isExcluded) =>
        Nearest(hits, (origin, exclusions, isExcluded), static (hit, query) =>
            hit.Collider.IsAlive() && !float.IsPositiveInfinity(hit.Distance) && !query.isExcluded(hit.Collider, query.exclusions)
                ? Vector3.DistanceSquared(hit.Point, query.origin)
                : float.PositiveInfinity);

    private static T Nearest<T, TQuery>(T[] candidates, TQuery query, Func<T, TQuery, float> measure)
    {
        var (nearest, least) = (candidates[0], float.PositiveInfinity);
        foreach (var candidate in candidates)
        {
            float distance = measure(candidate, query);
            // The strict comparison keeps the earlier of two equals: measures of 9, 4 and 4 yield
            // the second entry.
            if (distance < least) (nearest, least) = (candidate, distance);
        }

        return nearest;
    }
}
