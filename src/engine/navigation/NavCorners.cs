namespace Varkestrel.Engine;

/// <summary>
/// A shortest way bends only at the outer corners of what is in the way. This knows those corners and which of them
/// see each other, so that a search looks at a few corners and not at thousands of cells.
/// </summary>
internal sealed class NavCorners
{
    private const int None = -1;

    private readonly NavGrid _grid;
    private readonly NavPlace[] _corners;
    private readonly (int To, float Length)[][] _links;
    private readonly float[] _walked, _left;
    private readonly int[] _previous;

    public NavCorners(NavGrid grid)
    {
        _grid = grid;
        _corners = [.. Enumerable.Range(0, grid.Count).Where(IsCorner).Select(cell => new NavPlace(grid.CenterOf(cell), cell))];
        _links = [.. _corners.Select(LinksFrom)];
        (_walked, _left, _previous) = (new float[_corners.Length], new float[_corners.Length], new int[_corners.Length]);
    }

    /// <summary>Appends the corners that lie between two places of one island that do not see each other.</summary>
    public void AddWay(NavPlace from, NavPlace to, List<Vector3> way)
    {
        // Searched from the far end, so that the chain of previous corners reads forwards.
        for (int i = 0; i < _corners.Length; i++)
        {
            _walked[i] = _grid.Sees(to.Cell, _corners[i].Cell) ? Vector3.Distance(to.Point, _corners[i].Point) : float.PositiveInfinity;
            _left[i] = Vector3.Distance(from.Point, _corners[i].Point);
            _previous[i] = None;
        }

        int corner = TakeMostPromising();
        for (; corner != None && !_grid.Sees(_corners[corner].Cell, from.Cell); corner = TakeMostPromising())
        {
            foreach (var (next, length) in _links[corner])
            {
                if (_walked[corner] + length < _walked[next]) (_walked[next], _previous[next]) = (_walked[corner] + length, corner);
            }
        }

        for (; corner != None; corner = _previous[corner]) way.Add(_corners[corner].Point);
    }

    private int TakeMostPromising()
    {
        var (best, shortest) = (None, float.PositiveInfinity);
        for (int i = 0; i < _corners.Length; i++)
        {
            if (_walked[i] + _left[i] < shortest) (best, shortest) = (i, _walked[i] + _left[i]);
        }

        if (best != None) _left[best] = float.PositiveInfinity;
        return best;
    }

    private bool IsCorner(int cell)
    {
        var (open, sides) = (_grid.Open, _grid.Sides);
        for (int i = 0; open[cell] && i < sides.Length; i++)
        {
            int one = sides[i], other = sides[(i + 1) % sides.Length];
            if (open[cell + one] && open[cell + other] && !open[cell + one + other]) return true;
        }

        return false;
    }

    private (int To, float Length)[] LinksFrom(NavPlace from) =>
    [
        .. Enumerable.Range(0, _corners.Length)
            .Where(to => _corners[to].Cell != from.Cell && _grid.Sees(from.Cell, _corners[to].Cell))
            .Select(to => (to, Vector3.Distance(from.Point, _corners[to].Point))),
    ];
}
