/*
 * Stages the shoving pictures on the mode's two maps. Each field gives Staging.Picture a callback
 * that fills the set with dolls, built by Mitted and then posed as shoving, toppling or running.
 * The positions are in the map's space and suit the camera point and distance of their own
 * picture, so change them together.
 */
namespace Varkestrel.Content;

/// <summary>Staged moments for the mode's card and tutorial.</summary>
internal static class TrapPictures
{
    public static readonly Sprite Swept = Staging.Picture(HotPlate.Map, "Swept", new(2.6f, 1, -3.9f), distance: 12.5f, plate =>
    {
        // Turns the sweeper by hand to the angle that suits this picture. The map has to contain a
        // RigidbodyTorquer, or this line throws.
        plate.GetInChildren<RigidbodyTorquer>()!.Transform.LocalEulerAngles = Vector3.Up * 122;
        Shoving(plate, 0, new(-.95f, 0, -3.4f));
        Toppling(plate, 1, new(2.2f, .5f, -4.8f), roll: 35);
        plate.AddBurst(new(1.3f, 1.25f, -5), .55f);
    }, rise: .36f);

    public static readonly Sprite Fleeing = Staging.Picture(WorksYard.Map, "Fleeing", new(-3.8f, 1.1f, 0), distance: 9.5f, stage: set =>
    {
        // Raised by its own radius, so that the log lies on the ground at height 0 instead of
        // sinking into it.
        set.AddChild(RollingLog.Build()).Transform.LocalPosition = new(-5.35f, RollingLog.Radius, .9f);
        // The two runners take different points of the same clip, .35 and .1, so that they do not
        // run in step.
        Mitted(set, 3, new(-4.1f, .1f, -.9f), yaw: 140).Doll.Posed(Locomotion.Run, .35f, Expressions.Shocked);
        Mitted(set, 2, new(-1.7f, 0, -.6f), yaw: 130).Doll.Posed(Locomotion.Run, .1f, Expressions.Keen);
    });

    public static readonly Sprite Shove = Staging.Picture(WorksYard.Map, "Shove", new(.3f, 1.2f, 0), distance: 8.5f, stage: set =>
    {
        Shoving(set, 2, new(-1.6f, 0, 0));
        Toppling(set, 3, new(1.2f, .3f, 0), roll: 28);
        set.AddBurst(new(.5f, 1.25f, -.6f), .55f);
    });

    private static (Doll Doll, OvenMitts Mitts) Mitted(SceneObject set, int seat, Vector3 at, float yaw)
    {
        var doll = Doll.Stand(set, Look.Seats[seat], at, yaw);
        var mitts = OvenMitts.PutOn(doll.Bones);
        // PutOn leaves both mitts in seat 0's colours, so they need dyeing for the other seats.
        mitts.Dye(seat);
        Staging.OutlineGear(seat, mitts.Left, mitts.Right);
        return (doll, mitts);
    }

    private static void Shoving(SceneObject set, int seat, Vector3 at)
    {
        var (doll, mitts) = Mitted(set, seat, at, yaw: 118);
        doll.Posed(PushClips.Lunging, Expressions.Determined);
        // No PusherShow runs on a doll, so the mitts are raised here: 1 gives the full 72 degrees
        // and 1.6 times the size.
        mitts.Raise(1);
    }

    private static void Toppling(SceneObject set, int seat, Vector3 at, float roll) =>
        Mitted(set, seat, at, yaw: 0).Doll.Toppling(Expressions.Shocked, roll);
}
