namespace Varkestrel.Content;

/// <summary>Staged moments for the mode's card and tutorial.</summary>
internal static class TrapPictures
{
    public static readonly Sprite Swept = Staged("Swept", new(1.6f, .9f, -3.3f), distance: 11.5f, bar: 128, plate =>
    {
        Player(plate, 0, new(-1.1f, 0, -2.9f), yaw: 118, Expressions.Determined, shoves: true);
        Toppling(plate, new(1.6f, .5f, -4.2f), roll: 35);
        plate.AddBurst(new(.8f, 1.25f, -4.3f), .55f);
    });

    public static readonly Sprite Fleeing = Staged("Fleeing", new(1.7f, .7f, -3.9f), distance: 10, bar: 140, plate =>
        Player(plate, 0, new(.5f, 0, -4.5f), yaw: 240, Expressions.Shocked).Posed(Locomotion.Run, 0));

    public static readonly Sprite Shove = Staged("Shove", new(0, 1.15f, -1.5f), distance: 8.5f, bar: 60, plate =>
    {
        Player(plate, 0, new(-1.6f, 0, -1.4f), yaw: 118, Expressions.Determined, shoves: true);
        Toppling(plate, new(1.2f, .3f, -1.8f), roll: 28);
        plate.AddBurst(new(.45f, 1.25f, -2.3f), .6f);
    });

    private static Sprite Staged(string name, Vector3 lookAt, float distance, float bar, Action<SceneObject> stage) =>
        Staging.Picture(HotPlate.Map, name, lookAt, distance, plate =>
        {
            plate.GetInChildren<RigidbodyTorquer>()!.Transform.LocalEulerAngles = Vector3.Up * bar;
            stage(plate);
        }, rise: .36f);

    private static Doll Player(SceneObject plate, int seat, Vector3 at, float yaw, Mesh expression, bool shoves = false)
    {
        var doll = Doll.Stand(plate, Look.Seats[seat], at, yaw).Posed(shoves ? PushClips.Lunging : Stance.Standing, expression);
        var mitts = OvenMitts.PutOn(doll.Bones);
        mitts.Dye(seat);
        mitts.Raise(shoves ? 1 : 0);
        mitts.Left.Outline = mitts.Right.Outline = new(Palette.Seats[seat].Dark);
        return doll;
    }

    private static void Toppling(SceneObject plate, Vector3 at, float roll) =>
        Player(plate, 1, at, 0, Expressions.Shocked).Posed(Tumbles.Flail, 0).Body.Transform.LocalEulerAngles = new(0, 195, roll);
}
