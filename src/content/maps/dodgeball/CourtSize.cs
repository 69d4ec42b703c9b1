namespace Varkestrel.Content;

/// <summary>
/// The floor between a Dodgeball court's walls. Each seat more narrows it, so that four play on a court where a ball that nobody
/// aimed still finds somebody, and nobody is ever far from a ball that has come to rest.
/// </summary>
internal readonly record struct CourtSize(float Width, float Depth)
{
    private const float PairWidth = 15, NarrowingPerSeat = 3, DepthShare = 0.64f;

    public float Side => Width / 2;

    public float Back => Depth / 2;

    /// <summary>How much smaller than a pair's court this one is.</summary>
    public float Scale => Width / PairWidth;

    public static CourtSize For(int seats)
    {
        float width = PairWidth - NarrowingPerSeat * (Math.Clamp(seats, 2, GameMap.MostSeats) - 2);
        return new(width, width * DepthShare);
    }

    /// <summary>The four corners, so many metres outside the court: clockwise from the front left.</summary>
    public Vector3[] Corners(float margin) =>
    [
        new(-Side - margin, 0, -Back - margin), new(-Side - margin, 0, Back + margin),
        new(Side + margin, 0, Back + margin), new(Side + margin, 0, -Back - margin),
    ];
}
