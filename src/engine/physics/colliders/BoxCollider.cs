/*
 * Fits the library's box to size times scale, reusing the form handed in when that is already a
 * box.
 */
using Jitter2.Collision.Shapes;

namespace Varkestrel.Engine;

/// <summary>A box along the object's axes.</summary>
public sealed class BoxCollider : Collider
{
    public Vector3 Size
    {
        get;
        set => Resize(ref field, value);
    } = Vector3.One;

    private protected override RigidBodyShape Fit(RigidBodyShape? form, Vector3 scale)
    {
        var box = form as BoxShape ?? new BoxShape(1);
        // A negative scale still gives a positive side (1 by -2 is 2); thinner sides are raised to
        // Thinnest.
        box.Size = Vector3.Max(Vector3.Abs(Size * scale), new Vector3(Thinnest));
        return box;
    }
}
