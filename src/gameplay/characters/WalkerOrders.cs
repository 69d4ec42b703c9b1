namespace Varkestrel.Scripts.Game.Character;

/// <summary>What computer players ask of their walkers. They act by standing still, just as a human does.</summary>
internal static class WalkerOrders
{
    private const int _randomPointSamples = 100;

    // Too little to move anybody, but not a standstill.
    private static readonly Vector3 _nudge = new(0.001f);

    public static bool WantsToStandStill(this Walker walker) => walker.MovementDirection is { X: 0, Z: 0 };

    /// <summary>For this frame only: the path is kept.</summary>
    public static void StandStill(this Walker walker) => walker.MovementDirection = Vector3.Zero;

    /// <summary>Ends every moving step, so that arriving somewhere is not taken for the action.</summary>
    public static void CheckAndMoveOnMovementDirectionZero(this Walker walker)
    {
        if (walker.WantsToStandStill()) walker.MovementDirection = _nudge;
    }

    /// <summary>Whether no more than a distance is left of the path. It holds without a path too.</summary>
    public static bool IsWithin(this AgentWalker walker, float distance) =>
        walker.Agent.RemainingDistance <= distance && !walker.Agent.PathPending;

    public static void GoAfreshTo(this AgentWalker walker, Vector3 destination)
    {
        walker.Agent.ClearPath();
        walker.MoveTo(destination);
    }

    /// <summary>Sets out for a random point whose walking distance from a place is between a minimum and a radius.</summary>
    public static void GoToRandomPoint(this AgentWalker walker, Vector3 origin, float radius, float minPathLength) =>
        walker.GoAfreshTo(HelpersAndExtensions.RandomNavmeshLocation(origin, radius, radius, minPathLength, _randomPointSamples));
}
