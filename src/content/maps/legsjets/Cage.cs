namespace Varkestrel.Content;

/// <summary>
/// The inside of a LegsJets cage: an upright box with round corners, seen from the side, the middle of its floor at the
/// origin. Four fly in the full-sized one drawn smaller, and the maps give their lengths in the full-sized one.
/// </summary>
internal readonly record struct Cage(float Scale)
{
    /// <summary>
    /// For two or three: roomy enough, in a duel, for the cover in the middle and a pass round it above and below. Three
    /// computers in the smaller one settled their rounds too soon.
    /// </summary>
    public static Cage FullSize { get; } = new(1);

    /// <summary>
    /// Four meet of their own accord, but once two are left, flyers who only flail about met about twice a minute in the
    /// full-sized cage, and now and then went on for minutes. In a cage a fifth smaller they meet three times a minute.
    /// </summary>
    public static Cage ForFour { get; } = new(0.8f);

    public static Cage For(int seats) => seats == GameMap.MostSeats ? ForFour : FullSize;

    public float Width => 22.5f * Scale;

    public float Height => 12.4f * Scale;

    public Vector3 Centre => new(0, Height / 2, 0);

    /// <summary>Where a place in the full-sized cage falls in this one: both stand on the middle of their floor.</summary>
    public Vector3 Place(Vector3 inFullSize) => inFullSize * Scale;

    /// <summary>
    /// A closed line along the walls' inner face, or further out, anticlockwise from the floor's right end. The corners'
    /// radius is the full-sized cage's.
    /// </summary>
    public Vector3[] Outline(float cornerRadius, float outset = 0, int chordsPerCorner = 5)
    {
        var (centre, radius) = (Centre, cornerRadius * Scale);
        var cornerCentre = new Vector3(Width / 2 - radius, Height / 2 - radius, 0);
        Vector3[] points =
        [
            .. from corner in Enumerable.Range(0, 4)
               from step in Enumerable.Range(0, chordsPerCorner + 1)
               let side = new Vector3(corner < 2 ? 1 : -1, corner is 1 or 2 ? 1 : -1, 0)
               let outwards = Quaternion.Euler(0, 0, 90 * (corner + (float)step / chordsPerCorner)) * -Vector3.Up
               select centre + side * cornerCentre + outwards * (radius + outset),
        ];
        return [.. points, points[0]];
    }
}
