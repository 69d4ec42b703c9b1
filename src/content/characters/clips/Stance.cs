namespace Varkestrel.Content;

/// <summary>
/// A character's whole pose. Start from one and change it:
/// <c>Stance.Standing with { Chest = new(Pitch: 20), Arms = new(Forward: 90) }</c>.
/// The body rests on the floor by its lowest point, unless <see cref="Lift"/> or <see cref="HipsHeight"/> says otherwise.
/// </summary>
internal sealed record Stance
{
    public static readonly Stance Standing = new()
    {
        Arms = new(Forward: 4, Out: 32, Elbow: 22), Legs = new(Forward: 5, Knee: 8, Out: 4, Twist: 8),
    };

    /// <summary>Turns the whole body, legs included.</summary>
    public Turn Hips { get; init; }

    public Turn Chest { get; init; }

    public Turn Head { get; init; }

    public Arm LeftArm { get; init; }

    public Arm RightArm { get; init; }

    public Leg LeftLeg { get; init; }

    public Leg RightLeg { get; init; }

    public Arm Arms { init => LeftArm = RightArm = value; }

    public Leg Legs { init => LeftLeg = RightLeg = value; }

    /// <summary>Metres of air under the body.</summary>
    public float Lift { get; init; }

    /// <summary>Holds the hips at a height of their own, for a body that sits or flies. Standing, they are at 0.7.</summary>
    public float? HipsHeight { get; init; }

    /// <summary>Metres that the hips move to the right.</summary>
    public float Sway { get; init; }

    /// <summary>Metres that the hips move forward.</summary>
    public float Lunge { get; init; }

    /// <summary>The same pose with left and right changed over.</summary>
    public Stance Mirrored() => this with
    {
        Hips = Hips.Mirrored,
        Chest = Chest.Mirrored,
        Head = Head.Mirrored,
        LeftArm = RightArm,
        RightArm = LeftArm,
        LeftLeg = RightLeg,
        RightLeg = LeftLeg,
        Sway = -Sway,
    };

    /// <summary>In the order of <see cref="BodyPart"/>.</summary>
    public JointPose[] ToJoints()
    {
        Quaternion[] turns =
        [
            Hips.Rotation, Chest.Rotation, Head.Rotation,
            OnTheLeft(LeftArm.Upper), OnTheLeft(LeftArm.Lower), RightArm.Upper, RightArm.Lower,
            OnTheLeft(LeftLeg.Upper), OnTheLeft(LeftLeg.Lower), RightLeg.Upper, RightLeg.Lower,
        ];
        float rise = (HipsHeight ?? Footing.DepthBelowHips(turns)) + Lift - Skeleton.Of(BodyPart.Hips).Joint.Y;
        return [new JointPose(turns[0], new Vector3(Sway, rise, Lunge)), .. turns[1..].Select(turn => new JointPose(turn))];
    }

    private static Quaternion OnTheLeft(Quaternion right) => new(right.X, -right.Y, -right.Z, right.W);
}
