/*
 * Keeps one Jitter sphere and sets its radius afresh at each fitting, never below Thinnest.
 */
using Jitter2.Collision.Shapes;

namespace Varkestrel.Engine;

/// <summary>A ball; it grows with the largest of the object's scales.</summary>
public sealed class SphereCollider : Collider
{
    public float Radius
    {
        get;
        set => Resize(ref field, value);
    } = 0.5f;

    private protected override RigidBodyShape Fit(RigidBodyShape? form, Vector3 scale)
    {
        var sphere = form as SphereShape ?? new SphereShape(1);
        // Without this, a mirrored scale of (-2, 1, 1) would count as 1 instead of 2.
        scale = Vector3.Abs(scale);
        sphere.Radius = MathF.Max(Radius * MathF.Max(scale.X, MathF.Max(scale.Y, scale.Z)), Thinnest);
        return sphere;
    }
}
