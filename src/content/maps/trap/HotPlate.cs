/*
 * Lays out one round map: sky, camera, floor and lava are described once, while the sweeper is
 * built anew for each round. The GameMap is given Describe, which sets the rules of the place,
 * then calls Floor for the plate and its markings and Volcano for what lies around it. They share
 * SafeRadius, Radius, RailRadius and Lava, so colliders, markings, keep-out boxes and bars must be
 * checked together when one of these changes.
 */
using static Varkestrel.Content.Machinery;
using static Varkestrel.Content.Palette;

namespace Varkestrel.Content;

/// <summary>A round floor in a volcano's crater. The pale middle is safe; the dark track round it belongs to the sweeper.</summary>
internal static class HotPlate
{
    // Wide enough that a shove in the middle lays somebody out on the plate, on the track at worst, where the bars come
    // round; only a shove from near the track throws them straight into the lava.
    public const float SafeRadius = 4.6f, Radius = 7.1f;

    /// <summary>
    /// The rail runs at 7.1 + .85 = 7.95, outside the plate, so the carriages ride above the lava
    /// and leave the track to the bars.
    /// </summary>
    private const float RailRadius = Radius + .85f, Lava = -1.35f, Crater = 11.8f;

    public static GameMap Map { get; } = new("Hot Plate", Describe) { CardView = Viewpoint.Looking(new(0, 14, -23), new(0, -.2f, .8f)) };

    private static void Describe(MapBuilder map)
    {
        map.Sky(new Atmosphere
        {
            Zenith = Color.Hex(0x4A36B0),
            Horizon = Color.Hex(0xE868B0),
            HeightFog = new Material { MainColor = Color.Hex(0xC85AB8) },
            HeightFogTop = -3,
            HeightFogBottom = -12,
            FogColor = Color.Hex(0xB060D0).WithAlpha(.45f),
            Rays = .4f,
            Stars = 1,
            BounceLight = Color.Hex(0xFFB080),
        });
        map.Object.Add(new CameraFraming
        {
            MinDistance = 21,
            Area = new Bounds(new(-Radius - 2.5f, 0, -Radius - 2.5f), new(Radius + 2.5f, 4, Radius + 2.5f)),
            Landmarks = [Vector3.Forward * -(SafeRadius + 1.5f), Vector3.Forward * Radius],
        });
        map.SpawnRing(2.1f);
        map.LoseBelow(Lava, Effects.LavaSplash);
        map.Walkable(new Vector2(2 * Radius + 1));
        // Twelve boxes on a circle of 4.6 + 1.5 = 6.1 stand about 3.2 apart and are 4 wide, so
        // they overlap and leave no gap round the track.
        for (int heading = 0; heading < 360; heading += 30)
        {
            map.KeepOut(Vector3.Polar(heading, SafeRadius + 1.5f), 0, new(4, 1, 3), heading);
        }

        Floor(map);
        map.EveryRound(round => Sweeper.Build(round, SafeRadius, RailRadius));
        Volcano(map);
    }

    private static void Floor(MapBuilder map)
    {
        // Centred at -1 and 2 high, the cylinder has its top at y = 0, where the tiles are laid.
        map.Solid(new CylinderCollider { Center = new(0, -1, 0), Radius = Radius + .1f, Height = 2 });
        map.RoundTiles(default, 1.15f, SafeRadius - .1f, rings: 2, sectors: 12, Color.Hex(0xE4FFF6), Color.Hex(0x9CEEDF));
        map.RoundTiles(default, SafeRadius, Radius - .15f, rings: 1, sectors: 24, Color.Hex(0x7462D8), Color.Hex(0x6552C4));

        // The kerb stops a sliding body on the track, where the next bar finds it.
        for (int from = 0; from < 360; from += 15) map.Kerb(Vector3.Polar(from, Radius), Vector3.Polar(from + 15.5f, Radius));
        map.Backdrop(mesh =>
        {
            mesh.Disc(new(0, .02f, 0), 1.15f, .1f, 0, Teal);
            mesh.Star(new(0, .025f, 0), .9f, .01f, White);
            // The tile rings leave a seam from 4.5 to 4.6. This ring is centred on it at 4.55, and
            // so also marks where the track begins.
            mesh.Ring(new(0, -.07f, 0), SafeRadius - .05f, .14f, White);
            for (int heading = 0; heading < 360; heading += 30) Chevron(mesh, heading);

            mesh.Lathe(default, Iron, (0, -.03f), (Radius + .1f, -.03f), (Radius + .15f, -.5f), (Radius - .2f, Lava));
            mesh.Gloss = .8f;
            mesh.Ring(new(0, -.85f, 0), RailRadius, .13f, Steel);
            for (int heading = 0; heading < 360; heading += 20)
            {
                mesh.Place(default, yaw: heading);
                mesh.Box(new(0, -1.1f, RailRadius - .3f), new(.35f, .35f, 1.3f), 0, Iron);
            }
        });
    }

    // They point the way that the bars come round.
    private static void Chevron(MeshBuilder mesh, float heading)
    {
        // The outer tiles are 15 degrees wide, so 7.5 puts the arrow half a tile on. The yaw turns
        // local +x along the track, which is where the tip points. The group lasts until the
        // method returns.
        using var place = mesh.Group(Vector3.Polar(heading + 7.5f, (SafeRadius + Radius) / 2 - .1f, .03f), yaw: heading + 7.5f);
        foreach (float z in (float[])[-.6f, .6f])
        {
            mesh.Polygon(Vector3.Up, Gold, new(.05f, 0, 0), new(.4f, 0, 0), new(0, 0, z), new(-.35f, 0, z));
        }
    }

    private static void Volcano(MapBuilder map)
    {
        map.Backdrop(mesh =>
        {
            mesh.LavaLake(Vector3.Up * Lava, Radius, Crater + 1);
            mesh.CraterRim(Vector3.Up * Lava, Crater + .6f);
            mesh.Detail = .6f;
            mesh.FarVolcano(new(-15.5f, -4, 19), 1.2f);
            mesh.FarVolcano(new(16, -4.6f, 21), 1.3f);
            foreach (var at in (Vector3[])[new(-8, -5.5f, 25), new(8.5f, -5.8f, 26), new(-20, -6, 14), new(20, -6, 15)])
            {
                mesh.Cloud(at, 1.4f, Pink);
            }
        });
        // The crust is a part of its own because it spins while the lake lies still. It spans 8.65
        // to 11.3, clear of the rail at 7.95.
        map.Part("Crust", Vector3.Up * Lava).Spinning(-Vector3.Up, 90).Backdrop(mesh => mesh.LavaCrust(RailRadius + .7f, Crater - .5f));
        // The widest gap, 125 degrees from 120 round to -115, is on the camera's side.
        foreach (int heading in (int[])[-115, -70, -25, 30, 75, 120])
        {
            map.Object.AddEffect(VolcanoScenery.Simmer, Vector3.Polar(heading, 8.8f, Lava), playOnEnable: true);
        }

        foreach (int side in Shapes.Sides)
        {
            var ledge = map.At(Vector3.Polar(side * 52, Crater - .4f, -.55f), yaw: side * 40);
            ledge.Backdrop(mesh => mesh.Disc(default, 1.9f, 1, .25f, Lilac));
            ledge.Part($"Campers {side}").Hopping(.3f + side * .03f, height: .12f)
                .Backdrop(mesh => mesh.MarshmallowToasters(firstColor: 3 + side));
        }
    }
}
