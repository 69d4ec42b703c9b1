using Jitter2.Collision.Shapes;
using Jitter2.LinearMath;

namespace Varkestrel.Engine;

/// <summary>A solid collider as the library knows it.</summary>
internal sealed class ColliderShape(Collider collider) : TransformedShape(collider.Form, JVector.Zero)
{
    public Collider Collider => collider;

    public void Place(Vector3 centerOfMass)
    {
        Translation = collider.OnBody.Position - centerOfMass;
        Transformation = JMatrix.CreateFromQuaternion(Quaternion.Normalize(collider.OnBody.Rotation));
    }
}
