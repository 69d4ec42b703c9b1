/*
 * Resizes one Jitter cylinder in place, since a new shape object would make a solid collider
 * unbind and bind again.
 */
using Jitter2.Collision.Shapes;

namespace Varkestrel.Engine;

/// <summary>A cylinder with flat ends.</summary>
public sealed class CylinderCollider : RoundCollider
{
    private protected override RigidBodyShape Fit(RigidBodyShape? form, float radius, float height)
    {
        var cylinder = form as CylinderShape ?? new CylinderShape(1, 1);
        (cylinder.Radius, cylinder.Height) = (radius, height);
        return cylinder;
    }
}
