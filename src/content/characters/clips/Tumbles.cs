/*
 * Makes the clips for a body off its feet, in two kinds. Fall and Flail are loops whose stances
 * all fix HipsHeight, so the hips keep level while the legs kick, where Footing would move them to
 * suit the lowest foot. The two get-ups play once and set no height, so each pose rests on its
 * lowest point, whether that is chest, back or feet. They start from opposite sides, with the hips
 * pitched 82 or -84, meet in Squat at 0.6 s, and share Spring and Stance.Standing from there,
 * holding the last.
 */
namespace Varkestrel.Content;

/// <summary>Losing the ground and finding it again.</summary>
internal static class Tumbles
{
    /// <summary>
    /// Squat and Spring have to stay above the get-up clips. Static fields are set in the order
    /// they are written, and Choreography turns stances into joints at once, so a clip placed
    /// higher would find null here. The pitch of the hips carries the legs with it: the thighs
    /// point 88 - 22 = 66 degrees ahead of straight down, and the knee's 108 then brings the shins
    /// 42 degrees back, under the body.
    /// </summary>
    private static readonly Stance Squat = new()
    {
        Hips = new(Pitch: 22), Chest = new(Pitch: 14), Head = new(Pitch: -22),
        Arms = new(Forward: 50, Out: 45, Elbow: 30), Legs = new(Forward: 88, Knee: 108, Out: 14),
    };

    /// <summary>
    /// Lift is added to the height that Footing finds, so the lowest point is 10 cm off the floor
    /// however the legs are bent; a HipsHeight would have to be worked out again after each change
    /// to them. The next beat, Stance.Standing, has no Lift, which brings the feet down between
    /// 0.78 and 0.95 s.
    /// </summary>
    private static readonly Stance Spring = new()
    {
        Lift = 0.1f, Chest = new(Pitch: -6), Head = new(Pitch: -8),
        Arms = new(Forward: 15, Out: 100, Elbow: 25), Legs = new(Knee: 10, Out: 8),
    };

    /// <summary>Off a ledge: still running, on nothing.</summary>
    public static readonly AnimationClip Fall = Choreography.Alternate("Fall", 0.4f,
        (0, new Stance
        {
            HipsHeight = 0.72f, Hips = new(Pitch: -6), Chest = new(Roll: 5), Head = new(Pitch: 14),
            RightArm = new(Forward: 15, Out: 122, Elbow: 15), LeftArm = new(Forward: -10, Out: 80, Elbow: 35),
            RightLeg = new(Forward: 60, Knee: 45, Out: 10), LeftLeg = new(Forward: -20, Knee: 55, Out: 10),
        }),
        (0.1f, new Stance
        {
            HipsHeight = 0.72f, Hips = new(Pitch: -6), Head = new(Pitch: 16, Roll: 5),
            RightArm = new(Forward: -30, Out: 105, Elbow: 20), LeftArm = new(Forward: 30, Out: 100, Elbow: 45),
            RightLeg = new(Forward: 15, Knee: 10, Out: 10), LeftLeg = new(Forward: 35, Knee: 105, Out: 10),
        }));

    /// <summary>What the muscles try while the ragdoll flies: windmills and kicks.</summary>
    public static readonly AnimationClip Flail = Choreography.Alternate("Flail", 0.56f,
        (0, new Stance
        {
            HipsHeight = 0.7f, Chest = new(Pitch: -10, Yaw: 14, Roll: 8), Head = new(Pitch: -12, Yaw: -18),
            RightArm = new(Out: 130, Elbow: 15), LeftArm = new(Out: 45, Elbow: 50),
            RightLeg = new(Forward: 70, Knee: 30, Out: 24), LeftLeg = new(Forward: -22, Knee: 70, Out: 18),
        }),
        (0.14f, new Stance
        {
            HipsHeight = 0.7f, Chest = new(Pitch: 8), Head = new(Pitch: 4, Roll: 10),
            RightArm = new(Forward: -70, Out: 60, Elbow: 20), LeftArm = new(Forward: 80, Out: 50, Elbow: 55),
            RightLeg = new(Forward: 12, Knee: 8, Out: 32), LeftLeg = new(Forward: 45, Knee: 105, Out: 20),
        }));

    /// <summary>From face down, head forward: a push-up, knees in, and a hop to the feet.</summary>
    public static readonly AnimationClip GetUpProne = Choreography.Once("GetUpProne",
        (0, new Stance
        {
            Hips = new(Pitch: 82), Chest = new(Pitch: -8), Head = new(Pitch: -22),
            Arms = new(Out: 75, Elbow: 70, Twist: -60), Legs = new(Knee: 15, Out: 10),
        }),
        (0.22f, new Stance
        {
            Hips = new(Pitch: 68), Chest = new(Pitch: -14), Head = new(Pitch: -28),
            Arms = new(Forward: 65, Out: 28, Elbow: 15),
            LeftLeg = new(Forward: 10, Knee: 45, Out: 10), RightLeg = new(Forward: 30, Knee: 70, Out: 22),
        }),
        (0.42f, new Stance
        {
            Hips = new(Pitch: 62), Chest = new(Pitch: 8), Head = new(Pitch: -30),
            Arms = new(Forward: 75, Out: 22, Elbow: 8),
            LeftLeg = new(Forward: 75, Knee: 105, Out: 12), RightLeg = new(Forward: 100, Knee: 105, Out: 18),
        }),
        (0.6f, Squat),
        (0.78f, Spring),
        (0.95f, Stance.Standing));

    /// <summary>From the back, feet forward: the legs swing up, and the body rocks over them.</summary>
    public static readonly AnimationClip GetUpSupine = Choreography.Once("GetUpSupine",
        (0, new Stance
        {
            Hips = new(Pitch: -84), Chest = new(Pitch: 8), Head = new(Pitch: 18),
            Arms = new(Out: 70, Elbow: 20), Legs = new(Forward: 5, Knee: 15, Out: 12),
        }),
        (0.2f, new Stance
        {
            Hips = new(Pitch: -88), Chest = new(Pitch: 20), Head = new(Pitch: 22),
            Arms = new(Forward: 90, Out: 45, Elbow: 25),
            LeftLeg = new(Forward: 85, Knee: 25, Out: 12), RightLeg = new(Forward: 70, Knee: 45, Out: 12),
        }),
        (0.42f, new Stance
        {
            Hips = new(Pitch: -22), Chest = new(Pitch: 26), Head = new(Pitch: 6),
            Arms = new(Forward: 80, Out: 25, Elbow: 15), Legs = new(Forward: 85, Knee: 80, Out: 16),
        }),
        (0.6f, Squat),
        (0.78f, Spring),
        (0.95f, Stance.Standing));
}
