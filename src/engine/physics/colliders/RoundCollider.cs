/*
 * Turns a radius, height and axis into measures along and across that axis at the object's scale,
 * from which derived colliders make the shape.
 */
using Jitter2.Collision.Shapes;

namespace Varkestrel.Engine;

/// <summary>A collider that is round about an axis.</summary>
public abstract class RoundCollider : Collider
{
    private Quaternion _upToAxis = Quaternion.Identity;

    private protected RoundCollider() { }

    public float Radius
    {
        get;
        set => Resize(ref field, value);
    } = 0.5f;

    /// <summary>From end to end.</summary>
    public float Height
    {
        get;
        set => Resize(ref field, value);
    } = 2;

    /// <summary>In the object's own space; up unless set.</summary>
    public Vector3 Axis
    {
        get;
        set
        {
            // Set before Resize, which may place the form at once and then reads this rotation.
            _upToAxis = Quaternion.FromTo(Vector3.Up, value);
            Resize(ref field, value);
        }
    } = Vector3.Up;

    private protected override Quaternion FormRotation => _upToAxis;

    private protected sealed override RigidBodyShape Fit(RigidBodyShape? form, Vector3 scale)
    {
        // With the axis up and a scale of (2, 3, 1), the default radius 0.5 becomes 1 and the
        // height 2 becomes 6.
        float along = (_upToAxis * Vector3.Up * scale).Length();
        float across = MathF.Max((_upToAxis * Vector3.Right * scale).Length(), (_upToAxis * Vector3.Forward * scale).Length());
        return Fit(form, MathF.Max(Radius * across, Thinnest), MathF.Max(Height * along, Thinnest));
    }

    private protected abstract RigidBodyShape Fit(RigidBodyShape? form, float radius, float height);
}
