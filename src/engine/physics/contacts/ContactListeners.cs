namespace Varkestrel.Engine;

/// <summary>
/// Hears when a trigger and another collider begin and cease to overlap. Both sides hear of it: the components on the
/// collider's object and those on its body's object. A collider that is disabled leaves; one that is destroyed just vanishes.
/// </summary>
public interface ITriggerListener
{
    void OnTriggerEnter(Collider other);

    void OnTriggerExit(Collider other) { }
}

/// <summary>
/// Hears when two solid colliders begin and cease to touch, if at least one is on a free body.
/// Both sides hear of it: the components on the collider's object and those on its body's object.
/// </summary>
public interface ICollisionListener
{
    void OnCollisionEnter(Collision collision);

    void OnCollisionExit(Collision collision) { }
}
