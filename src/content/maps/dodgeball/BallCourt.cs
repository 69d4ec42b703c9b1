namespace Varkestrel.Content;

/// <summary>
/// What every Dodgeball map has: a floor in an unseen box that nothing can leave, banked up to springy walls, and the ball above
/// its middle.
/// </summary>
internal static class BallCourt
{
    /// <summary>A ball that rolls to a wall comes back down the bank into play.</summary>
    public const float BankWidth = 1.2f, BankHeight = 0.25f;

    // A throw starts well ahead of the hand, which may be deep inside a wall. The nearest way out must be back into the court.
    private const float Thickness = 8, Headroom = 6, TossHeight = 1.5f, BankFoot = 0.3f;

    /// <summary>A throw that misses comes off a wall still burning, as it does in a hall.</summary>
    public const float WallBounce = 0.7f;

    // Slippery, so that a ball that the banks press into a corner slides out of it and does not stay wedged there.
    private const float WallFriction = 0.1f, FloorFriction = 0.6f;

    /// <summary>Lays the court out for the seats, and tells its size to the scenery.</summary>
    public static CourtSize Court(this MapBuilder map)
    {
        var court = CourtSize.For(map.Seats);
        var inside = new Vector3(court.Width, Headroom, court.Depth);
        var outside = inside + new Vector3(2 * Thickness);
        foreach (var axis in (Vector3[])[Vector3.Right, Vector3.Up, Vector3.Forward])
        {
            (map.Bounciness, map.Friction) = axis == Vector3.Up ? (0, FloorFriction) : (WallBounce, WallFriction);
            foreach (int side in Shapes.Sides)
            {
                var centre = Vector3.Up * Headroom / 2 + axis * side * (inside + new Vector3(Thickness)) / 2;
                map.Solid(new BoxCollider { Center = centre, Size = outside + axis * (new Vector3(Thickness) - outside) });
            }
        }

        (map.Bounciness, map.Friction) = (0, FloorFriction);
        foreach (var (from, to) in Walls(court)) map.Solid(Bank(from, to));

        // Everybody starts as far from the ball as everybody else.
        // Four start towards the corners, clear of the cover that flanks the middle.
        map.SpawnRing(map.Seats switch
        {
            2 => new Vector2(court.Side - 1.7f, court.Back - 0.8f),
            3 => new Vector2(court.Back - 0.7f),
            _ => new Vector2(court.Side - 0.4f, court.Back - 0.4f),
        });
        map.Walkable(new(court.Width, court.Depth));

        // A crowd has more hits to get through, so its computer players roam less and throw from closer up. A pair roams the
        // banks too, or its wall-bouncing duels are over before either has had to dodge.
        map.RoundBounds(map.Seats switch { 2 => 6.5f, 3 => 3.5f, _ => 3.1f });

        var framing = map.Object.Add(new CameraFraming
        {
            Pitch = 32,
            MinDistance = 19 * court.Scale,
            Area = new Bounds(new(-court.Side, 0, -court.Back), new(court.Side, 2.5f, court.Back)),
            Landmarks = [Vector3.Zero, Vector3.Zero],
        });
        map.Object.AddChild(CourtBall.Build(Vector3.Up * TossHeight)).Get<CourtBallShow>()!.Framing = framing;
        return court;
    }

    /// <summary>The foot of each wall, from one corner to the next, clockwise from the left wall.</summary>
    public static IEnumerable<(Vector3 From, Vector3 To)> Walls(CourtSize court)
    {
        var corners = court.Corners(0);
        return corners.Select((corner, i) => (corner, corners[(i + 1) % corners.Length]));
    }

    /// <summary>The turn that makes a wedge along a wall of <see cref="Walls"/> rise towards it.</summary>
    public static float BankYaw(int wall) => wall * 90 - 90;

    // Reaching below the floor, so that a limb squeezed under its thin edge is pushed up and not down.
    private static ConvexCollider Bank(Vector3 from, Vector3 to)
    {
        var inward = Vector3.Cross(Vector3.Up, to - from).Unit();
        Vector3[] section = [default, Vector3.Up * BankHeight, inward * BankWidth, inward * (BankWidth + BankFoot) - Vector3.Up * BankFoot,
            -Vector3.Up * BankFoot];
        return new ConvexCollider { Points = [.. section.Select(point => point + from), .. section.Select(point => point + to)] };
    }
}
