using Jitter2.Collision.Shapes;
using Jitter2.LinearMath;

namespace Varkestrel.Engine;

/// <summary>The hull around some points: a ramp, a wedge, a rock.</summary>
public sealed class ConvexCollider : Collider
{
    private const float SmallestScale = 0.02f;

    /// <summary>In the object's own space; at least four, and not all in one plane.</summary>
    public required IReadOnlyList<Vector3> Points
    {
        get;
        set => Resize(ref field, value);
    }

    private protected override RigidBodyShape Fit(RigidBodyShape? form, Vector3 scale)
    {
        scale = Vector3.CopySign(Vector3.Max(Vector3.Abs(scale), new Vector3(SmallestScale)), scale);
        return new PointCloudShape(Points.Select(point => (JVector)(point * scale)));
    }
}
