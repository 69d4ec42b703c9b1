/*
 * Both clips grow out of AtTheWheel, which also poses the drivers in RidersPictures, so a change
 * to that stance shows in all of them. Static fields are set in written order: a stance must stay
 * above whatever copies it.
 */
namespace Varkestrel.Content;

/// <summary>Sitting at the wheel. The leaning and the jolts are not in here: they come from the ragdoll.</summary>
internal static class RiderClips
{
    public static readonly Stance AtTheWheel = new()
    {
        HipsHeight = .7f, Chest = new(Pitch: 2), Head = new(Pitch: -10),
        Arms = new(Forward: 78, Out: 16, Elbow: 28, Twist: 40), Legs = new(Forward: 68, Knee: 30, Out: 6),
    };

    /// <summary>
    /// The legs are inherited, so the winner cheers without leaving the seat.
    /// </summary>
    public static readonly Stance Triumphant = AtTheWheel with
    {
        HipsHeight = .85f,
        Chest = new(Pitch: -10, Roll: -8),
        Head = new(Pitch: -16, Roll: -10),
        RightArm = new(Forward: -10, Out: 130, Elbow: 8, Twist: -60),
        LeftArm = new(Out: 90, Elbow: 55, Twist: -70),
    };

    public static readonly AnimationClip Drive =
        Choreography.Loop("Drive", .3f, (0, AtTheWheel), (.15f, AtTheWheel with { HipsHeight = .72f }));

    public static readonly AnimationClip Cheer =
        Choreography.Alternate("Seated cheer", .7f, (0, Triumphant), (.18f, Triumphant with { HipsHeight = .7f, Chest = default }));
}
