namespace Varkestrel.Engine;

/// <summary>
/// Where a cast met a collider, and the surface's normal there. The default has no collider.
/// A volume that overlaps a collider from the start reports distance 0 and its own start as the point.
/// </summary>
public record struct RaycastHit(Collider? Collider, Vector3 Point, Vector3 Normal, float Distance)
{
    public readonly RigidBody? RigidBody => Collider?.AttachedRigidBody;

    /// <summary>That of the collider's body, or the collider's own if it has no body.</summary>
    public readonly Transform? Transform => RigidBody?.Transform ?? Collider?.Transform;
}
