/*
 * Builds five looping clips out of stances through Choreography, once for the class, and Blend
 * hands the same clips to each new transition. Run and BackPedal spell out the right-foot half and
 * leave the mirrored half to Alternate. The strafes keep heading one way, so their halves differ
 * and are put together from LeadingStep and TrailingStep. The four gaits share Cycle and set their
 * beats at 0, Squash and Hop after each landing, which is 0, 0.067 and 0.163 s within a half of
 * 0.24 s.
 */
namespace Varkestrel.Content;

/// <summary>Standing about and running: big heads, short legs, and a hop in every step.</summary>
internal static class Locomotion
{
    // Every gait lands on its right foot at 0 and on its left half a cycle later, so that they blend.
    private const float Cycle = 0.48f, Squash = Cycle * 0.14f, Hop = Cycle * 0.34f;

    /// <summary>
    /// The weight shifts from leg to leg: the hips are 3.5 cm to the right at 0, in the middle at
    /// 0.375 s and, mirrored, 3.5 cm to the left at 0.75 s. No beat gives a height, so Footing
    /// keeps the lowest point on the floor.
    /// </summary>
    public static readonly AnimationClip Idle = Choreography.Alternate("Idle", 1.5f,
        (0, Stance.Standing with
        {
            Sway = 0.035f,
            Hips = new(Roll: -3),
            Chest = new(Pitch: 5, Roll: 6),
            Head = new(Pitch: -9, Yaw: 7, Roll: 4),
            Arms = new(Forward: 10, Out: 30, Elbow: 45),
            RightLeg = new(Forward: 20, Knee: 36, Out: 1, Twist: 10),
            LeftLeg = new(Forward: 16, Knee: 28, Out: 13, Twist: 10),
        }),
        (0.375f, Stance.Standing with
        {
            Chest = new(Pitch: -3),
            Head = new(Pitch: -7, Roll: 4),
            Arms = new(Out: 42, Elbow: 25),
            Legs = new(Forward: 3, Knee: 6, Out: 6, Twist: 10),
        }));

    /// <summary>
    /// The first two beats leave HipsHeight unset, so the body rests on its lowest point. The Hop
    /// beat needs its own 0.8, above the standing 0.7, or that foot would be set back on the floor
    /// and the step would lose its flight. Hop must also stay below half of Cycle, or it would come
    /// after the mirrored landing.
    /// </summary>
    public static readonly AnimationClip Run = Choreography.Alternate("Run", Cycle,
        (0, new Stance
        {
            Hips = new(Pitch: 10, Yaw: -10), Chest = new(Pitch: 4, Yaw: 24), Head = new(Pitch: -16, Yaw: -10),
            RightArm = new(Forward: -55, Out: 42, Elbow: 55), LeftArm = new(Forward: 55, Out: 30, Elbow: 80),
            RightLeg = new(Forward: 48, Knee: 16, Out: 3), LeftLeg = new(Forward: -26, Knee: 85, Out: 3),
        }),
        (Squash, new Stance
        {
            Sway = 0.04f, Hips = new(Pitch: 12, Roll: 4), Chest = new(Pitch: 9, Yaw: 6, Roll: 3), Head = new(Pitch: -14, Roll: -3),
            RightArm = new(Forward: -15, Out: 36, Elbow: 60), LeftArm = new(Forward: 15, Out: 32, Elbow: 65),
            RightLeg = new(Forward: 30, Knee: 52, Out: 2), LeftLeg = new(Forward: 28, Knee: 115, Out: 5),
        }),
        (Hop, new Stance
        {
            HipsHeight = 0.8f, Sway = 0.02f,
            Hips = new(Pitch: 9, Yaw: 10, Roll: 2), Chest = new(Yaw: -22), Head = new(Pitch: -15, Yaw: 9, Roll: 4),
            RightArm = new(Forward: 60, Out: 36, Elbow: 85), LeftArm = new(Forward: -60, Out: 50, Elbow: 45),
            RightLeg = new(Forward: -36, Knee: 28, Out: 3), LeftLeg = new(Forward: 78, Knee: 72, Out: 3),
        }));

    /// <summary>
    /// The legs pass the other way from Run: the right foot lands behind at -24 and is 36 ahead by
    /// Hop, as the body backs away over it. The left has then swung to -16, close to the -24 at
    /// which the mirrored half lands it.
    /// </summary>
    public static readonly AnimationClip BackPedal = Choreography.Alternate("BackPedal", Cycle,
        (0, new Stance
        {
            Hips = new(Pitch: -7, Yaw: 7), Chest = new(Yaw: -12), Head = new(Pitch: 3, Yaw: 5),
            RightArm = new(Forward: 65, Out: 42, Elbow: 45), LeftArm = new(Forward: 15, Out: 55, Elbow: 60),
            RightLeg = new(Forward: -24, Knee: 26, Out: 5), LeftLeg = new(Forward: 42, Knee: 35, Out: 5),
        }),
        (Squash, new Stance
        {
            Sway = 0.04f, Hips = new(Pitch: -5, Roll: 4), Chest = new(Pitch: 5, Roll: 3), Head = new(Roll: -4),
            Arms = new(Forward: 35, Out: 40, Elbow: 55),
            RightLeg = new(Forward: 22, Knee: 48, Out: 3), LeftLeg = new(Forward: 36, Knee: 95, Out: 6),
        }),
        (Hop, new Stance
        {
            HipsHeight = 0.78f, Hips = new(Pitch: -9, Yaw: -7), Chest = new(Pitch: -3, Yaw: 12), Head = new(Pitch: 4, Yaw: -5, Roll: 3),
            RightArm = new(Forward: 15, Out: 65, Elbow: 55), LeftArm = new(Forward: 70, Out: 50, Elbow: 45),
            RightLeg = new(Forward: 36, Knee: 12, Out: 5), LeftLeg = new(Forward: -16, Knee: 70, Out: 5),
        }));

