using static Varkestrel.Content.Palette;

namespace Varkestrel.Content;

/// <summary>The dodgems at a funfair by night: a round rink inside a springy wall that only a booted rider gets over.</summary>
internal static class BumperRink
{
    // Small enough that even riders who only flail at the stick keep running into each other.
    private const float Radius = 5f, Apron = Radius + 2.8f, Cushion = .42f;

    private static readonly Color _floor = Color.Hex(0xC9F3FF), _floorShade = Color.Hex(0x9BDDF7), _boards = Color.Hex(0x9E86FA);

    public static GameMap Map { get; } = new("Bumper Rink", Describe) { CardView = Viewpoint.Looking(new(0, 15, -28), new(0, .4f, 1)) };

    private static void Describe(MapBuilder map)
    {
        map.Sky(new Atmosphere
        {
            Zenith = Color.Hex(0x2A2490),
            Horizon = Color.Hex(0x6A44CF),
            HeightFog = new Material { MainColor = Color.Hex(0xE277CF) },
            HeightFogBottom = -12,
            FogColor = Color.Hex(0x6A44CF).WithAlpha(.45f),
            Rays = .35f,
            Stars = 1,
        });
        // The karts start close to the wall, as far apart as the rink allows. A computer cruises right across to the far side, so
        // that among three or four it is not forever crossing somebody's boot on short hops over the middle. Its cruise square
        // leaves no three starts alike, and at the usual headings the rider who starts on one of its axes loses more often than
        // the other two: an eighth of a turn back, none starts on an axis.
        map.ForKarts(Radius, inset: 1.5f, cruiseSpan: 2 * Radius + 2, startTurn: map.Seats == 3 ? -45 : 0);
        map.LoseBelow(-5);
        Rink(map);
        Wall(map);
        Bumper(map);
        Fair(map);
    }

    private static void Rink(MapBuilder map)
    {
        map.RoundFloor(default, Apron, 1, Violet);
        map.RoundTiles(default, Radius + Cushion, Apron - .45f, rings: 1, sectors: 40, Lilac, _boards);
        map.RoundTiles(default, 2.2f, Radius + .2f, rings: 3, sectors: 20, _floor, _floorShade);
        map.Backdrop(mesh =>
        {
            mesh.Disc(new(0, .02f, 0), 2.3f, .02f, 0, White);
            mesh.Disc(new(0, .026f, 0), 2.1f, .02f, 0, Pink);
            mesh.Star(new(0, .03f, 0), 2, .008f, White, tips: 10);
            (mesh.Glow, mesh.Detail) = (1, .6f);
            for (int bulb = 0; bulb < 40; bulb++) mesh.Ball(Vector3.Polar(bulb * 9, Apron - .25f), .15f, Rainbow[bulb % Rainbow.Count]);
        });
    }

    private static void Wall(MapBuilder map)
    {
        const int Stripes = 28;
        map.Backdrop(mesh =>
        {
            (mesh.Gloss, mesh.Detail) = (.6f, .8f);
            for (int i = 0; i < Stripes; i++)
            {
                mesh.Ring(new(0, .36f, 0), Radius + Cushion, Cushion, i % 2 == 0 ? Coral : White, i * 360f / Stripes, 360f / Stripes);
            }
        });
        map.Friction = 0;
        map.RoundBarrier(Radius + Cushion, height: .78f, thickness: 2 * Cushion);

        // Keeps in a kart that has climbed on another, and lets a flying rider through.
        var net = map.Part("Net");
        (net.Object.Layer, net.Friction) = (GameLayers.DynamicIgnoreRagdoll, 0);
        net.RoundBarrier(Radius + Cushion, height: 5, thickness: 2 * Cushion);
    }

    // In the way of whoever would charge straight across, and too lively to be stuck against.
    private static void Bumper(MapBuilder map)
    {
        const float Size = 1.05f;
        var bumper = map.Part("Bumper");
        (bumper.Friction, bumper.Bounciness) = (0, 1);
        bumper.Solid(new CylinderCollider { Center = Vector3.Up * .55f, Radius = Size, Height = 1.1f });
        var cap = bumper.Part("Bumper cap");
        cap.Decor(mesh =>
        {
            mesh.Gloss = .8f;
            mesh.Disc(Vector3.Up * .8f, Size - .2f, .8f, 0, White);
            mesh.Ring(Vector3.Up * .4f, Size - .22f, .22f, Violet);
            mesh.Disc(Vector3.Up * 1.1f, Size, .36f, .16f, Coral);
            mesh.Glow = .4f;
            mesh.Star(Vector3.Up * 1.1f, .75f, .14f, Gold);
        });
        var flash = cap.Object.Add(new FeedbackPlayer { Feedbacks = [new ScalePunchFeedback(.22f, .3f), Sounds.Boing] });
        bumper.Object.Add(new CollisionEnterExitEvents { ContactEnterEvent = [_ => flash.Play()] });
    }

    private static void Fair(MapBuilder map)
    {
        float[] masts = [-100, -60, -20, 20, 60, 100];
        map.Backdrop(mesh =>
        {
            mesh.Detail = .7f;
            foreach (float heading in masts) mesh.Pennant(Vector3.Polar(heading, Apron - .6f), 3.2f, Gold);
            foreach (var (from, to) in masts.Zip(masts.Skip(1)))
            {
                mesh.FairyLights(Shapes.Sagging(Vector3.Polar(from, Apron - .6f, 2.6f), Vector3.Polar(to, Apron - .6f, 2.6f), .7f));
            }

            mesh.Tent(new(12.5f, -3.6f, 10.5f), 1.5f, Coral);
            mesh.Tent(new(15, -4.5f, 1.5f), 1.1f, Teal);
            mesh.Tent(new(-14.5f, -4.5f, -.5f), 1.1f, Gold);
            mesh.Tent(new(4, -6, 20), 1.4f, Teal);
            mesh.Cloud(new(-12.5f, -5.5f, -5), 1.5f, Pink);
            mesh.Cloud(new(12.5f, -5.5f, -4.5f), 1.5f, Pink);
        });
        for (int half = 0; half < 2; half++)
        {
            float first = half * 10 - 95;
            map.Part($"Crowd {half}").Hopping(.26f + half * .06f, height: .18f).Backdrop(mesh =>
            {
                mesh.Detail = .6f;
                for (int i = 0; i < 10; i++)
                {
                    float heading = first + i * 20;
                    var place = Vector3.Polar(heading, Radius + 1.6f + i % 2 * .3f);
                    mesh.Spectator(place, Rainbow[(i + half * 3) % Rainbow.Count], heading / 2, 1.25f);
                }
            });
        }

        var wheel = map.Part("Big wheel", new(-13, -2, 11), yaw: -20);
        wheel.Backdrop(mesh => mesh.BigWheelStand());
        wheel.Part("Big wheel rim").Spinning(Vector3.Forward, 24).Backdrop(mesh => mesh.BigWheel());
    }
}
