/*
 * Each sprite comes from a map and a callback that dresses the set with karts, dolls and bursts.
 * Driver builds on Parked, which places, paints and poses an empty kart, and then seats a doll in
 * it. Arrows are added to the kart itself, so they turn with it.
 */
namespace Varkestrel.Content;

/// <summary>Staged moments for the mode's card and tutorial.</summary>
internal static class RidersPictures
{
    /// <summary>
    /// Lifts the arrows just off the ground, where faces in the same plane would flicker.
    /// </summary>
    private static readonly Vector3 Paint = Vector3.Up * .05f;

    // Ahead, to either side and back, round a kart at the origin.
    private static readonly Mesh Ways = new("Ways to steer", m =>
    {
        m.Glow = .8f;
        m.RoadArrow(.4f, Palette.Blue.Main, new(0, 0, 2.5f), new(0, 0, 3.7f));
        m.RoadArrow(.4f, Palette.Blue.Main, new(0, 0, -1.4f), new(0, 0, -2));
        foreach (int side in Shapes.Sides)
        {
            // The sign of side mirrors the bend: side 1 sweeps from -75 to 65 and shifts 2.3 along
            // x, side -1 does the reverse.
            var bend = Shapes.Arc(1.7f, 0, side * -75, side * 65);
            m.RoadArrow(.4f, Palette.Blue.Main, [.. bend.Select(p => p + new Vector3(side * 2.3f, 0, 1.3f))]);
        }
    });

    private static readonly Mesh RunUp = new("Run-up", m =>
    {
        m.Glow = .8f;
        m.RoadArrow(.5f, Palette.Blue.Main, new(0, 0, 1.9f), new(0, 0, 2.8f));
    });

    public static readonly Sprite Booted = Staging.Picture(BumperRink.Map, "Booted", new(.1f, 1.95f, -4), distance: 10.5f, rink =>
    {
        var lookingUp = RiderClips.AtTheWheel with { Head = new(Pitch: -14, Yaw: 32) };
        Driver(rink, 0, new(-2.1f, 0, -4), yaw: 104, lookingUp, Expressions.Keen, kick: .8f);
        // Setting the angles replaces the whole rotation, so the yaw of 140 is repeated beside the
        // tilt of -10.
        Parked(rink, 1, new(1.5f, 0, -3.7f), yaw: 140, kick: -.4f).Transform.LocalEulerAngles = new(0, 140, -10);
        Doll.Stand(rink, Look.Red, new(1.2f, 2.2f, -4.3f)).Toppling(Expressions.Out, roll: 48, yaw: 190);
        rink.AddBurst(new(.85f, 2.35f, -4.9f), .6f);
    }, rise: .24f);

    public static readonly Sprite Steering = Staging.Picture(BumperRink.Map, "Steering", new(-3.7f, .7f, -2), distance: 12.5f, rink =>
    {
        var lookingBack = RiderClips.AtTheWheel with { Chest = new(Yaw: 30), Head = new(Yaw: 55) };
        var kart = Driver(rink, 0, new(-3.9f, 0, -2.9f), yaw: 0, lookingBack, Expressions.Keen);
        kart.AddShape(Ways, Paint);
    }, rise: 1);

    /// <summary>
    /// The headings 90 and 172 lie 82 degrees apart, so the driver comes at the rival's flank, as
    /// the tutorial line asks. The negative kick draws the boot back, with the same sign as in
    /// KartShow.
    /// </summary>
    public static readonly Sprite Aiming = Staging.Picture(BumperRink.Map, "Aiming", new(0, 1, -4.1f), distance: 10.5f, rink =>
    {
        var glancing = RiderClips.AtTheWheel with { Head = new(Yaw: 35) };
        var kart = Driver(rink, 0, new(-2.5f, 0, -3.9f), yaw: 90, glancing, Expressions.Determined, kick: -.3f);
        kart.AddShape(RunUp, Paint);
        Driver(rink, 1, new(2.3f, 0, -3.8f), yaw: 172, RiderClips.AtTheWheel with { Head = new(Pitch: -12, Yaw: 35) }, Expressions.Shocked);
    }, rise: .45f);

    /// <summary>
    /// The doll is a child of the kart, so its yaw of 0 means facing the way the kart does. One
    /// seat number picks both the look and the paint, which keeps rider and kart matched.
    /// </summary>
    private static SceneObject Driver(SceneObject rink, int seat, Vector3 at, float yaw, Stance stance, Mesh expression, float kick = 0)
    {
        var kart = Parked(rink, seat, at, yaw, kick);
        Doll.Stand(kart, Look.Seats[seat], KartModel.Seat, yaw: 0).Posed(stance, expression);
        return kart;
    }

    private static SceneObject Parked(SceneObject rink, int seat, Vector3 at, float yaw, float kick)
    {
        var kart = rink.AddChild("Kart", at, Vector3.Up * yaw);
        var model = new KartModel(kart);
        model.Paint(seat);
        // No KartShow runs here, so the boot stays at this angle.
        model.Swing(kick);
        return kart;
    }
}
