/*
 * Checks how AnimationPlayer mixes clips over time: fades, masked layers, events, blends and the
 * memory they cost. A SliderRig is spawned for each test, and its clips hold or slide the joints
 * along x, so a mix of poses can be read as a weighted average of numbers. The usual path is to
 * play a clip, step the engine so that the player poses the joints, and then read First or Second.
 * Nothing shows in the joints until a step, or a direct call to AnimateAll, has run.
 */
using static Varkestrel.Tests.SliderRig;

namespace Varkestrel.Tests;

public sealed class AnimationPlayerTests : EngineTest
{
    private const float Near = 0.02f;

    private static readonly AnimationClip Ramp = new("Ramp", loops: false, Key(0, 0), Key(1, 10));

    private readonly SliderRig _rig;

    public AnimationPlayerTests() => _rig = new SliderRig().Spawn();

    private AnimationPlayer Player => _rig.Player;

    /// <summary>
    /// A fade lasting 1 moves the weight by 1 per second from wherever it stands. The weight of the
    /// second clip rises to 0.25, then falls for 0.1 s to 0.15; spreading the way back over the
    /// whole second would give 0.225 instead.
    /// </summary>
    [Fact]
    public void FadesHaveAFixedSpeedAndNeverJumpWhenInterrupted()
    {
        var (zero, one) = (Hold(0), Hold(1));
        Player.Play(zero, fadeDuration: 5);
        Player.Play(one, fadeDuration: 1);
        Engine.StepSeconds(0.25f);
        Assert.Equal(0.25f, _rig.First, Near);

        Player.Play(zero, fadeDuration: 1);
        Engine.StepSeconds(0.1f);
        Assert.Equal(0.15f, _rig.First, Near);

        Player.Play(Hold(3), fadeDuration: 1);
        Engine.StepSeconds(0.5f);
        // Halfway through, the mix of the two older clips still counts as 0.15, so they keep their
        // proportions while they fade out together.
        Assert.Equal((0.15f + 3) / 2, _rig.First, Near);
        Engine.StepSeconds(0.6f);
        // The fade has had 1.1 s by now, so the older clips have dropped out and the value is
        // exact.
        Assert.Equal(3, _rig.First);
        Assert.False(Player.Layer(0).IsPlayingClip(one));
    }

    [Fact]
    public void ALayerMovesOnlyItsMaskedJointsByItsWeight()
    {
        Player.Play(Hold(1));
        var layer = Player.Layer(1);
        // The mask names joint 1, the second, so First must stay at the base layer's value.
        layer.Mask = new AvatarMask(1);
        layer.Play(Hold(3));
        layer.StartFade(1, duration: 1);
        Engine.StepSeconds(0.5f);
        Assert.Equal(1, _rig.First);
        // Half of the one-second fade has passed: 1 + (3 - 1) * 0.5 = 2.
        Assert.Equal(2, _rig.Second, Near);

        layer.Stop();
        Engine.Step();
        Assert.Equal(1, _rig.Second);
    }

    [Fact]
    public void AStoppedStateHoldsItsPoseAndStartsOverWhenPlayedAgain()
    {
        var state = Player.Play(new ClipTransition(Ramp) { Speed = 2 });
        Engine.StepSeconds(0.25f);
        state.Stop();
        Engine.StepSeconds(1);
        // A quarter second at speed 2 reaches 0.5 s in the clip, where Ramp stands at 5.
        Assert.Equal(5, _rig.First, Near);

        Player.Play(Ramp);
        Engine.Step();
        // The frame after Play shows the very start of the clip. Advancing first would give about
        // 10 / 60 = 0.17, outside Near.
        Assert.Equal(0, _rig.First, Near);
    }

    // Every round's characters are new, and play their handful of clips for the first time in the middle of the round.
    [Fact]
    public void ALayerKeepsOneStateForEachOfItsClipsAndMakesNothingElseForThem()
    {
        var clips = Enumerable.Range(1, 8).Select(height => Hold(height)).ToArray();
        var (layer, states) = (Player.Layer(0), new ClipState[clips.Length]);
        long before = GC.GetAllocatedBytesForCurrentThread();
        for (int i = 0; i < clips.Length; i++) states[i] = layer.Play(clips[i]);
        long firstPlays = GC.GetAllocatedBytesForCurrentThread() - before;

        before = GC.GetAllocatedBytesForCurrentThread();
        // Going backwards makes clips[0] the last one played, so it alone should remain once the
        // half-second fades are over.
        for (int i = clips.Length - 1; i >= 0; i--) Assert.Same(states[i], layer.Play(clips[i], fadeDuration: 0.5f));
        Assert.Equal(before, GC.GetAllocatedBytesForCurrentThread());
        // Allows 80 bytes for each first play, which leaves room for little beyond the state
        // itself.
        Assert.InRange(firstPlays, 0, clips.Length * 80);

        Engine.StepSeconds(1);
        Assert.Equal(1, _rig.First);
        Assert.True(layer.IsPlayingClip(clips[0]));
        Assert.False(layer.IsPlayingClip(clips[1]));
    }

