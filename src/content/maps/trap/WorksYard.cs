/*
 * Lays out a yard with a log lane on its left and a plank to a trophy on its right. Describe sets
 * sky, camera, spawns and limits, then calls one method for each area. Floors, barriers and the
 * trophy are placed once, while logs, barrels and rams are built for each round and driven by
 * timers. The areas join by shared constants, so moving an edge such as Back or PlankZ moves the
 * machines and keep-out boxes along with it.
 */
using static Varkestrel.Content.Machinery;
using static Varkestrel.Content.Palette;

namespace Varkestrel.Content;

/// <summary>
/// A sawmill's yard on a lake. Logs roll down its left side, pistons punch out of its back wall, barrels stand about and later
/// rain down, and on the right a plank leads past two more pistons to a trophy.
/// </summary>
internal static class WorksYard
{
    public const float BarrelsRainAfter = 35, BarrelsPourAfter = 51, PlankZ = -.6f, TrophyX = 9.3f;

    /// <summary>
    /// The lane adjoins the yard's left edge: its middle is at -4 - 1.35 = -5.35, and it reaches
    /// from -6.7 to -4.
    /// </summary>
    private const float Side = 4, Front = -5, Back = 4.2f, LaneWidth = 2.7f, LaneX = -Side - LaneWidth / 2, Water = -1.4f;
    private const float Depth = Back - Front, MiddleZ = (Back + Front) / 2, PlankWidth = 1.5f, PlankEnd = TrophyX - .9f;

    private static readonly Vector3 Centre = new(0, 0, -1.1f);
    private static readonly Vector3[] Stock = [new(-3.5f, 0, 1.4f), new(3.35f, 0, 1.4f)];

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
        // The ring lies forward of the yard's middle, so its far side at z = .8 is out of reach of
        // the back pistons, which come to 2.3.
        map.SpawnRing(new Vector2(2, 1.9f), Centre);
        map.LoseBelow(Water, Effects.Splash);
        map.Walkable(new(2 * TrophyX, -2 * Front + 1));

