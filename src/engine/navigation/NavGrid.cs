namespace Varkestrel.Engine;

/// <summary>Square cells laid over a map, seen from above: how high the ground of each is, and whether one may walk there.</summary>
internal sealed class NavGrid
{
    public const float CellSize = 0.25f;

    private readonly Vector3 _origin;

    public NavGrid(Bounds area)
    {
        // A spare cell all round is never open, so every open cell has eight neighbours.
        _origin = area.Min.Flat() - new Vector3(CellSize, 0, CellSize);
        Columns = (int)MathF.Ceiling(area.Size.X / CellSize) + 2;
        Rows = (int)MathF.Ceiling(area.Size.Z / CellSize) + 2;
        Heights = new float[Count];
        Open = new bool[Count];
        Sides = [1, Columns, -1, -Columns];
    }

    public int Columns { get; }

    public int Rows { get; }

    public int Count => Columns * Rows;

    public float[] Heights { get; }

    public bool[] Open { get; }

    /// <summary>What to add to a cell to reach its four neighbours, going round.</summary>
    public int[] Sides { get; }

    public bool IsSpare(int cell) => cell < Columns || cell >= Count - Columns || (cell + 1) % Columns < 2;

    public Vector3 CenterOf(int cell) =>
        _origin + new Vector3((cell % Columns + 0.5f) * CellSize, Heights[cell], (cell / Columns + 0.5f) * CellSize);

    /// <summary>A point beyond the grid gives a spare cell.</summary>
    public int CellAt(Vector3 point)
    {
        var offset = (point - _origin) / CellSize;
        return (int)Math.Clamp(offset.Z, 0, Rows - 1) * Columns + (int)Math.Clamp(offset.X, 0, Columns - 1);
    }

    public void CloseAround(int cell, float radius)
    {
        float reach = radius / CellSize;
        var (row, column) = Math.DivRem(cell, Columns);
        for (int z = Math.Max(0, row - (int)reach); z <= Math.Min(Rows - 1, row + (int)reach); z++)
        {
            int half = (int)MathF.Sqrt(reach * reach - (z - row) * (z - row));
            int first = Math.Max(0, column - half), last = Math.Min(Columns - 1, column + half);
            Open.AsSpan(z * Columns + first, last - first + 1).Clear();
        }
    }

    /// <summary>Whether the straight line between two open cells touches open cells only.</summary>
    public bool Sees(int from, int to)
    {
        int dx = to % Columns - from % Columns, dz = to / Columns - from / Columns;
        int stepX = Math.Sign(dx), stepZ = Math.Sign(dz) * Columns;
        (dx, dz) = (Math.Abs(dx), Math.Abs(dz));
        var open = Open;
        for (int cell = from, error = dx - dz; cell != to;)
        {
            // Straight through a corner, the cells on both sides of it count.
            if (error == 0 && !open[cell + stepX]) return false;
            (cell, error) = error > 0 ? (cell + stepX, error - 2 * dz) : (cell + stepZ, error + 2 * dx);
            if (!open[cell]) return false;
        }

        return true;
    }
}
