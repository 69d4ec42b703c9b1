namespace Varkestrel.Content;

/// <summary>Going head first after something, with no thought for the landing.</summary>
internal static class Leaps
{
    /// <summary>The event of <see cref="Dive"/> at which the feet have left the ground.</summary>
    public const string TakeOff = "Take off";

    private static readonly Stance Crouched = new()
    {
        Hips = new(Pitch: 30), Chest = new(Pitch: 12), Head = new(Pitch: -30),
        Arms = new(Forward: -50, Out: 40, Elbow: 30), Legs = new(Forward: 70, Knee: 70, Out: 8),
    };

    public static readonly Stance Stretched = new()
    {
        HipsHeight = 1.05f, Hips = new(Pitch: 68), Chest = new(Pitch: -10), Head = new(Pitch: -34),
        Arms = new(Forward: -28, Out: 138), LeftLeg = new(Forward: -14, Knee: 12, Out: 12), RightLeg = new(Knee: 55, Out: 12),
    };

    /// <summary>The rules throw the ragdoll level, so the clip has to lift it into the air first.</summary>
    public static readonly AnimationClip Dive = Choreography.Once("Dive",
        (0, Crouched), (.04f, Crouched), (.12f, Stretched), (.14f, Stretched, TakeOff), (.4f, Stretched));

    /// <summary>What a diver's muscles try in flight.</summary>
    public static readonly AnimationClip Soar = Choreography.Alternate("Soar", .36f, (0, Stretched));
}
