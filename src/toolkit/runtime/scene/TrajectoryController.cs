/*
 * Works out a throw's path from velocity and g and redraws it on each frame. MaxTimeY gives the
 * flight time down to yLimit, HitPosition walks that flight in straight pieces to find the first
 * hit, and MaxTimeX turns the hit's x back into the time at which the drawn line ends.
 */
namespace Varkestrel.Scripts.HelpfulScripts;

/// <summary>Draws the arc of a throw in the x-y plane, up to the first thing it hits.</summary>
public class TrajectoryController : Component
{
    private const float LeastSidewaysSpeed = 0.1f;

    public LineRenderer line = null!;
    public int resolution = 1;
    public Vector2 velocity;
    public float yLimit;
    public float g;
    public int linecastResolution = 1;
    public LayerMask canHit;

    public void RenderArc()
    {
        // Sized first, so that Points has room: resolution 4 makes five points, both ends
        // included.
        line.PointCount = resolution + 1;
        CalculateLineArray().CopyTo(line.Points);
    }

    public Vector3[] CalculateLineArray()
    {
        float step = MaxTimeX() / resolution;
        return [.. Enumerable.Range(0, resolution + 1).Select(i => CalculateLinePoint(step * i))];
    }

    public Vector3 CalculateLinePoint(float t) => new(Transform.Position.AsVector2() + velocity * t - Vector2.UnitY * (g * t * t / 2), 0);

    public Vector2 HitPosition()
    {
        // With velocity.Y 10, g 10 and a start 15 above yLimit, flight is (10 + √400) / 10 = 3.
        float flight = MaxTimeY(), step = flight / linecastResolution;
        for (int i = 0; i <= linecastResolution; i++)
        {
            var (from, to) = (CalculateLinePoint(step * i).AsVector2(), CalculateLinePoint(step * (i + 1)).AsVector2());
            // The pieces are tried in flight order, so the first hit is the earliest.
            if (Physics2D.Linecast(from, to, canHit) is { } point) return point;
        }

        return CalculateLinePoint(flight).AsVector2();
    }

    public float MaxTimeX()
    {
        // Changes the field itself, before HitPosition uses it, so that the division and the path
        // share one non-zero speed.
        if (velocity.X == 0) velocity.X = LeastSidewaysSpeed;
        return (HitPosition().X - Transform.Position.X) / velocity.X;
    }

    /// <summary>When the arc comes down to <see cref="yLimit"/>; when it peaks, if it never gets that high.</summary>
    public float MaxTimeY() => (velocity.Y + MathF.Sqrt(MathF.Max(0, velocity.Y.Square() + 2 * g * (Transform.Position.Y - yLimit)))) / g;

    /// <summary>
    /// Kept positive, as CalculateLinePoint subtracts it.
    /// </summary>
    protected override void OnFirstFrame() => g = MathF.Abs(Physics2D.Gravity.Y);

    protected override void OnFrame() => RenderArc();
}