    /// <summary>
    /// Alternate would send the second half to the left, so both halves are written out. Loop
    /// closes the clip at 0.48 s with the first stance of LeadingStep.
    /// </summary>
    public static readonly AnimationClip StrafeRight = Choreography.Loop("StrafeRight", Cycle,
        [.. LeadingStep(0), .. TrailingStep(Cycle / 2)]);

    /// <summary>
    /// Mirroring also swaps the landing foot, so the steps change places: the mirrored TrailingStep
    /// lands on the right foot at 0, and the mirrored LeadingStep on the left at 0.24 s. In the
    /// other order this clip would be half a cycle out against the rest of the blend.
    /// </summary>
    public static readonly AnimationClip StrafeLeft = Choreography.Loop("StrafeLeft", Cycle,
        [.. TrailingStep(0).Concat(LeadingStep(Cycle / 2)).Select(beat => beat with { Stance = beat.Stance.Mirrored() })]);

    /// <summary>A blend keeps its own position and clock, so every character gets a new one.</summary>
    public static BlendTransition Blend() => new(Idle, Run, BackPedal, StrafeLeft, StrafeRight) { FadeDuration = 0.15f };

    // A sideways gallop to the right: the legs fly apart, and clap together again.
    private static Beat[] LeadingStep(float start) =>
    [
        (start, new Stance
        {
            Hips = new(Yaw: 14, Roll: 7), Chest = new(Pitch: 4, Yaw: -10, Roll: 3), Head = new(Pitch: -8, Roll: -8),
            Arms = new(Forward: 18, Out: 62, Elbow: 55),
            RightLeg = new(Forward: 18, Knee: 18, Out: 30, Twist: 15), LeftLeg = new(Forward: 2, Knee: 45, Out: 26),
        }),
        (start + Squash, new Stance
        {
            Hips = new(Yaw: 10, Roll: 9), Chest = new(Pitch: 8, Yaw: -8, Roll: 5), Head = new(Pitch: -8, Roll: -6),
            Arms = new(Forward: 22, Out: 40, Elbow: 70),
            RightLeg = new(Forward: 26, Knee: 50, Out: 10, Twist: 15), LeftLeg = new(Forward: 26, Knee: 85, Out: 10),
        }),
        (start + Hop, new Stance
        {
            HipsHeight = 0.8f, Hips = new(Yaw: 6, Roll: 6), Chest = new(Yaw: -5), Head = new(Pitch: -8, Roll: -2),
            Arms = new(Forward: 20, Out: 30, Elbow: 65),
            RightLeg = new(Forward: 8, Knee: 35, Out: -4), LeftLeg = new(Forward: 26, Knee: 50, Out: -10),
        }),
    ];

    /// <summary>
    /// Lands on the left leg, which crosses under the body at Out -12, while the right folds up and
    /// then reaches out to 42. That leads into LeadingStep, where the right leg lands at 30.
    /// </summary>
    private static Beat[] TrailingStep(float start) =>
    [
        (start, new Stance
        {
            Hips = new(Yaw: 6, Roll: 5), Chest = new(Pitch: 4, Yaw: -5), Head = new(Pitch: -8, Roll: -2),
            Arms = new(Forward: 20, Out: 32, Elbow: 65),
            RightLeg = new(Forward: 22, Knee: 70, Out: 4), LeftLeg = new(Forward: 16, Knee: 22, Out: -12),
        }),
        (start + Squash, new Stance
        {
            Hips = new(Yaw: 10, Roll: 8), Chest = new(Pitch: 8, Yaw: -8), Head = new(Pitch: -8, Roll: -5),
            Arms = new(Forward: 22, Out: 45, Elbow: 65),
            RightLeg = new(Forward: 40, Knee: 85, Out: 20, Twist: 15), LeftLeg = new(Forward: 22, Knee: 46, Out: 0),
        }),
        (start + Hop, new Stance
        {
            HipsHeight = 0.76f, Hips = new(Yaw: 14, Roll: 8), Chest = new(Yaw: -10), Head = new(Pitch: -8, Roll: -10),
            Arms = new(Forward: 12, Out: 80, Elbow: 45),
            RightLeg = new(Forward: 28, Knee: 36, Out: 42, Twist: 15), LeftLeg = new(Forward: -4, Knee: 12, Out: 26),
        }),
    ];
}
