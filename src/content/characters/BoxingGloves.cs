namespace Varkestrel.Content;

/// <summary>A pair of big gloves in a seat's colour, over the mittens. Each glove's origin is at its wrist.</summary>
internal sealed record BoxingGloves(MeshRenderer Left, MeshRenderer Right)
{
    /// <summary>The middle of the fist, in a glove's own space.</summary>
    public static readonly Vector3 Fist = new(0, .25f, 0);

    private static readonly Mesh[] BySeat = [.. Palette.Seats.Select(Glove)];

    public static BoxingGloves PutOn(Transform[] bones, int seat = 0) =>
        new(PutOn(bones, BodyPart.LeftLowerArm, seat), PutOn(bones, BodyPart.RightLowerArm, seat));

    public static BoxingGloves PutOn(CharacterKit character)
    {
        var gloves = PutOn(character.Bones);
        character.WhenSeated(seat => gloves.Left.SharedMesh = gloves.Right.SharedMesh = BySeat[seat]);
        return gloves;
    }

    private static MeshRenderer PutOn(Transform[] bones, BodyPart forearm, int seat) =>
        bones.AddWrist(forearm, "Glove").Add(new MeshRenderer { SharedMesh = BySeat[seat] });

    private static Mesh Glove(SeatColors colors) => new("Boxing glove", m =>
    {
        m.Gloss = 1.1f;
        m.Ball(Fist, new Vector3(.245f, .27f, .25f), colors.Main);
        m.Capsule(new(0, .13f, .16f), new(0, .24f, .23f), .095f, .09f, colors.Main);
        m.Ring(new(0, .02f, 0), .125f, .06f, Palette.White);
    });
}
