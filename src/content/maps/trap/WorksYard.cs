using static Varkestrel.Content.Machinery;
using static Varkestrel.Content.Palette;

namespace Varkestrel.Content;

/// <summary>
/// A sawmill's yard on a lake. Logs roll down its left side, pistons punch out of its back wall, barrels stand about and later
/// rain down, and on the right a plank leads past two more pistons to a trophy.
/// </summary>
internal static class WorksYard
{
    public const float BarrelsRainAfter = 45, PlankZ = -.6f, TrophyX = 9.3f;

    private const float Side = 4, Front = -4.2f, Back = 4.2f, LaneWidth = 2.7f, LaneX = -Side - LaneWidth / 2, Water = -1.4f;
    private const float PlankWidth = 1.5f, PlankEnd = TrophyX - .9f;

    public static GameMap Map { get; } =
        new("Works Yard", Describe) { CardView = Viewpoint.Looking(new(4, 14, -24), new(1.4f, .2f, 1.6f)) };

    private static void Describe(MapBuilder map)
    {
        map.Sky(new Atmosphere
        {
            Zenith = Color.Hex(0x7FD8FF),
            Horizon = Color.Hex(0xFFF2C0),
            HeightFog = new Material { MainColor = Color.Hex(0x3CC4E8) },
            HeightFogTop = -2,
            HeightFogBottom = -9,
            FogColor = Color.Hex(0xD8F6F0).WithAlpha(.45f),
        });
        map.Object.Add(new CameraFraming
        {
            Pitch = 34,
            MinDistance = 21,
            Area = new Bounds(new(-9, 0, -7), new(11, 4, 6)),
            Landmarks = [new(LaneX, 0, 0), new(0, 1.2f, Back), new(TrophyX, 1, PlankZ)],
        });
        map.SpawnRing(new Vector2(2, 1.7f), centre: new(0, 0, -.2f));
        map.LoseBelow(Water, Effects.Splash);
        map.Walkable(new(2 * TrophyX, 2 * Back + 1));

        Yard(map);
        LogLane(map);
        Barrels(map);
        Plank(map);
        MillScenery.Surround(map, Back, Water);
    }

    private static void Yard(MapBuilder map)
    {
        var (middle, size) = (new Vector3(-LaneWidth / 2, 0, 0), new Vector2(2 * Side + LaneWidth, Back - Front));
        map.Floor(middle, size + new Vector2(.3f), 2, Lilac);
        map.Tiles(default, new(2 * Side, size.Y), tile: 1.35f, Cream, Sand);
        map.Rim(new(-Side - LaneWidth - .2f, 0, Front), new(Side + .25f, 0, Front), Gold, Iron);
        map.Rim(new(Side, 0, Front + .25f), new(Side, 0, PlankZ - PlankWidth / 2), Iron, Gold);

        // Nobody may end up among the machines, where there is neither a way back nor a way to lose.
        map.Barrier(new(-Side, 0, Back + .3f), new(Side + .5f, 0, Back + .3f), height: 30);
        map.Barrier(new(Side + .3f, 0, Back), new(Side + .3f, 0, PlankZ + 1.3f), height: 30);
        map.Wall(new(Side + .1f, 0, Back), new(Side + .1f, 0, PlankZ + 1.1f), height: .8f, thickness: .4f, Teal);
        foreach (int side in (int[])[-1, 1]) Piston.Build(map, new(side * .87f, 0, Back - .3f), period: 3, firstPunch: 3.5f + side * .5f);
        map.KeepOut(new(0, 0, Back - 1), 0, new(2 * Piston.Width, 1, 1.7f));
    }

    private static void LogLane(MapBuilder map)
    {
        var chute = map.At(new(LaneX, 0, Back + 1.5f));
        chute.Ramp(default, new(LaneWidth, 1.2f, 3), yaw: 0, Gold);
        map.Tiles(new(LaneX, 0, 0), new(LaneWidth, Back - Front), tile: 2.7f, Color.Hex(0x7462D8), Color.Hex(0x6552C4));
        map.At(new(-Side, .01f, 0), yaw: 90).WarningStripes(default, new(Back - Front, .3f));
        map.KeepOut(new(LaneX, 0, 0), 0, new(LaneWidth, 1, 12));
        map.LoseZone(new(LaneX, 2, Back + 4), new(LaneWidth, 4, 2));
        chute.EveryRound(round =>
        {
            var mouth = round.Object.AddChild("Mouth", new(0, 1.2f + RollingLog.Radius, 1.4f)).Transform;
            var spawner = round.Object.Add(new Spawner
            {
                _objectsToSpawn = [new() { Object = new(RollingLog.Build), SpawnPoint = mouth, ParentToSpawnPoint = true }],
                _randomSpawnPoint = false,
                _spawnOnStart = false,
            });
            round.Every(3, first: 1, spawner.SpawnObjects, mouth.SceneObject.AddEffect(Effects.Knock).Play);
        });
    }

    private static void Barrels(MapBuilder map) => map.EveryRound(round =>
    {
        foreach (var foot in (Vector3[])[new(-2.9f, 0, 3.6f), new(3.2f, 0, 3.6f)]) round.Object.AddChild(PowderBarrel.Build(foot));
        Transform Above(int heading) => round.Object.AddChild("Drop", Vector3.Polar(heading, 2.8f, 9)).Transform;
        var spawner = round.Object.Add(new Spawner
        {
            _objectsToSpawn = [new() { Object = new(() => PowderBarrel.Build()), ParentToSpawnPoint = true }],
            _randomSpawnPoints = [.. Enumerable.Range(0, 6).Select(i => Above(i * 60))],
            _spawnOnStart = false,
        });
        round.Every(2.5f, first: BarrelsRainAfter, spawner.SpawnObjects, round.Object.AddEffect([Sounds.Fall]).Play);
    });

    private static void Plank(MapBuilder map)
    {
        const float Middle = (Side + PlankEnd) / 2, Length = PlankEnd - Side, Face = PlankZ + PlankWidth / 2;
        map.Floor(new(Middle, 0, PlankZ), new(Length + .4f, PlankWidth), .4f, Steel);
        map.RoundFloor(new(TrophyX, .01f, PlankZ), 1.15f, 2, Teal);
        map.Backdrop(mesh => mesh.Box(new(Middle + .2f, -1.1f, Face + 1.4f), new(Length, 1.8f, 2.6f), .12f, Lilac));
        map.Barrier(new(Side, 0, Face + 1.6f), new(PlankEnd - .2f, 0, Face + 1.6f), height: 30, thickness: 2.3f);
        Piston.Build(map, new(5.5f, 0, Face), period: 2, firstPunch: 1);
        Piston.Build(map, new(7.3f, 0, Face), period: 2, firstPunch: 1.9f);
        map.KeepOut(new(Middle + 2, 0, PlankZ), 0, new(Length + 4, 1, 4));
        Trophy.Build(map, new(TrophyX, 0, PlankZ));
    }
}
