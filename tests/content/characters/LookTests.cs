/*
 * Checks the character looks and their poses by geometry: mesh size and bone use, the directions
 * limbs point in for a known stance and its mirror image, and the height of the lowest vertex
 * through a clip. The pose tests stand a doll up through Posed and read its bone transforms, which
 * need the fresh engine that the base class supplies.
 */
using Varkestrel.Content;

namespace Varkestrel.Tests;

public sealed class LookTests : EngineTest
{
    [Fact]
    public void EveryLookMovesWithAllItsBonesAndFitsItsBudget() => Assert.All(Look.Seats, look =>
    {
        Assert.InRange(look.Body.Geometry.TriangleCount, 1, 5000);
        // Equality with the full index range fails both for a bone that no vertex names and for an
        // index beyond the skeleton.
        Assert.Equal(Enumerable.Range(0, Skeleton.Bones.Count), look.Body.Geometry.Vertices.Select(v => v.BoneB).Distinct().Order());
    });

    [Fact]
    public void StancesMeanWhatTheySayOnBothSides()
    {
        var stance = new Stance
        {
            RightArm = new(Forward: 90, Out: 0, Elbow: 90), RightLeg = new(Forward: 90, Knee: 90), Head = new(Yaw: 90),
        };
        // Right angles make the results plain axes: the upper arm points forward and the bent
        // forearm up. Mirroring moves the pose to the left arm, whose length runs along minus
        // Right, and turns the head the other way.
        var (bones, mirrored) = (Posed(stance.ToJoints()), Posed(stance.Mirrored().ToJoints()));

        Assert.InRange(Vector3.Angle(bones[(int)BodyPart.RightUpperArm].Right, Vector3.Forward), 0, 0.1f);
        Assert.InRange(Vector3.Angle(bones[(int)BodyPart.RightLowerArm].Right, Vector3.Up), 0, 0.1f);
        Assert.InRange(Vector3.Angle(-bones[(int)BodyPart.RightUpperLeg].Up, Vector3.Forward), 0, 0.1f);
        Assert.InRange(Vector3.Angle(bones[(int)BodyPart.RightLowerLeg].Up, Vector3.Up), 0, 0.1f);
        Assert.InRange(Vector3.Angle(-mirrored[(int)BodyPart.LeftLowerArm].Right, Vector3.Up), 0, 0.1f);
        Assert.InRange(Vector3.Angle(mirrored[(int)BodyPart.Head].Forward, -Vector3.Right), 0, 0.1f);
    }

    [Fact]
    public void GroundedClipsTouchTheFloorAndNeverSinkThroughIt()
    {
        AnimationClip[] clips =
        [
            Locomotion.Idle, Locomotion.Run, Locomotion.BackPedal, Locomotion.StrafeLeft, Locomotion.StrafeRight,
            Tumbles.GetUpProne, Tumbles.GetUpSupine, Gestures.Cheer,
        ];
        // The minimum over 24 samples, from 0 to 23/24 of the length, is bounded twice: above 0.01
        // the clip never touches down, and one sample below -0.13 fails it.
        Assert.All(clips, clip =>
            Assert.InRange(Enumerable.Range(0, 24).Min(step => LowestPoint(clip, clip.Length * step / 24)), -0.13f, 0.01f));
    }

    private static float LowestPoint(AnimationClip clip, float time)
    {
        var pose = new JointPose[Skeleton.Bones.Count];
        clip.Sample(time, pose);
        var bones = Posed(pose);
        // Subtracting the joint makes the vertex relative to its bone, as TransformPoint expects.
        return Look.Green.Body.Geometry.Vertices.Min(v => bones[v.BoneA].TransformPoint(v.Position - Skeleton.Bones[v.BoneA].Joint).Y);
    }

    /// <summary>
    /// A new doll per call keeps poses apart, and yaw 0 lets the tests compare with world axes.
    /// </summary>
    private static Transform[] Posed(JointPose[] pose) => Doll.Stand(new SceneObject("Stage"), Look.Green, yaw: 0).Posed(pose).Bones;
}
