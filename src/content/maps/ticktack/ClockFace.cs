using static Varkestrel.Content.Palette;

namespace Varkestrel.Content;

/// <summary>The face of a giant alarm clock, afloat among its own gears.</summary>
internal static class ClockFace
{
    private const float Radius = 3.7f;

    // Both fight right-handed, so each stands a little to the side, in the path of the other's hammer.
    private const float Apart = 1.27f, Aside = .12f;

    private static readonly string[] _hours = ["XII", "I", "II", "III", "IV", "V", "VI", "VII", "VIII", "IX", "X", "XI"];

    public static GameMap Map { get; } = new("Clock Face", Describe)
    {
        MaxSeats = 2,
        CardView = Viewpoint.Looking(new(0, 9, -13), default),
    };

    public static (Vector3 At, float Yaw) Corner(int seat) => seat == 0 ? (new(-Apart, 0, Aside), 90) : (new(Apart, 0, -Aside), 270);

    private static void Describe(MapBuilder map)
    {
        map.Sky(new Atmosphere
        {
            Zenith = Color.Hex(0x1FB8C8),
            Horizon = Color.Hex(0x8CEBD8),
            HeightFog = new Material { MainColor = Color.Hex(0xFFF0B8) },
            HeightFogTop = -1.5f,
            HeightFogBottom = -9,
            FogColor = Color.Hex(0x9CF0DC).WithAlpha(.5f),
            ToSun = new(-.4f, 1, -.7f),
        });
        map.Object.Add(new CameraFraming
        {
            Pitch = 19,
            MinDistance = 11.5f,
            Area = new Bounds(new(-Apart - 1, 1, -1), new(Apart + 1, 2, 1)),
            Landmarks = [new(-3, 1, 0), new(3, 1, 0), new(0, 3.5f, 0), new(0, 0, -1.6f)],
        });
        foreach (var (at, yaw) in new[] { Corner(0), Corner(1) }) map.SpawnPoint(at, yaw);
        Clock(map);
        map.Part("Second hand").Spinning(Vector3.Up, 12).Backdrop(mesh => mesh.Hand(0, Radius - .55f, .05f, .06f, Coral));
        Gear(map, new(-5.6f, .6f, 5), 1.9f, Pink, turn: 1);
        Gear(map, new(-8.2f, -1.3f, 5.4f), 1.3f, Gold, turn: -1);
        Gear(map, new(5.9f, .1f, 5), 2.1f, Lilac, turn: -1);
        Gear(map, new(8.3f, 2.2f, 5.4f), 1.1f, Coral, turn: 1);
        Gear(map, new(0, -2.2f, 11), 3.4f, White, turn: 1);
        map.Part("Clouds").Drifting(Vector3.Right * .7f, 7).Backdrop(mesh =>
        {
            mesh.Cloud(new(-6.2f, -2.2f, 0), 1.1f);
            mesh.Cloud(new(6.2f, -2.4f, .3f), 1.1f);
        });
    }

    private static void Clock(MapBuilder map)
    {
        map.RoundFloor(default, Radius + .3f, 1.1f, Coral);
        map.RoundBarrier(Radius + .2f, 3);
        map.Backdrop(mesh =>
        {
            mesh.Disc(new(0, .01f, 0), Radius, .1f, 0, Cream);
            mesh.Disc(new(0, .016f, 0), 2.15f, .1f, 0, Sand);
            foreach (var (hour, numeral) in _hours.Index()) mesh.Numeral(numeral, hour * 30);
            for (int minute = 0; minute < 60; minute++) mesh.Disc(Vector3.Polar(minute * 6, Radius - .32f, .02f), .035f, .02f, 0, Violet);
            mesh.Hand(305, 1.7f, .15f, .03f, Violet);
            mesh.Hand(150, 2.3f, .11f, .04f, Violet);
            mesh.Gloss = .9f;
            mesh.Ring(default, Radius + .05f, .2f, Gold);
            mesh.Dome(default, new(.2f, .1f, .2f), half: 1, Gold);
        });
        foreach (int side in Shapes.Sides)
        {
            var foot = Vector3.Polar(side * 42, Radius + .9f, -.2f);
            map.Part($"Bell {side}", foot, yaw: side * 42).Swaying(new(0, 0, side * 5), .5f).Decor(mesh =>
            {
                mesh.Gloss = 1;
                mesh.Place(default, pitch: 30);
                mesh.Capsule(new(0, -.6f, 0), new(0, 1.15f, 0), .14f, Coral);
                mesh.Dome(new(0, .35f, 0), new(.95f, .75f, .95f), half: 1, Gold);
                mesh.Ring(new(0, .35f, 0), .95f, .07f, White);
            });
        }
    }

    private static void Gear(MapBuilder map, Vector3 at, float radius, Color color, int turn) =>
        map.Part($"Gear {at}", at).Spinning(Vector3.UnitZ * turn, radius * 8).Backdrop(mesh =>
        {
            using var upright = mesh.Group(pitch: -90);
            (mesh.Gloss, mesh.Glow) = (.6f, .3f);
            mesh.Lathe(default, color,
                (radius * .62f, -.2f), (radius * .62f, .15f), (radius * .67f, .2f), (radius * .88f, .2f), (radius * .9f, -.2f));
            mesh.Disc(Vector3.Up * .3f, radius * .2f, .5f, .08f, White);
            int teeth = (int)(radius * 4) + 4;
            for (int tooth = 0; tooth < teeth; tooth++)
            {
                mesh.Place(default, yaw: tooth * 360f / teeth);
                mesh.Box(Vector3.Forward * radius * .95f, new(.42f, .36f, .55f), .08f, color);
            }

            for (int spoke = 0; spoke < 3; spoke++)
            {
                mesh.Place(default, yaw: spoke * 60);
                mesh.Box(default, new(radius * .13f, .2f, radius * 1.3f), .04f, color);
            }
        });

    extension(MeshBuilder mesh)
    {
        private void Hand(float heading, float length, float halfWidth, float y, Color color)
        {
            using var hand = mesh.Group(Vector3.Up * y, yaw: heading);
            mesh.Polygon(Vector3.Up, color, new(0, 0, -.5f), new(halfWidth, 0, 0), new(halfWidth, 0, length - .4f), new(0, 0, length),
                new(-halfWidth, 0, length - .4f), new(-halfWidth, 0, 0));
        }

        // Upright for the camera, whichever hour it marks.
        private void Numeral(string letters, float heading)
        {
            const float Tall = .3f, Stroke = .045f;
            static float WidthOf(char letter) => letter == 'I' ? .15f : .32f;
            using var numeral = mesh.Group(Vector3.Polar(heading, Radius - .92f, .02f));
            float x = -letters.Sum(WidthOf) / 2;
            foreach (char letter in letters)
            {
                float middle = x + WidthOf(letter) / 2, arm = WidthOf(letter) / 2 - .075f;
                x += WidthOf(letter);
                foreach (int side in Shapes.Sides)
                {
                    var top = new Vector3(middle + side * arm, 0, Tall);
                    var foot = new Vector3(middle - (letter == 'X' ? side * arm : 0), 0, -Tall);
                    var half = Vector3.Right * Stroke;
                    mesh.Polygon(Vector3.Up, Ink, top - half, top + half, foot + half, foot - half);
                }
            }
        }
    }
}
