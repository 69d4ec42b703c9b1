namespace Varkestrel.Content;

/// <summary>
/// Where flyers fly: a <see cref="Cage"/> walled in. Its corners are round and its walls slippery, so that there is no nook
/// to hide a jet in and nothing for a computer player to get stuck on.
/// </summary>
internal static class Airspace
{
    private const float WallThickness = 3, WallDepth = 8, RoamingRadius = 8.3f;

    /// <summary>
    /// Two flyers alone would meet head-on in the open middle and settle it in one pass, so in a duel a round block of cover
    /// fills the middle, with a flyer's passage above and below: a rival can be lost behind it, and a run lined up round it.
    /// Three or four fill the cage themselves, and the middle stays open for them to meet in.
    /// </summary>
    public const float CoverRadius = 2.8f, CoverHeight = 6.1f;

    // A still flyer is left to hang this far from the middle; nearer, in a duel, it would be drawn against the cover.
    private const float Slack = 2, DuelSlack = 5;

    /// <summary>The whole of four's cage, as the map's card, drawn for four, shows it.</summary>
    public static Viewpoint WholeView => Viewpoint.Looking(Cage.ForFour.Centre - Vector3.Forward * 35 * Cage.ForFour.Scale, Cage.ForFour.Centre);

    private static readonly Vector3 _alwaysInView = new(6.5f, 3.8f, 0);

    // Each seat starts towards the corner of the screen that holds its stick. Two start level with the middle, where the cage
    // looks the same to each of them, so that neither side is the better one to start from. Four start in the four corners, as
    // far from the ceiling as from the floor, so that neither pair swoops on the other from the better height. They are places
    // in the full-sized cage, drawn in with a smaller one.
    private static readonly Vector2[][] _spawns =
    [
        [new(-7.2f, Cage.FullSize.Height / 2), new(7.2f, Cage.FullSize.Height / 2)],
        [new(-7.2f, 3.1f), new(7.2f, 3.1f), new(0, 8.2f)],
        [new(-7.2f, 3.1f), new(7.2f, 3.1f), new(-7.2f, Cage.FullSize.Height - 3.1f), new(7.2f, Cage.FullSize.Height - 3.1f)],
    ];

    public static Cage CageOf(MapBuilder map) => Cage.For(map.Seats);

    /// <summary>Adds the unseen walls, the spawn points and the camera.</summary>
    public static void WallIn(this MapBuilder map, float cornerRadius, float bounciness)
    {
        (map.Friction, map.Bounciness) = (0.02f, bounciness);
        var cage = CageOf(map);
        var outline = cage.Outline(cornerRadius);
        foreach (var (from, to) in outline.Zip(outline.Skip(1)))
        {
            var size = new Vector3(Vector3.Distance(from, to) + WallThickness, WallThickness, WallDepth);
            map.Along(from, to).Solid(new BoxCollider { Center = -Vector3.Up * WallThickness / 2, Size = size });
        }

        foreach (var spawn in _spawns[Math.Clamp(map.Seats, 2, GameMap.MostSeats) - 2]) map.SpawnPoint(cage.Place(new(spawn, 0)), yaw: 180);
        map.Draught(Rocket.Layer, strength: 1.2f);
        map.RoundBounds(RoamingRadius * cage.Scale, cage.Centre);
        map.Object.Add(new CameraFraming
        {
            Pitch = 0,
            MinDistance = 23 * cage.Scale,
            Area = Bounds.Around(cage.Centre, new Vector3(Cage.FullSize.Width - 4.5f, Cage.FullSize.Height - 3.4f, 0) * cage.Scale),
            Margins = (0.1f, 0.07f, 0.04f),
            Landmarks = [cage.Place(Cage.FullSize.Centre - _alwaysInView), cage.Place(Cage.FullSize.Centre + _alwaysInView)],
        });
    }

    /// <summary>Wafts what has come to rest away from the walls. It is far too gentle to be felt under power.</summary>
    public static void Draught(this MapBuilder map, int layer, float strength) => map.Object.AddChild("Draught", CageOf(map).Centre)
        .Add(new Attractor { Layers = LayerMask.Of(layer), Slack = HasCover(map) ? DuelSlack : Slack, Stiffness = strength });

    public static bool HasCover(MapBuilder map) => map.Seats == 2;

    /// <summary>
    /// In a duel, the cover in the middle, as hard and as springy as the walls, drawn round its own centre. Its look must fill
    /// an upright capsule of <see cref="CoverRadius"/> and <see cref="CoverHeight"/>, so that it is touched where it is seen.
    /// </summary>
    public static void Cover(this MapBuilder map, Action<MeshBuilder> look)
    {
        if (!HasCover(map)) return;
        var cover = map.At(Cage.FullSize.Centre);
        cover.Solid(new CapsuleCollider { Radius = CoverRadius, Height = CoverHeight });
        cover.Decor(look);
    }

    /// <summary>The middle of a stretch of wall, with x along it and y into the air.</summary>
    public static MapPart Along(this MapPart part, Vector3 from, Vector3 to) =>
        part.At((from + to) / 2, roll: float.RadiansToDegrees(MathF.Atan2(to.Y - from.Y, to.X - from.X)));
}
