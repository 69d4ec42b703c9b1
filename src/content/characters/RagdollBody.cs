/*
 * Turns a table of capsules into the physical double of a character's skeleton. Build sets a rig
 * object where the body stands and goes through the table, and AddMuscle gives each limb a rigid
 * body and a capsule, tied to its bone and to its parent's muscle. Build then stops most pairs of
 * the body's own limbs from colliding and hands the muscles to the rig.
 */
using static Varkestrel.Engine.BodyPart;
using static Varkestrel.Engine.JointRange;

namespace Varkestrel.Content;

/// <summary>The characters' physical body: eleven plump limbs round the <see cref="Skeleton"/>.</summary>
internal static class RagdollBody
{
    /// <summary>A capsule between two points of the character's own space at rest. Masses are in kilograms.</summary>
    private sealed record Limb(
        BodyPart Part, Vector3 From, Vector3 To, float Radius, float Mass, float PinRate, float Load, JointRange? Range);

    /// <summary>
    /// Parents stand before their children, because Build looks up a parent's muscle while it makes
    /// the child's. Each part must appear exactly once, as the muscles are stored by part. The hips
    /// have no range, having no parent to bend against.
    /// </summary>
    private static readonly Limb[] Limbs =
    [
        new(Hips, new(-.04f, .62f, 0), new(.04f, .62f, 0), .28f, Mass: 16, PinRate: 28, Load: 3, Range: null),
        new(Spine, new(-.04f, 1, 0), new(.04f, 1, 0), .26f, Mass: 11, PinRate: 18, Load: 1.8f,
            new Cone(Vector3.Up, new(0, 1, .1f), Swing: 38, Twist: 50)),
        new(Head, new(-.04f, 1.6f, .02f), new(.04f, 1.6f, .02f), .44f, Mass: 6, PinRate: 12, Load: .8f,
            new Cone(Vector3.Up, Vector3.Up, Swing: 36, Twist: 60)),
        .. Arm(LeftUpperArm, LeftLowerArm, side: -1),
        .. Arm(RightUpperArm, RightLowerArm, side: 1),
        .. Leg(LeftUpperLeg, LeftLowerLeg, side: -1),
        .. Leg(RightUpperLeg, RightLowerLeg, side: 1),
    ];

    /// <summary>Adds the rig's object, with a muscle for each bone as its children, under a root. The bones must be at rest.</summary>
    public static PuppetRig Build(SceneObject root, Transform body, Transform[] bones)
    {
        // The rig stands beside the body, not under it, so it copies the body's local pose; limb
        // centres given in the character's space then land on the resting bones.
        var rig = root.AddChild("Rig", body.LocalPosition, body.LocalEulerAngles);
        rig.Layer = GameLayers.Ragdoll;
        var muscles = new Muscle[Limbs.Length];
        foreach (var limb in Limbs)
        {
            var parent = Skeleton.Of(limb.Part).Parent is { } above ? muscles[(int)above] : null;
            muscles[(int)limb.Part] = AddMuscle(rig, limb, bones[(int)limb.Part], parent);
        }

        foreach (var (index, muscle) in muscles.Index())
        {
            // Of the 55 pairs that eleven limbs make, this leaves four colliding: hips and head
            // with either forearm. Meet expects the part with the lower index first, which holds
            // because the muscles are in the order of BodyPart.
            foreach (var earlier in muscles.Take(index).Where(earlier => !Meet(earlier.Part, muscle.Part)))
            {
                Physics.IgnoreCollision(earlier.Collider, muscle.Collider);
            }
        }

        return rig.Add(new PuppetRig { Target = body, Muscles = muscles });
    }

    // Of a body's own limbs, only the hands are kept out of the big head and the belly.
    private static bool Meet(BodyPart earlier, BodyPart later) => earlier is Hips or Head && later is LeftLowerArm or RightLowerArm;

    private static Muscle AddMuscle(SceneObject rig, Limb limb, Transform bone, Muscle? parent)
    {
        // The node sits unturned at the capsule's middle, and the capsule's axis carries the
        // direction, so From and To must differ. Centre is measured from the joint: for the hips,
        // .62 - .70 puts it .08 below. The height includes both round ends: .08 + 2 * .28 = .64.
        var (centre, along) = ((limb.From + limb.To) / 2, limb.To - limb.From);
        var node = rig.AddChild(limb.Part.ToString(), centre);
        node.Tag = ProjectConstants.Tags.Ragdoll;
        node.Tagged(limb.Part == Head ? [GameTags.Ragdoll, GameTags.Head] : [GameTags.Ragdoll]);
        return node.Add(new Muscle
        {
            Part = limb.Part,
            Bone = bone,
            Parent = parent,
            Centre = centre - Skeleton.Of(limb.Part).Joint,
            Range = limb.Range,
            PinRate = limb.PinRate,
            Load = limb.Load,
            Body = node.Add(new RigidBody
            {
                Mass = limb.Mass, CenterOfMass = Vector3.Zero, LinearDamping = .1f, AngularDamping = .5f, MaxAngularVelocity = 18,
            }),
            Collider = node.Add(new CapsuleCollider
            {
                Axis = along.Unit(), Radius = limb.Radius, Height = along.Length() + 2 * limb.Radius,
            }),
        });
    }

    /// <summary>
    /// The arms point opposite ways, so the elbow's axis flips with the side and one range of
    /// angles serves both.
    /// </summary>
    private static Limb[] Arm(BodyPart upper, BodyPart lower, float side) =>
    [
        new(upper, new(.33f * side, 1.05f, 0), new(.5f * side, 1.05f, 0), .125f, Mass: 2.5f, PinRate: 12, Load: .45f,
            new Cone(Vector3.Right * side, new(side, -.3f, .35f), Swing: 100, Twist: 100)),
        new(lower, new(.66f * side, 1.05f, 0), new(.9f * side, 1.05f, 0), .15f, Mass: 2, PinRate: 10, Load: .18f,
            new Hinge(Vector3.Up * -side, Min: -3, Max: 135)),
    ];

    /// <summary>
    /// Both legs hang down, so unlike the elbows the two knees share one axis.
    /// </summary>
    private static Limb[] Leg(BodyPart upper, BodyPart lower, float side) =>
    [
        new(upper, new(.17f * side, .58f, 0), new(.19f * side, .41f, 0), .145f, Mass: 3, PinRate: 28, Load: .45f,
            new Cone(-Vector3.Up, new(.25f * side, -1, .6f), Swing: 76, Twist: 50)),
        new(lower, new(.19f * side, .3f, .02f), new(.2f * side, .16f, .02f), .16f, Mass: 2, PinRate: 28, Load: .2f,
            new Hinge(Vector3.Right, Min: -3, Max: 130)),
    ];
}
