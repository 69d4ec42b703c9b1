namespace Varkestrel.Content;

/// <summary>Showing the ball off, and hurling it. Only the upper body of each stance counts in play; the legs are for pictures.</summary>
internal static class DodgeballClips
{
    /// <summary>The events of <see cref="Throw"/>.</summary>
    public const string Release = "Release", FollowThrough = "Follow through";

    public static readonly Stance Brandishing = new()
    {
        Chest = new(Pitch: -8, Yaw: 14, Roll: -12), Head = new(Pitch: -6, Yaw: -12, Roll: -4),
        RightArm = new(Forward: 0, Out: 100, Elbow: 40, Twist: -85), LeftArm = new(Forward: 70, Out: 35, Elbow: 25),
        RightLeg = new(Forward: -26, Knee: 60, Out: 4), LeftLeg = new(Forward: 48, Knee: 30, Out: 4),
    };

    private static readonly Stance Cocked = Brandishing with
    {
        Chest = new(Pitch: -18, Yaw: 42, Roll: -6), Head = new(Yaw: -38),
        RightArm = new(Forward: -20, Out: 105, Elbow: 40, Twist: -85), LeftArm = new(Forward: 85, Out: 55, Elbow: 10),
    };

    public static readonly Stance Hurling = new()
    {
        Chest = new(Pitch: 14, Yaw: -40), Head = new(Pitch: -14, Yaw: 36),
        RightArm = new(Forward: 125, Out: 36, Elbow: 0), LeftArm = new(Forward: -45, Out: 50, Elbow: 70),
        RightLeg = new(Forward: -30, Knee: 40, Out: 10), LeftLeg = new(Forward: 52, Knee: 48, Out: 6),
    };

    private static readonly Stance Spent = Hurling with
    {
        Chest = new(Pitch: 30, Yaw: -48), Head = new(Pitch: -30, Yaw: 40),
        RightArm = new(Forward: 70, Out: 10, Elbow: 25), LeftArm = new(Forward: -60, Out: 70, Elbow: 30),
    };

    public static readonly AnimationClip Hold = Choreography.Loop("Hold the ball", .48f,
        (0, Brandishing), (.24f, Brandishing with { RightArm = new(Forward: 0, Out: 108, Elbow: 36, Twist: -85) }));

    /// <summary>The hand is straight ahead at the release, so that the ball flies along the line that the thrower faces.</summary>
    public static readonly AnimationClip Throw = Choreography.Once("Throw",
        (0, Cocked), (.04f, Cocked), (.11f, Hurling), (.14f, Hurling, Release), (.28f, Spent), (.42f, Spent, FollowThrough), (.46f, Spent));
}
