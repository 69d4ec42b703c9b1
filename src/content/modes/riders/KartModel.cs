/*
 * Builds the visible kart from shared and per-seat meshes and moves its boot. The constructor
 * creates the renderers, then calls Paint and Swing to give shell and boot their meshes and the
 * boot and coil their first pose. After that KartBoot calls Swing each late frame, and Paint can
 * change the seat's colours at any time without touching the pose.
 */
using static Varkestrel.Content.Palette;

namespace Varkestrel.Content;

/// <summary>
/// What is seen of a kart: the parts that move, put together on an object whose origin is on the ground. The pieces that are
/// painted come in the colours of each seat.
/// </summary>
internal sealed class KartModel
{
    public const float WheelRadius = .32f;

    /// <summary>Where the rider's feet would be if it stood.</summary>
    public static readonly Vector3 Seat = new(0, .27f, -.2f);

    /// <summary>The front pair first.</summary>
    public static readonly Vector3[] Axles = [new(-.7f, .4f, .5f), new(.7f, .4f, .5f), new(-.7f, .4f, -.55f), new(.7f, .4f, -.55f)];

    /// <summary>
    /// The coil spans these two points: Nose stays fixed on the kart, while Ankle is the boot's
    /// place at rest.
    /// </summary>
    private static readonly Vector3 Nose = new(0, 1.02f, .78f), Ankle = new(0, 1.2f, 1.36f);
    private static readonly Color Rubber = Color.Hex(0x463A78), Steel = Color.Hex(0xE6E9FF), Leather = Color.Hex(0xD9803A);

    private static readonly Mesh[] Shells = [.. Seats.Select(Shell)], Boots = [.. Seats.Select(Boot)];

    // On an axle along x.
    private static readonly Mesh Wheel = new("Kart wheel", m =>
    {
        (m.Gloss, m.Detail) = (.3f, .8f);
        m.Cylinder(new(-.15f, 0, 0), new(.15f, 0, 0), WheelRadius, .1f, Rubber);
        m.Cylinder(new(-.16f, 0, 0), new(.16f, 0, 0), .18f, 0, White);
        // Reaches .17 to each side, just past the white cap's .16, so the bar shows on both faces.
        m.Box(default, new(.34f, .07f, .26f), 0, Gold);
    });

    // A metre long, along z.
    private static readonly Mesh Coil = new("Kart coil", m =>
    {
        const int Points = 32, PointsPerTurn = 8;
        (m.Gloss, m.Detail) = (1, .7f);
        // The helix climbs along y; this pitch lays it along z, the axis that Swing stretches.
        m.Place(default, pitch: 90);
        // Eight points a turn, with the last at 31/32, so the wire ends about 3 cm short of its
        // metre.
        m.Tube(.05f, Steel, [.. Enumerable.Range(0, Points).Select(i => Vector3.Polar(i * 360f / PointsPerTurn, .17f, (float)i / Points))]);
    });

    private readonly MeshRenderer _shell, _boot, _coil;

    public KartModel(SceneObject kart)
    {
        _shell = kart.Add(new MeshRenderer { ContactShade = 1.1f });
        _boot = kart.AddChild("Boot model").Add(new MeshRenderer());
        _coil = kart.AddChild("Coil", Nose).Add(new MeshRenderer { SharedMesh = Coil, CastsShadow = false });
        // Keeps the order of Axles but not their height of .4: a centre one radius up rests the
        // wheel on the ground.
        Wheels = [.. Axles.Select(axle => kart.AddChild("Wheel", axle with { Y = WheelRadius }).Transform)];
        foreach (var wheel in Wheels) wheel.SceneObject.Add(new MeshRenderer { SharedMesh = Wheel, CastsShadow = false });
        Paint(seat: 0);
        Swing(0);
    }

    public Transform[] Wheels { get; }

