/*
 * Reports colliders entering and leaving through two events each way, one with the collider and
 * one with a position. Both directions share Relay, which applies the trigger flag and the
 * inherited filters before it invokes anything.
 */
namespace Varkestrel.Scripts.HelpfulScripts;

/// <summary>Relays what enters and leaves a trigger volume.</summary>
public sealed class TriggerEnterExitEvents : ContactRelay, ITriggerListener
{
    public SceneEvent<Collider> ContactEnterEvent = [];
    public SceneEvent<Vector3> ContactEnterPositionEvent = [];
    public SceneEvent<Collider> ContactExitEvent = [];
    public SceneEvent<Vector3> ContactExitPositionEvent = [];

    /// <summary>Only needed for the positions.</summary>
    internal Collider? _triggerCollider;
    internal bool _ignoreTrigger;

    void ITriggerListener.OnTriggerEnter(Collider other) => Relay(other, ContactEnterEvent, ContactEnterPositionEvent);

    void ITriggerListener.OnTriggerExit(Collider other) => Relay(other, ContactExitEvent, ContactExitPositionEvent);

    private void Relay(Collider other, SceneEvent<Collider> withCollider, SceneEvent<Vector3> withPosition)
    {
        if ((_ignoreTrigger && other.IsTrigger) || !Accepts(other, other.SceneObject)) return;
        withCollider.Invoke(other);
        // The position is the point of the volume's bounds closest to the other's transform, not a
        // measured contact. Without a live trigger collider only the collider event is raised.
        if (_triggerCollider.IsAlive()) withPosition.Invoke(_triggerCollider.Bounds.ClosestPoint(other.Transform.Position));
    }
}
