namespace Varkestrel.Playtest;

/// <summary>A player's rough picture of the floor: where one can run, and how far places are round whatever is in the way.</summary>
internal sealed class FloorSketch
{
    private const float Cell = 0.5f, BodyRadius = 0.45f, EdgeMargin = 0.6f;
    private const int Reach = 15;

    private readonly HashSet<(int X, int Z)> _open = [];

    public FloorSketch()
    {
        for (int x = -Reach; x <= Reach; x++)
        {
            for (int z = -Reach; z <= Reach; z++)
            {
                var spot = PlaceOf((x, z));
                bool blocked = Physics.CheckSphere(spot + Vector3.Up * (BodyRadius + 0.15f), BodyRadius, Solid);
                if (!blocked && IsFloor(spot + spot.Unit() * EdgeMargin)) _open.Add((x, z));
            }
        }
    }

    private static LayerMask Solid => LayerMask.Of(Layers.NumberOf("Static"), Layers.NumberOf("Dynamic"));

    public static bool IsFloor(Vector3 spot) => Physics.Raycast(spot.Flat() + Vector3.Up * 0.3f, -Vector3.Up, out _, 0.35f, Solid);

    /// <summary>Every place that can be reached from a start, with the length of the way and the place to head for first.</summary>
    /// <param name="mayPass">Given a place and the length of the way to it.</param>
    public Dictionary<Vector3, (float Length, Vector3 HeadFor)> WaysFrom(Vector3 start, Func<Vector3, float, bool>? mayPass = null)
    {
        const float FirstLeg = 1.2f;
        Dictionary<Vector3, (float Length, Vector3 HeadFor)> ways = [];
        PriorityQueue<((int X, int Z) Cell, Vector3 HeadFor), float> frontier = new();
        var nearestFirst = _open.OrderBy(cell => Vector3.Distance(PlaceOf(cell), start.Flat()));
        foreach (var cell in nearestFirst.Take(1)) frontier.Enqueue((cell, default), 0);
        while (frontier.TryDequeue(out var step, out float length))
        {
            var place = PlaceOf(step.Cell);
            var headFor = length <= FirstLeg ? place : step.HeadFor;
            if ((length > 0 && mayPass?.Invoke(place, length) == false) || !ways.TryAdd(place, (length, headFor))) continue;
            for (int side = 0; side < 9; side++)
            {
                var next = (step.Cell.X + side % 3 - 1, step.Cell.Z + side / 3 - 1);
                if (_open.Contains(next)) frontier.Enqueue((next, headFor), length + Vector3.Distance(place, PlaceOf(next)));
            }
        }

        return ways;
    }

    private static Vector3 PlaceOf((int X, int Z) cell) => new(cell.X * Cell, 0, cell.Z * Cell);
}
