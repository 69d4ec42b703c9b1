/*
 * Checks how a clip interpolates between its keys, by sampling it directly at chosen times with no
 * player or engine. Clips are built from SliderRig's keys or from plain rotations, and At reads
 * back a single joint. Key times must ascend, or the constructor throws.
 */
using static Varkestrel.Tests.SliderRig;

namespace Varkestrel.Tests;

public sealed class AnimationClipTests
{
    [Fact]
    public void AClipPassesThroughItsKeysWithoutOvershootAndHoldsTheLast()
    {
        var clip = new AnimationClip("Snap", loops: false, Key(0, 0), Key(0.05f, 9), Key(1, 10), Key(2, 4));

        Assert.Equal([0, 9, 10, 4, 4], ((float[])[0, 0.05f, 1, 2, 7]).Select(time => At(clip, time).Offset.X));
        // Times 0.05 to 1.00 lie between the keys at 9 and 10, where a curve still carrying the
        // steep first climb would swing past 10.
        Assert.All(Enumerable.Range(5, 96), step => Assert.InRange(At(clip, step / 100f).Offset.X, 9, 10.0001f));
    }

    [Fact]
    public void ALoopThatTurnsFullCircleKeepsItsPaceAcrossTheSeam()
    {
        // The ninth key is 8 * 45 % 360 = 0 degrees, the same pose as the first, so the loop turns
        // 360 degrees a second, or 3.6 per hundredth.
        KeyPose[] keys = [.. Enumerable.Range(0, 9).Select(i => new KeyPose(i / 8f, new JointPose(Quaternion.Euler(0, i * 45 % 360, 0))))];
        var clip = new AnimationClip("Spin", loops: true, keys);

        Assert.All(Enumerable.Range(0, 200), step =>
            Assert.InRange(Quaternion.Angle(At(clip, step / 100f).Rotation, Quaternion.Euler(0, step * 3.6f, 0)), 0, 1.5f));
    }

    [Fact]
    public void KeysOutOfOrderAreRefused() =>
        Assert.Throws<ArgumentException>(() => new AnimationClip("Muddle", loops: false, Key(0, 0), Key(1, 0), Key(0.5f, 0)));

    private static JointPose At(AnimationClip clip, float time)
    {
        var pose = new JointPose[1];
        clip.Sample(time, pose);
        return pose[0];
    }
}
