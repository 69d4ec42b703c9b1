using Jitter2.Collision.Shapes;
using Jitter2.LinearMath;

namespace Varkestrel.Engine;

/// <summary>The hull around some points: a ramp, a wedge, a rock.</summary>
public sealed class ConvexCollider : Collider
{
    /// <summary>In the object's own space; at least four, and not all in one plane.</summary>
    public required IReadOnlyList<Vector3> Points
    {
        get;
        set => Resize(ref field, value);
    }

    private protected override RigidBodyShape Fit(RigidBodyShape? form, Vector3 scale) =>
        new PointCloudShape(Points.Select(point => (JVector)(point * scale)));
}
