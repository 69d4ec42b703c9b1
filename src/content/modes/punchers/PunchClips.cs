/*
 * Holds the poses of a punch and strings them into two clips, which Puncher hands to its rules:
 * Charge for winding up and Punch for the blow. Static fields are set from top to bottom, so the
 * stances have to stay above the clips and Strike above Overreached.
 */
namespace Varkestrel.Content;

/// <summary>Winding up a haymaker, and throwing everything after it.</summary>
internal static class PunchClips
{
    /// <summary>
    /// The head's yaw of -42 works against the 22 and 26 of hips and chest, which keeps the face
    /// towards the rival.
    /// </summary>
    private static readonly Stance Cocked = new()
    {
        Hips = new(Pitch: 4, Yaw: 22), Chest = new(Yaw: 26), Head = new(Pitch: -4, Yaw: -42),
        RightArm = new(Forward: -35, Out: 60, Elbow: 105), LeftArm = new(Forward: 62, Out: 40, Elbow: 70),
        RightLeg = new(Forward: 8, Knee: 42, Out: 22, Twist: 20), LeftLeg = new(Forward: 38, Knee: 42, Out: 14),
    };

    public static readonly Stance WoundUp = new()
    {
        Lunge = -.16f, Hips = new(Pitch: -8, Yaw: 42, Roll: 10), Chest = new(Pitch: -6, Yaw: 34, Roll: 8), Head = new(Yaw: -58, Roll: -12),
        RightArm = new(Forward: -40, Out: 88, Elbow: 55, Twist: -35), LeftArm = new(Forward: 40, Out: 75, Elbow: 30),
        RightLeg = new(Forward: 24, Knee: 55, Out: 16, Twist: 20), LeftLeg = new(Forward: 62, Knee: 85, Out: 28),
    };

    /// <summary>
    /// Hips swing from 42 to -26 between the wind-up and here. The tutorial pictures use both
    /// stances too, so a change shows there as well.
    /// </summary>
    public static readonly Stance Strike = new()
    {
        Lunge = .42f, Hips = new(Pitch: 16, Yaw: -26), Chest = new(Pitch: 8, Yaw: -34), Head = new(Pitch: -16, Yaw: 48),
        RightArm = new(Forward: 150, Out: 52, Elbow: 0), LeftArm = new(Forward: -45, Out: 45, Elbow: 95),
        RightLeg = new(Forward: -24, Knee: 18, Out: 14), LeftLeg = new(Forward: 62, Knee: 58, Out: 6),
    };

    /// <summary>
    /// Replaces whole parts, not single angles: LeftLeg names no Out, so it takes the default and
    /// not Strike's 6.
    /// </summary>
    private static readonly Stance Overreached = Strike with
    {
        Lunge = .5f,
        Hips = new(Pitch: 24, Yaw: -48),
        Chest = new(Pitch: 10, Yaw: -36),
        Head = new(Pitch: -20, Yaw: 40),
        RightArm = new(Forward: 135, Out: 36, Elbow: 25),
        LeftArm = new(Forward: -50, Out: 80, Elbow: 30),
        RightLeg = new(Forward: -20, Knee: 70, Out: 26),
        LeftLeg = new(Forward: 46, Knee: 34),
    };

    /// <summary>Reaches the full wind-up with the full force, and holds it.</summary>
    public static readonly AnimationClip Charge = Choreography.Once("Punch charge", (0, Cocked), (Puncher.FullChargeSeconds, WoundUp));

    /// <summary>The blow lands at once, so the clip starts with it.</summary>
    public static readonly AnimationClip Punch =
        Choreography.Once("Punch", (0, Strike with { Lunge = .2f }), (.07f, Strike), (.3f, Overreached));
}
