namespace Varkestrel.Content;

/// <summary>A pair of big flat mitts in a seat's colour, for shoving and for hot places. Each one's origin is at its wrist.</summary>
internal sealed record OvenMitts(MeshRenderer Left, MeshRenderer Right)
{
    private const float RaisedDegrees = 72, RaisedSwell = .6f;

    private static readonly Mesh[] BySeat = [.. Palette.Seats.Select(Mitt)];

    public static OvenMitts PutOn(Transform[] bones)
    {
        var mitts = new OvenMitts(PutOn(bones, BodyPart.LeftLowerArm), PutOn(bones, BodyPart.RightLowerArm));
        mitts.Raise(0);
        return mitts;
    }

    public void Dye(int seat) => Left.SharedMesh = Right.SharedMesh = BySeat[seat];

    /// <summary>From in line with the forearms (0) to palms forward and swollen (1).</summary>
    public void Raise(float share)
    {
        Right.Transform.LocalRotation = Quaternion.Euler(share * RaisedDegrees, 0, 0);

        // Both faces look alike, so a right mitt turned over is a left one.
        Left.Transform.LocalRotation = Right.Transform.LocalRotation * Quaternion.Euler(0, 180, 0);
        Left.Transform.LocalScale = Right.Transform.LocalScale = new Vector3(1 + share * RaisedSwell);
    }

    private static MeshRenderer PutOn(Transform[] bones, BodyPart forearm) =>
        bones.AddWrist(forearm, "Wrist", along: .2f).AddChild("Mitt").Add(new MeshRenderer { SharedMesh = BySeat[0] });

    private static Mesh Mitt(SeatColors colors) => new("Oven mitt", m =>
    {
        (m.Gloss, m.Detail) = (.4f, .75f);
        m.Ball(new(0, .24f, 0), new Vector3(.22f, .29f, .15f), colors.Main);
        m.Capsule(new(.1f, .12f, 0), new(.27f, .24f, 0), .09f, .08f, colors.Main);
        m.Ring(default, .125f, .06f, Palette.White);
        m.Outline = 0;
        m.Ball(new(0, .26f, 0), new Vector3(.145f, .185f, .168f), Palette.White);
    });
}
