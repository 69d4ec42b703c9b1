/*
 * Passes collisions on to events as the whole collision, its collider or a contact position, once
 * the inherited Accepts has let them through. An event comes into being when its property is first
 * read or set. The handlers look at the fields behind the properties, so raising a collision
 * creates no events and skips those nobody asked for.
 */
namespace Varkestrel.Scripts.HelpfulScripts;

/// <summary>Relays the collisions that begin and end.</summary>
public sealed class CollisionEnterExitEvents : ContactRelay, ICollisionListener
{
    // Most relays wire one or two of these; the others are made only when somebody asks for them.
    private SceneEvent<Collision>? _enter, _exit;
    private SceneEvent<Collider>? _enterCollider, _exitCollider;
    private SceneEvent<Vector3>? _enterPosition;

    public SceneEvent<Collision> ContactEnterEvent { get => _enter ??= []; set => _enter = value; }

    public SceneEvent<Collider> ContactEnterColliderEvent { get => _enterCollider ??= []; set => _enterCollider = value; }

    public SceneEvent<Vector3> ContactEnterPositionEvent { get => _enterPosition ??= []; set => _enterPosition = value; }

    public SceneEvent<Collision> ContactExitEvent { get => _exit ??= []; set => _exit = value; }

    public SceneEvent<Collider> ContactExitColliderEvent { get => _exitCollider ??= []; set => _exitCollider = value; }

    void ICollisionListener.OnCollisionEnter(Collision collision)
    {
        if (!Accepts(collision.Collider, collision.SceneObject)) return;
        _enter?.Invoke(collision);
        _enterCollider?.Invoke(collision.Collider);
        // The count is checked because a collision without contacts has no point at index 0; of
        // several contacts, the first is reported.
        if (_enterPosition is not null && collision.ContactCount > 0) _enterPosition.Invoke(collision.GetContactPoint(0));
    }

    void ICollisionListener.OnCollisionExit(Collision collision)
    {
        if (!Accepts(collision.Collider, collision.SceneObject)) return;
        _exit?.Invoke(collision);
        _exitCollider?.Invoke(collision.Collider);
    }
}
