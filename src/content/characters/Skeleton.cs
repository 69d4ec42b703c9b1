using static Varkestrel.Engine.BodyPart;

namespace Varkestrel.Content;

/// <summary>A bone at rest, in the character's own space, and the thickness of the flesh round it.</summary>
internal sealed record Bone(BodyPart Part, BodyPart? Parent, Vector3 Joint, Vector3 Tip, float JointRadius, float TipRadius)
{
    /// <summary>Where the joint sits on the parent bone.</summary>
    public Vector3 LocalPosition => Parent is { } parent ? Joint - Skeleton.Of(parent).Joint : Joint;
}

/// <summary>
/// The one skeleton that every character shares. It rests in a T-pose, facing +z with its feet at y = 0 and its left at -x.
/// At rest no bone is turned, and each has its origin at its joint.
/// </summary>
internal static class Skeleton
{
    /// <summary>In the order of <see cref="BodyPart"/>.</summary>
    public static readonly IReadOnlyList<Bone> Bones =
    [
        new(Hips, null, new(0, .70f, 0), new(0, .78f, 0), .27f, .29f),
        new(Spine, Hips, new(0, .86f, 0), new(0, 1.0f, 0), .29f, .26f),
        new(Head, Spine, new(0, 1.2f, 0), new(0, 1.3f, 0), .14f, .14f),
        .. Arm(LeftUpperArm, LeftLowerArm, side: -1),
        .. Arm(RightUpperArm, RightLowerArm, side: 1),
        .. Leg(LeftUpperLeg, LeftLowerLeg, side: -1),
        .. Leg(RightUpperLeg, RightLowerLeg, side: 1),
    ];

    public static Bone Of(BodyPart part) => Bones[(int)part];

    /// <summary>Builds the bones under an object, and returns them in the order of <see cref="BodyPart"/>.</summary>
    public static Transform[] Build(SceneObject parent)
    {
        var bones = new Transform[Bones.Count];
        foreach (var bone in Bones)
        {
            var above = bone.Parent is { } part ? bones[(int)part].SceneObject : parent;
            bones[(int)bone.Part] = above.AddChild(bone.Part.ToString(), bone.LocalPosition).Transform;
        }

        return bones;
    }

    /// <summary>Adds a place for what is worn on a hand, some way along a forearm. Its up points the way of the fingers.</summary>
    public static SceneObject AddWrist(this Transform[] bones, BodyPart forearm, string name, float along = .17f)
    {
        int side = MathF.Sign(Of(forearm).Joint.X);
        var wrist = bones[(int)forearm].SceneObject.AddChild(name, new(along * side, 0, 0), new(0, 0, -90 * side));
        wrist.Layer = GameLayers.Default;
        return wrist;
    }

    private static Bone[] Arm(BodyPart upper, BodyPart lower, float side) =>
    [
        new(upper, Spine, new(.27f * side, 1.05f, 0), new(.55f * side, 1.05f, 0), .125f, .11f),
        new(lower, upper, new(.55f * side, 1.05f, 0), new(.80f * side, 1.05f, 0), .11f, .105f),
    ];

    private static Bone[] Leg(BodyPart upper, BodyPart lower, float side) =>
    [
        new(upper, Hips, new(.17f * side, .62f, 0), new(.19f * side, .37f, 0), .15f, .125f),
        new(lower, upper, new(.19f * side, .37f, 0), new(.2f * side, .15f, 0), .125f, .11f),
    ];
}
