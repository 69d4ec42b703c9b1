namespace Varkestrel.Content;

/// <summary>Showing the ball off, and bowling it overarm. Only the upper body counts in play; the legs are for pictures.</summary>
internal static class DodgeballClips
{
    /// <summary>The event of <see cref="Throw"/> at which the ball leaves the hand.</summary>
    public const string Release = "Release";

    public static readonly Stance Brandishing = new()
    {
        Chest = new(Pitch: -6, Roll: -20), Head = new(Pitch: -6, Roll: 2),
        RightArm = new(Forward: 8, Out: 122, Elbow: 12, Twist: -85), LeftArm = new(Forward: 65, Out: 50, Elbow: 30),
        RightLeg = new(Forward: -26, Knee: 60, Out: 4), LeftLeg = new(Forward: 48, Knee: 30, Out: 4),
    };

    private static readonly Stance Cocked = Brandishing with
    {
        Chest = new(Pitch: -26, Yaw: 40, Roll: -8),
        Head = new(Pitch: 12, Yaw: -36),
        RightArm = new(Forward: 50, Out: 118, Elbow: 10, Twist: -85),
        LeftArm = new(Forward: 100, Out: 55, Elbow: 10),
    };

    // The ball leaves from above the heels, so that it flies along the line that the thrower faces and hits even from close up.
    private static readonly Stance Overarm = Brandishing with
    {
        Chest = new(Pitch: -16, Roll: -50),
        Head = new(Roll: -6),
        RightArm = new(Out: 122, Elbow: 14, Twist: -85),
        LeftArm = new(Out: 70, Elbow: 70),
    };

    public static readonly Stance Hurled = new()
    {
        Chest = new(Pitch: 24, Yaw: -38, Roll: -8), Head = new(Pitch: -26, Yaw: 34),
        RightArm = new(Forward: 135, Out: 45), LeftArm = new(Forward: -50, Out: 55, Elbow: 50),
        RightLeg = new(Forward: -30, Knee: 50, Out: 10), LeftLeg = new(Forward: 52, Knee: 48, Out: 6),
    };

    private static readonly Stance Spent = Hurled with
    {
        Chest = new(Pitch: 32, Yaw: -44),
        Head = new(Pitch: -34, Yaw: 38),
        RightArm = new(Forward: 85, Out: 14, Elbow: 25),
    };

    public static readonly AnimationClip Hold = Choreography.Loop("Hold the ball", .48f,
        (0, Brandishing), (.24f, Brandishing with { Chest = new(Pitch: -6, Roll: -25) }));

    /// <summary>The release comes in the middle of a frame, and the arm is at the top by the end of that frame.</summary>
    public static readonly AnimationClip Throw = Choreography.Once("Throw",
        (0, Brandishing), (.1f, Cocked), (.17f, Cocked), (.225f, Overarm, Release), (.24f, Overarm),
        (.3f, Hurled), (.45f, Spent), (.55f, Spent));
}
