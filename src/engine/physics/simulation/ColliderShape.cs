using Jitter2.Collision.Shapes;
using Jitter2.LinearMath;

namespace Varkestrel.Engine;

/// <summary>A solid collider as the library knows it.</summary>
internal sealed class ColliderShape(Collider collider) : TransformedShape(collider.Form, JVector.Zero)
{
    private bool _hasBeenLost;

    public Collider Collider => collider;

    public void Place(Vector3 centerOfMass)
    {
        // A form put in place by not a number would poison the library's bounds for good, so it stays where it was.
        if (!collider.OnBody.IsSound)
        {
            if (!_hasBeenLost) Log.Error($"[Physics]: {BodyLink.PathOf(collider.Transform)} is placed by not a number, and stays where it was");
            _hasBeenLost = true;
            return;
        }

        Translation = collider.OnBody.Position - centerOfMass;
        Transformation = JMatrix.CreateFromQuaternion(Quaternion.Normalize(collider.OnBody.Rotation));
    }
}
