using static Varkestrel.Engine.BodyPart;

namespace Varkestrel.Content;

/// <summary>Works out how high the hips are when a bent body rests on the floor.</summary>
internal static class Footing
{
    // Balls that stand in for the flesh, placed as at rest.
    private static readonly (BodyPart Part, Vector3 Centre, float Radius)[] Pads =
    [
        .. Skeleton.Bones.Select(bone => (bone.Part, bone.Joint, bone.JointRadius)),
        (Head, HeadShape.Centre, HeadShape.Radii.Y),
        .. Mitten(LeftLowerArm), .. Mitten(RightLowerArm), .. Boot(LeftLowerLeg), .. Boot(RightLowerLeg),
    ];

    /// <param name="turns">Each bone's local rotation, in the order of <see cref="BodyPart"/>.</param>
    public static float DepthBelowHips(Quaternion[] turns) => Pads.Max(pad => pad.Radius - Carry(pad.Centre, pad.Part, turns).Y);

    /// <summary>Where a point of a bone ends up, seen from the hips.</summary>
    private static Vector3 Carry(Vector3 point, BodyPart part, Quaternion[] turns)
    {
        var bone = Skeleton.Of(part);
        var fromJoint = turns[(int)part] * (point - bone.Joint);
        return bone.Parent is { } parent ? Carry(bone.Joint + fromJoint, parent, turns) : fromJoint;
    }

    private static (BodyPart, Vector3, float)[] Mitten(BodyPart forearm) =>
        [(forearm, Skeleton.Of(forearm).Tip + (Skeleton.Of(forearm).Tip - Skeleton.Of(forearm).Joint) * .4f, .14f)];

    // The toe may sink in a little, or every bend of the knee would put the character on tiptoe.
    private static (BodyPart, Vector3, float)[] Boot(BodyPart shin) =>
        [(shin, Skeleton.Of(shin).Tip, .15f), (shin, Skeleton.Of(shin).Tip + new Vector3(0, -.04f, .19f), .07f)];
}
