namespace Varkestrel.Content;

/// <summary>A map: its description, and the template, card picture and menu entry made from that. Keep each in a static field.</summary>
internal sealed class GameMap(string name, Action<MapBuilder> describe)
{
    public const int MostSeats = 4;

    // Every build for a number of seats describes the same shapes, so the first one's meshes serve all. A map may lay itself
    // out for its seats.
    private readonly Dictionary<int, Dictionary<string, Mesh>> _meshes = [];

    public string Name => name;

    public int MinSeats { get; init; } = 2;

    public int MaxSeats { get; init; } = MostSeats;

    /// <summary>Where the card's picture is taken from.</summary>
    public Viewpoint CardView { get; init; } = Viewpoint.Looking(new(0, 12, -21), new(0, -0.2f, 0));

    public Sprite Card => field ??= new Sprite(name, () => Build(MaxSeats), CardView, 480, 300);

    public AssetKey<ModeMapInfo> Info => field ??= new(name, () => new ModeMapInfo
    {
        Name = name,
        _mapTemplate = Template.Key($"{name} map", () => Build(GameSetup.Key.Asset.PlayersCount)),
        _mapSprite = new AssetKey<Sprite>($"{name} card", () => Card),
        _minInputPlayersCount = MinSeats,
        _maxInputPlayersCount = MaxSeats,
    });

    /// <summary>The sleeping tree, with its spawn points laid out for a number of seats.</summary>
    public SceneObject Build(int seats)
    {
        var map = new MapBuilder(name, seats, _meshes.TryGetValue(seats, out var meshes) ? meshes : _meshes[seats] = []);
        describe(map);
        return map.Object;
    }
}
