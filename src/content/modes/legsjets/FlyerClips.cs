namespace Varkestrel.Content;

/// <summary>What a flyer does with its arms. The legs keep still: they are strapped to the rocket.</summary>
internal static class FlyerClips
{
    private static readonly Stance Strapped = new() { HipsHeight = Skeleton.Of(BodyPart.Hips).Joint.Y };

    /// <summary>The right fist thrown past the head, the left drawn back for the next blow.</summary>
    public static readonly Stance Jab = Strapped with
    {
        Chest = new(Roll: -12),
        Head = new(Roll: -8),
        RightArm = new(Out: 118, Elbow: 44, Twist: -90),
        LeftArm = new(Out: 45, Elbow: 92, Twist: -90),
    };

    private static readonly Stance Guard = Strapped with { Arms = new(Out: 82, Elbow: 66, Twist: -90) };

    public static readonly AnimationClip Writhing = Choreography.Alternate("Writhing", .9f, (0, Guard), (.14f, Jab), (.26f, Jab));
}
