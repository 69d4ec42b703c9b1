namespace Varkestrel.Content;

/// <summary>A two-handed shove. It lands at once, so the arms are drawn back for only a blink.</summary>
internal static class PushClips
{
    private static readonly Stance DrawnBack = Stance.Standing with
    {
        Chest = new(Pitch: -14),
        Head = new(Pitch: 12),
        Arms = new(Forward: -15, Out: 50, Elbow: 115),
    };

    private static readonly Stance Thrust = Stance.Standing with
    {
        Chest = new(Pitch: 30),
        Head = new(Pitch: -30),
        Arms = new(Forward: 102, Out: 16),
    };

    /// <summary>The thrust with the whole body behind it.</summary>
    public static readonly Stance Lunging = Thrust with
    {
        Lunge = .35f,
        Hips = new(Pitch: 20),
        Chest = new(Pitch: -6),
        Head = new(Pitch: -20),
        Arms = new(Forward: 80, Out: 16),
        LeftLeg = new(Forward: 66, Knee: 60, Out: 8),
        RightLeg = new(Forward: -22, Knee: 14, Out: 10),
    };

    public static readonly AnimationClip Push = Shove("Push", Thrust);

    /// <summary>For things that are heavier than people.</summary>
    public static readonly AnimationClip Heave = Shove("Heave", Lunging);

    private static AnimationClip Shove(string name, Stance strike) => Choreography.Once(name,
        (0, DrawnBack), (.08f, strike), (.34f, strike with { Arms = strike.RightArm with { Out = 26 } }), (.5f, Stance.Standing));
}
