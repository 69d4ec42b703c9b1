namespace Varkestrel.Scripts.HelpfulScripts;

/// <summary>Relays the collisions that begin and end.</summary>
public sealed class CollisionEnterExitEvents : ContactRelay, ICollisionListener
{
    public SceneEvent<Collision> ContactEnterEvent = [];
    public SceneEvent<Collider> ContactEnterColliderEvent = [];
    public SceneEvent<Vector3> ContactEnterPositionEvent = [];
    public SceneEvent<Collision> ContactExitEvent = [];
    public SceneEvent<Collider> ContactExitColliderEvent = [];

    void ICollisionListener.OnCollisionEnter(Collision collision)
    {
        if (!Accepts(collision.Collider, collision.SceneObject)) return;
        ContactEnterEvent.Invoke(collision);
        ContactEnterColliderEvent.Invoke(collision.Collider);
        if (collision.ContactCount > 0) ContactEnterPositionEvent.Invoke(collision.GetContactPoint(0));
    }

    void ICollisionListener.OnCollisionExit(Collision collision)
    {
        if (!Accepts(collision.Collider, collision.SceneObject)) return;
        ContactExitEvent.Invoke(collision);
        ContactExitColliderEvent.Invoke(collision.Collider);
    }
}
