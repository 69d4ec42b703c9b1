using Jitter2.Collision.Shapes;

namespace Varkestrel.Engine;

/// <summary>A cylinder with round ends. One that is no higher than it is wide is a ball.</summary>
public sealed class CapsuleCollider : RoundCollider
{
    private protected override RigidBodyShape Fit(RigidBodyShape? form, float radius, float height)
    {
        var capsule = form as CapsuleShape ?? new CapsuleShape(1, 1);
        (capsule.Radius, capsule.Length) = (radius, MathF.Max(height - 2 * radius, Thinnest));
        return capsule;
    }
}