        Yard(map);
        LogLane(map);
        Barrels(map);
        foreach (var foot in Stock) map.KeepOut(foot, PowderBarrel.Radius);
        Plank(map);
        MillScenery.Surround(map, Back, Water);
    }

    private static void Yard(MapBuilder map)
    {
        map.Floor(new(-LaneWidth / 2, 0, MiddleZ), new(2 * Side + LaneWidth + .3f, Depth + .3f), 2, Lilac);
        map.Tiles(new(0, 0, MiddleZ), new(2 * Side, Depth), tile: 1.35f, Cream, Sand);
        map.Kerb(new(-Side, 0, Front), new(Side - .2f, 0, Front));
        // This kerb ends at z = -1.7 and the wall further back begins at .5. The opening between
        // them is the way on to the plank, which spans -1.35 to .15.
        map.Kerb(new(Side, 0, Front - .2f), new(Side, 0, PlankZ - 1.1f));

        // Nobody may end up among the machines, where there is neither a way back nor a way to lose.
        map.Barrier(new(-Side, 0, Back + .3f), new(Side + .5f, 0, Back + .3f), height: 30);
        map.Barrier(new(Side + .3f, 0, Back), new(Side + .3f, 0, PlankZ + 1.3f), height: 30);
        map.Wall(new(Side + .1f, 0, Back), new(Side + .1f, 0, PlankZ + 1.1f), height: .8f, thickness: .4f, Teal);

        // They punch in a wave, and leave no corner to hide in.
        for (int i = 0; i < 4; i++) Piston.Build(map, new(i * 2 - 3, 0, Back - .3f), period: 4, firstPunch: 3 + i * .3f);
        // The box covers z from 2.35 to 4.05, the strip that the rams punch through.
        map.KeepOut(new(0, 0, Back - 1), 0, new(2 * Side, 1, 1.7f));
    }

    private static void LogLane(MapBuilder map)
    {
        var chute = map.At(new(LaneX, 0, Back + 1.5f));
        chute.Ramp(default, new(LaneWidth, 1.2f, 3), yaw: 0, Gold);
        map.Tiles(new(LaneX, 0, MiddleZ), new(LaneWidth, Depth), tile: 2.7f, Color.Hex(0x7462D8), Color.Hex(0x6552C4));
        map.At(new(-Side, .01f, MiddleZ), yaw: 90).WarningStripes(default, new(Depth, .3f));
        map.KeepOut(new(LaneX, 0, 0), 0, new(LaneWidth, 1, 12));
        // The ramp ends at z = 7.2, just where this zone begins, so whoever gets up the chute and
        // over its top loses.
        map.LoseZone(new(LaneX, 2, Back + 4), new(LaneWidth, 4, 2));
        chute.EveryRound(round =>
        {
            // The ramp is 1.2 high, and adding the log's radius lets it start on the surface and
            // not inside it.
            var mouth = round.Object.AddChild("Mouth", new(0, 1.2f + RollingLog.Radius, 1.4f)).Transform;
            // The timer below does the spawning; spawning on start as well would add a log at
            // once.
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
        foreach (var foot in Stock) round.Object.AddChild(PowderBarrel.Build(foot));
        // Nine cells make a 3 by 3 grid, and the factor 2.5 applies to the height too. Cell 5
        // gives (1, 3.5, 0) * 2.5, which is 2.5 to the right of Centre and 8.75 above it.
        Transform Above(int cell) => round.Object.AddChild("Drop", Centre + new Vector3(cell % 3 - 1, 3.5f, cell / 3 - 1) * 2.5f).Transform;
        var spawner = round.Object.Add(new Spawner
        {
            _objectsToSpawn = [new() { Object = new(() => PowderBarrel.Build()), ParentToSpawnPoint = true }],
            _randomSpawnPoints = [.. Enumerable.Range(0, 9).Select(Above)],
            _spawnOnStart = false,
        });
        var whistle = round.Object.AddEffect([Sounds.Fall]);
        round.Every(3, first: BarrelsRainAfter, spawner.SpawnObjects, whistle.Play);
        // The slower timer keeps running, so from here on there are three spawns in every 3
        // seconds instead of one.
        round.Every(1.5f, first: BarrelsPourAfter, spawner.SpawnObjects, whistle.Play);
    });

    private static void Plank(MapBuilder map)
    {
        // Face is the plank's back edge, -.6 + .75 = .15, where the two rams rest. Their stroke of
        // 1.6 crosses the whole width of 1.5.
        const float Middle = (Side + PlankEnd) / 2, Length = PlankEnd - Side, Face = PlankZ + PlankWidth / 2;
        // The extra .4 makes the plank overlap the yard at one end and the trophy's round floor at
        // the other.
        map.Floor(new(Middle, 0, PlankZ), new(Length + .4f, PlankWidth), .4f, Steel);
        map.RoundFloor(new(TrophyX, .01f, PlankZ), 1.15f, 2, Teal);
        map.Backdrop(mesh => mesh.Box(new(Middle + .2f, -1.1f, Face + 1.4f), new(Length, 1.8f, 2.6f), .12f, Lilac));
        // Centred 1.6 behind the edge and 2.3 thick, the barrier fills z from .6 to 2.9, so nobody
        // can land on the piston housings.
        map.Barrier(new(Side, 0, Face + 1.6f), new(PlankEnd - .2f, 0, Face + 1.6f), height: 30, thickness: 2.3f);
        Piston.Build(map, new(5.5f, 0, Face), period: 2, firstPunch: 1);
        // The second ram follows the first by .9 seconds, and the first comes again 1.1 later.
        // Only .3 of the plank lies between their paths, too little to wait in.
        Piston.Build(map, new(7.3f, 0, Face), period: 2, firstPunch: 1.9f);
        map.KeepOut(new(Middle + 2, 0, PlankZ), 0, new(Length + 4, 1, 4));
        Trophy.Build(map, new(TrophyX, 0, PlankZ));
    }
}
