namespace Varkestrel.Engine;

/// <summary>The connected stretches of a grid's open cells, and the nearest place on them to any point.</summary>
internal sealed class NavIslands
{
    public const int Any = 0;

    // The top of a post or a crate is level too, but nobody should be sent there.
    private const float SmallestArea = 1.5f;

    private readonly NavGrid _grid;
    private readonly int[] _islandOfCell;
    private readonly List<(Vector3 Center, int Cell)> _shore = [];

    /// <summary>Closes the cells of islands too small to walk about on.</summary>
    public NavIslands(NavGrid grid)
    {
        _grid = grid;
        _islandOfCell = new int[grid.Count];
        List<int> members = [];
        for (int cell = 0; cell < grid.Count; cell++)
        {
            if (!grid.Open[cell] || _islandOfCell[cell] != Any) continue;
            Flood(cell, members);
            bool tooSmall = members.Count * NavGrid.CellSize * NavGrid.CellSize < SmallestArea;
            foreach (int member in members)
            {
                if (tooSmall) grid.Open[member] = false;
                else if (IsShore(member)) _shore.Add((grid.CenterOf(member), member));
            }
        }
    }

    public bool IsEmpty => _shore.Count == 0;

    public int IslandOf(int cell) => _islandOfCell[cell];

    /// <summary>The ground straight below or above a point where that is open, else the nearest shore.</summary>
    public NavPlace Nearest(Vector3 point, int island = Any)
    {
        int under = _grid.CellAt(point);
        if (_grid.Open[under] && IsOn(under, island)) return new NavPlace(point with { Y = _grid.Heights[under] }, under);

        var (nearest, least) = (default(NavPlace), float.PositiveInfinity);
        foreach (var (center, cell) in _shore)
        {
            float distance = Vector3.DistanceSquared(center, point);
            if (distance < least && IsOn(cell, island)) (nearest, least) = (new NavPlace(center, cell), distance);
        }

        return nearest;
    }

    private bool IsOn(int cell, int island) => island == Any || _islandOfCell[cell] == island;

    private bool IsShore(int cell)
    {
        foreach (int side in _grid.Sides)
        {
            if (!_grid.Open[cell + side]) return true;
        }

        return false;
    }

    // An island goes by the number of its first cell, which is never the spare cell 0.
    private void Flood(int first, List<int> members)
    {
        members.Clear();
        members.Add(first);
        _islandOfCell[first] = first;
        for (int i = 0; i < members.Count; i++)
        {
            foreach (int side in _grid.Sides)
            {
                int next = members[i] + side;
                if (!_grid.Open[next] || _islandOfCell[next] != Any) continue;
                _islandOfCell[next] = first;
                members.Add(next);
            }
        }
    }
}

/// <summary>A point on the walkable ground, and the cell it lies in.</summary>
internal readonly record struct NavPlace(Vector3 Point, int Cell);
