using Jitter2.Dynamics;
using Jitter2.LinearMath;

namespace Varkestrel.Engine;

internal sealed partial class BodyLink
{
    // For each kilogram. A body that shrinks to nothing, or has no colliders, must still be able to turn.
    private const float LeastInertia = 0.0002f, InertiaWithoutColliders = 1;

    private readonly List<Collider> _colliders = [];

    public bool NeedsWeighing { get; set; } = true;

    /// <summary>The bodies that a <see cref="FixedJoint"/> holds to this one.</summary>
    public List<BodyLink> Welded { get; } = [];

    public void Attach(Collider collider, ColliderShape shape)
    {
        _colliders.Add(collider);
        shape.Place(Center);
        Native.AddShape(shape, MassInertiaUpdateMode.Preserve);
        PhysicsWorld.Current.Register(shape);
        NeedsWeighing = true;
        Wake();
    }

    public void Detach(Collider collider, ColliderShape shape)
    {
        WakeNeighbours();
        _colliders.Remove(collider);
        Native.RemoveShape(shape, MassInertiaUpdateMode.Preserve);
        PhysicsWorld.Current.Forget(shape);
        NeedsWeighing = true;
    }

    /// <summary>After a collider has changed its size or its place on the body.</summary>
    public void Refit(ColliderShape shape)
    {
        shape.Place(Center);
        PhysicsWorld.Current.Native.DynamicTree.Update(shape);
        WakeNeighbours();
        Native.ClearContactCache();
    }

    /// <summary>The library asks only about new contacts, so those it has must be told when the rules change.</summary>
    public void ReviewContacts()
    {
        WakeNeighbours();
        PhysicsWorld.Current.ReviewContacts(Native);
    }

    private void WakeNeighbours()
    {
        Wake();
        foreach (var contact in Native.Contacts) ((BodyLink)(contact.Body1 == Native ? contact.Body2 : contact.Body1).Tag!).Wake();
    }

    private void Weigh()
    {
        NeedsWeighing = false;
        if (Owner is null) return;
        var center = Owner.CenterOfMass * Transform.Scale ?? MiddleOfColliders();
        // Joints are anchored to the centre, so it stays put while there are any.
        if (center != Center && Native.Constraints.Count == 0)
        {
            Native.Position = Placement.ToWorld(center);
            Center = center;
            foreach (var collider in _colliders) Refit(collider.Shape!);
        }

        Native.SetMassInertia(InertiaOfColliders() * Owner.Mass, Owner.Mass);
    }

    private JSymmetricMatrix InertiaOfColliders()
    {
        var (sum, total) = (JSymmetricMatrix.Zero, 0f);
        foreach (var collider in _colliders)
        {
            collider.Shape!.CalculateMassInertia(out var inertia, out _, out float volume);
            sum += inertia;
            total += volume;
        }

        if (total <= 0) return JSymmetricMatrix.Identity * InertiaWithoutColliders;
        return sum * (1 / total) + JSymmetricMatrix.Identity * LeastInertia;
    }

    private Vector3 MiddleOfColliders()
    {
        var (sum, total) = (Vector3.Zero, 0f);
        foreach (var collider in _colliders)
        {
            collider.Form.CalculateMassInertia(out _, out var middle, out float volume);
            sum += collider.OnBody.ToWorld(middle) * volume;
            total += volume;
        }

        return total > 0 ? sum / total : Center;
    }
}
