namespace Varkestrel.Engine;

/// <summary>The rigid-body simulation as a whole.</summary>
public static partial class Physics
{
    public static Vector3 Gravity => Application.Project.Gravity;

    /// <summary>Lets two colliders pass through each other, or meet again. It holds for triggers too, and outlasts disabling.</summary>
    public static void IgnoreCollision(Collider first, Collider second, bool ignore = true)
    {
        first.SetIgnored(second, ignore);
        second.SetIgnored(first, ignore);
    }

    /// <summary>Queries see the colliders where the last step left them. This shows them what has been put in place since.</summary>
    public static void SyncTransforms()
    {
        PhysicsWorld.Current.FollowColliders();
        foreach (var collider in Roster<Collider>.All) collider.Link?.Settle();
    }

    internal static void Step()
    {
        if (Roster<Collider>.All.Count + Roster<RigidBody>.All.Count > 0) PhysicsWorld.Current.Step(Time.FixedDeltaTime);
    }
}
