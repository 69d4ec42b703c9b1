namespace Varkestrel.Engine;

/// <summary>
/// While enabled, keeps paths out of the ground below it: a box of <see cref="Size"/> that turns with the object, grown
/// by <see cref="Radius"/> (a radius alone makes a circle). It is meant to stand still; after a move, switch it off and on.
/// </summary>
public sealed class NavObstacle : Component
{
    public Vector3 Size { get; init; }

    public float Radius { get; init; }

    internal bool Covers(Vector3 point, float clearance)
    {
        var local = Transform.InverseTransformDirection((point - Transform.Position).Flat());
        return Vector3.Distance(local, Bounds.Around(Vector3.Zero, Size).ClosestPoint(local)) <= Radius + clearance;
    }

    protected override void OnEnabled()
    {
        Roster<NavObstacle>.All.Add(this);
        TellSurfaces();
    }

    protected override void OnDisabled()
    {
        Roster<NavObstacle>.All.Remove(this);
        TellSurfaces();
    }

    private static void TellSurfaces()
    {
        foreach (var surface in Roster<NavSurface>.All) surface.OnObstaclesChanged();
    }
}
