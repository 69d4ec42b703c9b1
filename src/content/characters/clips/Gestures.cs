using static Varkestrel.Engine.BodyPart;

namespace Varkestrel.Content;

/// <summary>What characters do for show.</summary>
internal static class Gestures
{
    /// <summary>For an action that leaves the legs to go on running.</summary>
    public static readonly AvatarMask UpperBody =
        new((int)Spine, (int)Head, (int)LeftUpperArm, (int)LeftLowerArm, (int)RightUpperArm, (int)RightLowerArm);

    /// <summary>Jumping for joy, with one fist in the air and then the other.</summary>
    public static readonly AnimationClip Cheer = Choreography.Alternate("Cheer", 1.1f,
        (0, new Stance
        {
            Hips = new(Pitch: 10), Chest = new(Pitch: 10), Head = new(Pitch: -14),
            Arms = new(Forward: 10, Out: 35, Elbow: 105), Legs = new(Forward: 52, Knee: 80, Out: 12, Twist: 10),
        }),
        (0.11f, new Stance
        {
            Lift = 0.14f, Chest = new(Pitch: -6), Head = new(Pitch: -14),
            Arms = new(Forward: 15, Out: 105, Elbow: 35, Twist: -60), Legs = new(Knee: 6, Out: 5),
        }),
        (0.27f, new Stance
        {
            HipsHeight = 1.15f, Hips = new(Yaw: -10, Roll: -6), Chest = new(Pitch: -10, Roll: -10), Head = new(Pitch: -14, Roll: -12),
            RightArm = new(Forward: -10, Out: 135, Elbow: 8, Twist: -60), LeftArm = new(Out: 85, Elbow: 60, Twist: -70),
            RightLeg = new(Forward: -10, Knee: 60, Out: 26), LeftLeg = new(Forward: 45, Knee: 90, Out: 22),
        }),
        (0.45f, new Stance
        {
            Head = new(Pitch: -16, Roll: -6),
            Arms = new(Forward: 10, Out: 100, Elbow: 45, Twist: -60), Legs = new(Forward: 12, Knee: 18, Out: 10),
        }));
}
