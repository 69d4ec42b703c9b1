namespace Varkestrel.Engine;

/// <summary>
/// The ground that agents can walk on, found by looking down on the colliders inside a box. It has one storey: what
/// hangs above the box is ignored, and inside it only the topmost surface counts. A scene has one.
/// </summary>
public sealed class NavSurface : Component
{
    private const float HeadRoom = 1.8f;

    private NavGrid? _grid;
    private bool[] _baked = [];
    private NavGround? _ground;

    /// <summary>Around the object's position, along the world's axes.</summary>
    public Bounds Area { get; set; }

    /// <summary>The layers of the colliders that never move.</summary>
    public LayerMask Layers { get; set; } = LayerMask.Everything;

    /// <summary>How far paths keep from walls, edges and obstacles.</summary>
    public float Clearance { get; set; } = 0.6f;

    public float StepHeight { get; set; } = 0.3f;

    /// <summary>In degrees.</summary>
    public float MaxSlope { get; set; } = 45;

    internal NavGround Ground => _ground ??= Carve(_grid ??= Bake());

    internal void OnObstaclesChanged() => _ground = null;

    protected override void OnEnabled() => Roster<NavSurface>.All.Add(this);

    // While the map is still loading, and not at a computer player's first step.
    protected override void OnFirstFrame() => _ = Ground;

    protected override void OnDisabled() => Roster<NavSurface>.All.Remove(this);

    private NavGrid Bake()
    {
        Physics.SyncTransforms();
        var area = new Bounds(Area.Min + Transform.Position, Area.Max + Transform.Position);
        var grid = new NavGrid(area);
        bool[] standable = [.. Enumerable.Range(0, grid.Count).Select(cell => !grid.IsSpare(cell) && Probe(grid, cell, area))];
        standable.CopyTo(grid.Open, 0);
        for (int cell = 0; cell < grid.Count; cell++)
        {
            if (standable[cell] && EndsAt(cell)) grid.CloseAround(cell, Clearance - NavGrid.CellSize);
        }

        _baked = [.. grid.Open];
        return grid;

        bool EndsAt(int cell)
        {
            foreach (int side in grid.Sides)
            {
                if (!standable[cell + side] || MathF.Abs(grid.Heights[cell + side] - grid.Heights[cell]) > StepHeight) return true;
            }

            return false;
        }
    }

    // Notes the height of a cell's ground, and tells whether one can stand there.
    private bool Probe(NavGrid grid, int cell, Bounds area)
    {
        if (!Physics.Raycast(grid.CenterOf(cell) with { Y = area.Max.Y }, -Vector3.Up, out var ground, area.Size.Y, Layers)) return false;
        grid.Heights[cell] = ground.Point.Y;
        // The ray alone would slip past ropes and thin walls, and is blind to a wall taller than the area.
        var room = new Vector3(NavGrid.CellSize, HeadRoom - StepHeight, NavGrid.CellSize) / 2;
        return Vector3.Angle(ground.Normal, Vector3.Up) <= MaxSlope
            && !Physics.CheckBox(ground.Point + Vector3.Up * (StepHeight + room.Y), room, Quaternion.Identity, Layers);
    }

    private NavGround Carve(NavGrid grid)
    {
        _baked.CopyTo(grid.Open, 0);
        foreach (var obstacle in Roster<NavObstacle>.All)
        {
            for (int cell = 0; cell < grid.Count; cell++) grid.Open[cell] &= !obstacle.Covers(grid.CenterOf(cell), Clearance);
        }

        return new NavGround(grid, new NavIslands(grid), new NavCorners(grid));
    }
}
