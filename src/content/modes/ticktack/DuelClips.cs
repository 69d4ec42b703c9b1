namespace Varkestrel.Content;

/// <summary>
/// The duel is all in this timing. The shield stays up until the hammer comes down, a third of a second after the press, and
/// comes straight back when the button is let go. So a swing that is let go in time costs nothing, and one that meets a shield
/// leaves its owner bare in the stopped strike: a rival who answers it at once, without waiting for the clang, finds that head.
/// </summary>
internal static class DuelClips
{
    public static readonly Stance Guard = new()
    {
        Hips = new(Yaw: 12), Chest = new(Pitch: -2, Yaw: 8), Head = new(Pitch: -4, Yaw: -20),
        LeftArm = new(Forward: 78, Out: 8, Elbow: 22, Twist: 40), RightArm = new(Forward: -75, Out: 38, Elbow: -3),
        LeftLeg = new(Forward: 42, Knee: 42, Out: 12), RightLeg = new(Forward: 2, Knee: 36, Out: 14),
    };

    public static readonly Stance WoundUp = Guard with
    {
        RightArm = new(Forward: -140, Out: 26),
        Head = new(Pitch: -12, Yaw: -20),
        LeftLeg = new(Forward: 24, Knee: 14, Out: 10),
        RightLeg = new(Forward: -8, Knee: 14, Out: 12),
    };

    // The hammer is raised behind a shield that is still over the head: only the strike itself bares it.
    public static readonly Stance Overhead = new()
    {
        Lift = .1f, Chest = Guard.Chest, Head = Guard.Head,
        LeftArm = Guard.LeftArm with { Forward = 40, Out = 22 }, RightArm = new(Forward: -190, Out: 14),
        LeftLeg = new(Forward: 10, Knee: 30, Out: 10), RightLeg = new(Forward: 30, Knee: 45, Out: 10),
    };

    public static readonly Stance Striking = Overhead with
    {
        Lift = .06f,
        Lunge = .08f,
        Hips = new(Yaw: -6),
        Chest = new(Pitch: 6, Yaw: -8),
        Head = new(Pitch: -10, Yaw: 14),
        LeftArm = new(Forward: -70, Out: 40, Elbow: 10),
        RightArm = new(Forward: 140, Out: 8),
    };

    private static readonly Stance FollowThrough = Striking with
    {
        Lift = 0,
        Lunge = .16f,
        Chest = new(Pitch: 16, Yaw: -8),
        Head = new(Pitch: -18, Yaw: 14),
        RightArm = new(Forward: 112, Out: 8),
        LeftLeg = new(Forward: -18, Knee: 22, Out: 10),
        RightLeg = new(Forward: 50, Knee: 52, Out: 10),
    };

    public static readonly Stance Open =
        Guard with { LeftArm = new(Forward: -30, Out: 45, Elbow: 10), RightArm = new(Forward: -150, Out: 26) };

    public static readonly AnimationClip Idle = Choreography.Loop("Guard", 1,
        (0, Guard),
        (.5f, Guard with
        {
            RightArm = Guard.RightArm with { Forward = -88 },
            LeftLeg = new(Forward: 34, Knee: 28, Out: 11),
            RightLeg = new(Forward: -4, Knee: 22, Out: 13),
        }));

    /// <summary>The winner's hops, with hammer and shield well clear of the face.</summary>
    public static readonly AnimationClip Triumph = Choreography.Loop("Triumph", .55f,
        (0, Open with { RightArm = new(Forward: -115, Out: 26), Legs = new(Forward: 48, Knee: 76, Out: 12) }),
        (.25f, Open with { Lift = .3f, Head = new(Pitch: -14, Yaw: -20), Legs = new(Forward: 8, Knee: 24, Out: 18) }));

    /// <summary>A slow wind-up and a quick strike: the shield goes aside only in the last twentieth of a second.</summary>
    public static readonly AnimationClip Swing =
        Choreography.Once("Hammer swing", (0, Guard), (.16f, WoundUp), (.28f, Overhead), (.33f, Striking), (.42f, FollowThrough));
}
