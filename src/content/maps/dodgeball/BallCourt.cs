namespace Varkestrel.Content;

/// <summary>What every Dodgeball map has: a floor in an unseen box that nothing can leave, and the ball above its middle.</summary>
internal static class BallCourt
{
    public const float Width = 15, Depth = 9.6f, Side = Width / 2, Back = Depth / 2;

    // A throw starts well ahead of the hand, which may be deep inside a wall. The nearest way out must be back into the court.
    private const float Thickness = 8, Headroom = 6, TossHeight = 1.5f;

    public static void Court(this MapBuilder map)
    {
        var inside = new Vector3(Width, Headroom, Depth);
        var outside = inside + new Vector3(2 * Thickness);
        foreach (var axis in (Vector3[])[Vector3.Right, Vector3.Up, Vector3.Forward])
        {
            foreach (int side in Shapes.Sides)
            {
                var centre = Vector3.Up * Headroom / 2 + axis * side * (inside + new Vector3(Thickness)) / 2;
                map.Solid(new BoxCollider { Center = centre, Size = outside + axis * (new Vector3(Thickness) - outside) });
            }
        }

        // Everybody starts as far from the ball as everybody else.
        map.SpawnRing(map.Seats == 3 ? new Vector2(4.1f) : new Vector2(5.8f, 4));
        map.Walkable(new(Width, Depth));

        // A crowd has more hits to get through, so its computer players roam less and throw from closer up.
        map.RoundBounds(map.Seats switch { 2 => 5.4f, 3 => 3.5f, _ => 3.1f });

        var framing = map.Object.Add(new CameraFraming
        {
            Pitch = 32,
            MinDistance = 19,
            Area = new Bounds(new(-Side, 0, -Back), new(Side, 2.5f, Back)),
            Landmarks = [Vector3.Zero, Vector3.Zero],
        });
        map.Object.AddChild(CourtBall.Build(Vector3.Up * TossHeight)).Get<CourtBallShow>()!.Framing = framing;
    }

    /// <summary>The four corners, so many metres outside the court: clockwise from the front left.</summary>
    public static Vector3[] Corners(float margin) =>
    [
        new(-Side - margin, 0, -Back - margin), new(-Side - margin, 0, Back + margin),
        new(Side + margin, 0, Back + margin), new(Side + margin, 0, -Back - margin),
    ];
}
