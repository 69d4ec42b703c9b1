namespace Varkestrel.Engine;

/// <summary>
/// Plans the way to a destination and says where to head next. It never moves its object: whoever does may push it
/// anywhere, and it plans again when it finds itself off its path.
/// </summary>
public sealed class NavAgent : Component
{
    // How strongly, for each metre off the walkable ground, the way back outweighs the way on.
    private const float PullToGround = 2.5f;

    private readonly NavPath _path = new();
    private NavGround? _plannedOn;
    private Vector3? _wanted, _reckonedAt;
    private Vector3 _direction;
    private float _remaining;
    private int _nextCorner;

    public float Height { get; set; } = 2;

    /// <summary>This near to the end of its path, the agent has arrived.</summary>
    public float StoppingDistance { get; set; } = 0.15f;

    /// <summary>The end of the path: the reachable point nearest to the one asked for. Without a path, where the agent is.</summary>
    public Vector3 Destination => HasPath ? _path.Points[^1] : Transform.Position;

    public bool HasPath => Reckoned()._path.Status != NavPathStatus.Invalid;

    /// <summary>A path is planned at once, so this holds only while there is a destination but no ground to plan from.</summary>
    public bool PathPending => _wanted is not null && !HasPath;

    /// <summary>Along the path, seen from above; 0 without one.</summary>
    public float RemainingDistance => Reckoned()._remaining;

    /// <summary>A level unit vector; zero on arrival and without a path.</summary>
    public Vector3 DesiredDirection => Reckoned()._direction;

    public void SetDestination(Vector3 destination)
    {
        if (destination == _wanted) return;
        ClearPath();
        _wanted = destination;
    }

    /// <summary>Forgets the destination, which stops whoever follows <see cref="DesiredDirection"/>.</summary>
    public void ClearPath()
    {
        _path.Clear();
        (_wanted, _reckonedAt, _plannedOn, _direction, _remaining) = (null, null, null, Vector3.Zero, 0);
    }

    /// <summary>Puts the object somewhere else, without a path.</summary>
    public void Warp(Vector3 position)
    {
        Transform.Position = position;
        ClearPath();
    }

    // The work is done when somebody asks, and only once for each place the agent is at.
    private NavAgent Reckoned()
    {
        if (_wanted is not { } wanted) return this;
        var (position, ground) = (Transform.Position, Navigation.Ground);
        if (position == _reckonedAt && ground == _plannedOn) return this;
        (_reckonedAt, _direction, _remaining) = (position, Vector3.Zero, 0);

        var footing = ground?.Islands.Nearest(position) ?? default;
        if (ground is null || ground != _plannedOn || !FollowPath(ground.Grid, footing.Cell))
        {
            (_plannedOn, _nextCorner) = (ground, 1);
            if (!Navigation.CalculatePath(position, wanted, _path)) return this;
        }

        var corners = _path.Points;
        var ahead = (corners[_nextCorner] - position).Flat();
        _remaining = ahead.Length();
        for (int i = _nextCorner + 1; i < corners.Count; i++) _remaining += (corners[i] - corners[i - 1]).Flat().Length();
        if (_remaining > StoppingDistance) _direction = (ahead.Unit() + (footing.Point - position).Flat() * PullToGround).Unit();
        return this;
    }

    // Skips the corners that are no longer in the way; false when the next one is out of sight.
    private bool FollowPath(NavGrid grid, int cell)
    {
        var corners = _path.Points;
        if (corners.Count == 0 || !grid.Open[cell]) return false;
        while (_nextCorner + 1 < corners.Count && grid.Sees(cell, grid.CellAt(corners[_nextCorner + 1]))) _nextCorner++;
        return grid.Sees(cell, grid.CellAt(corners[_nextCorner]));
    }
}