    [Fact]
    public void FrozenTimeStillPosesEveryJointFromItsRest()
    {
        var rig = new SliderRig();
        // Set before the rig is spawned, so it becomes part of the rest pose to which clips add
        // their offsets.
        rig.Player.Joints[0].LocalPosition = Vector3.Right * 100;
        rig.Spawn().Player.Play(new ClipTransition(new AnimationClip("Rise", loops: false, Key(0, 2), Key(1, 9))));
        Time.Scale = 0;
        Engine.Step();
        // Spoils the joint on purpose. The player must write it again from the remembered rest,
        // 100 + 2, and not add to what it finds there.
        rig.Player.Joints[0].LocalPosition = Vector3.Zero;
        Engine.Step(30);

        Assert.Equal((102, 2), (rig.First, rig.Second));
    }

    /// <summary>
    /// At speed 2, 1.1 s covers 2.2 s of a one-second clip. The loop therefore passes its start at
    /// 0, 1 and 2 and its middle at 0.5 and 1.5, while the end is heard after the first pass and
    /// not after the second.
    /// </summary>
    [Theory]
    [InlineData(false, "start middle end")]
    [InlineData(true, "start middle start end middle start")]
    public void EventsFireOncePerPassAndTheEndOnlyOnce(bool loops, string expected)
    {
        List<string> heard = [];
        var transition = new ClipTransition(Hold(0, 1, loops, new(0, "start"), new(0.5f, "middle"))) { Speed = 2 };
        transition.SetCallback("start", () => heard.Add("start"));
        transition.SetCallback("middle", () => heard.Add("replaced"));
        transition.SetCallback("middle", () => heard.Add("middle"));
        Player.Play(transition).OnEnd = () => heard.Add("end");
        Engine.StepSeconds(1.1f);

        Assert.Equal(expected, string.Join(' ', heard));
        // Speed counts here: one second of clip at speed 2 lasts 0.5 s.
        Assert.Equal(0.5f, transition.MaximumDuration);
    }

    [Fact]
    public void AClipThatIsFadingOutFiresNothing()
    {
        var lunge = new ClipTransition(Hold(0, 0.3f, loops: false, new ClipEvent(0.2f, "Leap"))) { OnEnd = () => Assert.Fail("It ended.") };
        lunge.SetCallback("Leap", () => Assert.Fail("It leapt."));
        Player.Play(lunge);
        Engine.StepSeconds(0.1f);
        // The fade outlasts both the event at 0.2 s and the end at 0.3 s, so the lunge still has
        // weight when it would reach them.
        Player.Play(Hold(1), fadeDuration: 1);
        Engine.StepSeconds(1);

        // The clip has no event of this name, which is reported as an error in the log and does
        // not throw.
        lunge.SetCallback("Laep", () => { });
        Assert.Contains("Laep", Assert.Single(Engine.TakeErrors()));
    }

    /// <summary>
    /// The clips sit at the centre, +y, -y, -x and +x, in that order. Halfway to +x gives (1 + 40)
    /// / 2 = 20.5, the diagonal gives (10 + 40) / 2 = 25, a parameter beyond the rim counts as on
    /// it, and NaN falls back to the centre.
    /// </summary>
    [Theory]
    [InlineData(0, 0, 1)]
    [InlineData(0, 1, 10)]
    [InlineData(0, -3, 20)]
    [InlineData(-1, 0, 30)]
    [InlineData(0.5f, 0, 20.5f)]
    [InlineData(0.7072f, 0.7072f, 25)]
    [InlineData(float.NaN, float.NaN, 1)]
    public void ABlendWeighsItsClipsByItsParameter(float x, float y, float expected)
    {
        Player.Play(new BlendTransition(Hold(1), Hold(10), Hold(20), Hold(30), Hold(40))).Parameter = new Vector2(x, y);
        Engine.Step();

        Assert.Equal(expected, _rig.First, Near);
    }

    [Fact]
    public void BlendedLoopsOfDifferentLengthsStayInStepWithoutAllocating()
    {
        static AnimationClip Wave(float seconds, float height) =>
            new("Wave", loops: true, Key(0, 0), Key(seconds / 2, height), Key(seconds, 0));
        // The waves have equal weight and opposite heights, so they cancel to 0 only while both
        // are at the same fraction of their own length.
        Player.Play(new BlendTransition(Hold(0), Wave(1, 1), Hold(0), Hold(0), Wave(0.3f, -1))).Parameter = Vector2.One;
        Player.Layer(1).Play(Ramp);
        Player.Layer(1).Mask = new AvatarMask(1);
        // Ten seconds keep this fade running throughout the measured frames, so its cost is
        // measured too; the mask keeps it away from First.
        Player.Layer(1).StartFade(1, duration: 10);
        Engine.Step(5);

        float worst = 0;
        long before = GC.GetAllocatedBytesForCurrentThread();
        for (int frame = 0; frame < 120; frame++)
        {
            // Called directly so that the count covers animation and not the rest of a frame.
            AnimationPlayer.AnimateAll();
            worst = MathF.Max(worst, MathF.Abs(_rig.First));
        }

        Assert.Equal(before, GC.GetAllocatedBytesForCurrentThread());
        Assert.Equal(0, worst, 0.001f);
    }
}