    /// <summary>
    /// The seat indexes both mesh arrays and the palette, so it must be a valid index into Seats.
    /// Wheels and coil look the same for all seats.
    /// </summary>
    public void Paint(int seat)
    {
        (_shell.SharedMesh, _boot.SharedMesh) = (Shells[seat], Boots[seat]);
        _shell.Outline = _boot.Outline = new(Seats[seat].Dark);
    }

    /// <summary>Poses the boot: 0 at rest, 1 at the top of a kick, and below 0 drawn back with its toe down.</summary>
    public void Swing(float kick)
    {
        // Drawing back moves and tips the boot but neither lowers nor shrinks it. A kick of 1 puts
        // the ankle at (0, 1.75, 1.91), pitched -62 and 1.3 times as big; -.45 gives z 1.25 and a
        // pitch of 28. There is no upper limit, so a spring that overshoots carries the boot
        // further.
        float reach = MathF.Max(kick, 0);
        var ankle = Ankle + new Vector3(0, reach * .55f, kick * .25f + reach * .3f);
        _boot.Transform.SetLocalPose(ankle, Quaternion.Euler(kick * -62, 0, 0));
        _boot.Transform.LocalScale = new Vector3(1 + reach * .3f);
        _coil.Transform.LocalRotation = Quaternion.LookRotation(ankle - Nose);
        // The mesh is about a metre long, so the distance serves as the scale: about .61 at rest.
        // Width stays at 1, so the coil stretches without getting fatter.
        _coil.Transform.LocalScale = new Vector3(1, 1, Vector3.Distance(ankle, Nose));
    }

    private static Mesh Shell(SeatColors colors) => new("Kart", m =>
    {
        (m.Gloss, m.Detail) = (.9f, .75f);
        m.Box(new(0, .52f, -.02f), new(1.16f, .56f, 1.7f), .24f, colors.Main);
        m.Ball(new(0, .82f, .56f), new Vector3(.56f, .44f, .38f), White);
        // Starting 44 degrees before the heading and sweeping 88 centres one bumper on the front
        // and one on the back.
        foreach (int heading in (int[])[0, 180]) m.Tube(.13f, colors.Light, Shapes.Arc(.88f, .44f, heading - 44, 88));

        (m.Outline, m.Detail) = (0, .7f);
        foreach (int side in Shapes.Sides)
        {
            m.Tube(.075f, .1f, Steel, new(side * .3f, .62f, -.8f), new(side * .36f, .78f, -1.08f));
            m.Ball(new(side * .37f, .88f, .8f), .12f, Gold);
        }

        using (m.Group(new(0, .52f, -.89f), pitch: -90)) m.Star(default, .2f, .04f, colors.Light);
        // This placement holds for what follows, so the steering wheel and its column share the
        // tilt. Parts in the kart's own space belong above it.
        m.Place(new(0, 1.27f, .36f), pitch: -50);
        m.Ring(default, .22f, .045f, Rubber);
        m.Tube(.05f, Rubber, Vector3.Zero, new(0, -.25f, 0));
    });

    // Its origin is at the ankle.
    private static Mesh Boot(SeatColors colors) => new("Kart boot", m =>
    {
        (m.Gloss, m.Detail) = (.7f, .75f);
        m.Cone(new(0, -.3f, 0), .27f, .66f, Leather, tipRadius: .25f);
        m.Capsule(new(0, -.14f, .1f), new(0, -.1f, .58f), .24f, .32f, Leather);
        m.Box(new(0, -.37f, .32f), new(.66f, .17f, 1.24f), .08f, Cream);
        m.Disc(new(0, .44f, 0), .3f, .18f, .07f, colors.Main);

        // Counts for the parts added from here on: the opening and the laces go without an
        // outline, while leather, sole and cuff keep theirs.
        m.Outline = 0;
        m.Disc(new(0, .445f, 0), .19f, .01f, 0, colors.Dark);
        foreach (var lace in (Vector3[])[new(0, .2f, .26f), new(0, .14f, .33f), new(0, .2f, .46f)])
        {
            m.Tube(.035f, White, lace - Vector3.Right * .15f, lace + Vector3.Right * .15f);
        }
    });
}
