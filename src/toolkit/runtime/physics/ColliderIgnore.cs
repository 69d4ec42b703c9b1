/*
 * Keeps a list of collider pairs and switches collision within each pair off or on, at the first
 * frame if the flag is set and otherwise when called.
 */
namespace Varkestrel.Scripts.HelpfulScripts;

public sealed class CollidersPair(Collider collider1, Collider collider2)
{
    public Collider Collider1 = collider1;
    public Collider Collider2 = collider2;
}

/// <summary>Lets pairs of colliders pass through each other, and makes them collide again.</summary>
public sealed class ColliderIgnore : Component
{
    internal bool _ignoreOnStart;
    internal CollidersPair[] _collidersPairs = [];

    /// <summary>
    /// True makes the pairs ignore each other, false restores their collisions; an empty list does
    /// nothing.
    /// </summary>
    public void SwitchCollisionIgnorance(bool enable)
    {
        foreach (var pair in _collidersPairs) Physics.IgnoreCollision(pair.Collider1, pair.Collider2, enable);
    }

    protected override void OnFirstFrame()
    {
        if (_ignoreOnStart) SwitchCollisionIgnorance(true);
    }
}
