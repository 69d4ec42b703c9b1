/*
 * Checks which animation a walking character shows and when the end callback of an action runs.
 * The tests set the Walker's movement or start actions on the Monitor, step the engine, and then
 * read the animator's state or the names gathered in _ended. Play starts a whole-body action on
 * layer 0 that stops movement and other animations; tests that need a mask, a bare clip or other
 * flags call PlayAnimation directly. The test framework makes a new instance for each case, so
 * _ended starts empty.
 */
using Varkestrel.Content;
using Varkestrel.Scripts.Characters;

namespace Varkestrel.Tests;

public sealed class AnimationMonitorTests : IDisposable
{
    /// <summary>
    /// Lasts 0.5 s, which is 30 frames; the frame counts further down rest on this length.
    /// </summary>
    private static readonly AnimationClip Wave =
        Choreography.Once("Wave", (0, Stance.Standing), (0.5f, new Stance { Arms = new(Out: 120) }));

    /// <summary>
    /// Initialisers run from top to bottom, so the engine exists before the character below is
    /// spawned into it.
    /// </summary>
    private readonly Playground _ground = new(size: 20);
    private readonly WalkingKit _kit = Playground.Dummy(yaw: 90);
    private readonly List<string> _ended = [];

    private TestEngine Engine => _ground.Engine;

    private CharacterAnimationMonitor Monitor => _kit.Monitor;

    private bool ShowsLocomotion => _kit.Animator.CurrentState == Monitor._locomotion.State;

    public void Dispose() => _ground.Dispose();

    /// <summary>
    /// The character faces east (yaw 90), so going east is straight ahead and going south, (0, -1),
    /// is to its right. The rotation rate of 0 keeps it facing that way while it moves.
    /// </summary>
    [Theory]
    [InlineData(1, 0, 0, 1)]
    [InlineData(0, -1, 1, 0)]
    [InlineData(-0.5f, 0, 0, -0.5f)]
    [InlineData(0, 0, 0, 0)]
    public void TheBlendFollowsTheMovementAsTheCharacterSeesIt(float east, float north, float right, float ahead)
    {
        Monitor._locomotion.State.Parameter = new Vector2(float.NaN);
        (_kit.Walker.RotationRate, _kit.Walker.MovementDirection) = (0, new Vector3(east, 0, north));
        Engine.Step(3);
        // InRange sorts NaN below 0 and fails on it, so the NaN has to be gone by now. Three
        // frames allow three frames' worth of _blendSpeed; the extra 0.01 is for rounding.
        Assert.InRange(Monitor.MovementParameter.Length(), 0, 3.01f * Monitor._blendSpeed * Time.FrameSeconds);

        Engine.StepSeconds(1);
        Assert.InRange(Vector2.Distance(new Vector2(right, ahead), Monitor.MovementParameter), 0, 0.03f);
    }

    [Fact]
    public void AFlightShowsTheFallingClipUnlessAnActionHoldsTheWholeBody()
    {
        _kit.Rig.Mode = RigMode.Disabled;
        Engine.Step(5);
        _kit.Walker.Transform.Position += Vector3.Up * 3;
        Engine.Step(10);
        Assert.True(Monitor.IsAnimationPlaying(Tumbles.Fall, 0));
        Engine.StepUntil(() => _kit.Walker.IsGrounded);
        Assert.True(ShowsLocomotion);

        // Wave runs for 30 frames, so the 10 frames in the air fall within it.
        Play(Wave);
        _kit.Walker.Transform.Position += Vector3.Up * 3;
        Engine.Step(10);
        Assert.Same(Wave, _kit.Animator.CurrentState?.Clip);
    }

    [Fact]
    public void EveryActionEndsAfterItsOwnTimeEvenWhenReplacedButNotAfterItsCharacter()
    {
        Play(new ClipTransition(Wave) { Speed = 0.5f }, "slow");
        Play(Wave, "quick");
        // Half speed stretches "slow" to 60 frames. "quick" ends at frame 30 and "slow" 30 frames
        // later, although it was replaced at once.
        Assert.Equal(30, Engine.StepUntil(() => _ended.Count == 1));
        Assert.Equal(30, Engine.StepUntil(() => _ended.Count == 2));

        Play(Wave, "too late");
        _kit.Root.Destroy();
        // Twice the length of the clip, so an end call that was still pending would have come.
        Engine.StepSeconds(1);
        Assert.Equal(["quick", "slow"], _ended);
    }

    // A pusher pushes all round long: the wait for an action's end is made once and serves action after action,
    // also one that an end call starts.
    [Fact]
    public void ActionAfterActionEndsOnTimeAndMakesLittleGarbage()
    {
        var transition = new ClipTransition(Wave);
        // The 3 warm-up calls and 30 measured ones add two entries each, 66 in all, so the list
        // never has to grow while bytes are counted.
        var endFrames = new List<long>(80);
        Action again = null!;
        again = () =>
        {
            endFrames.Add(Time.FrameCount);
            // An odd entry starts a second action from inside the end call and an even one stops,
            // so each call of Action plays two in a row.
            if (endFrames.Count % 2 == 1) Monitor.PlayAnimation(transition, 0, null, 0, true, true, again);
        };
        void Action()
        {
            Monitor.PlayAnimation(transition, 0, null, 0, true, true, again);
            Engine.Step(61);
        }

        for (int warm = 0; warm < 3; warm++) Action();
        // Garbage made by every action shows in every batch; the engine making something once, now and then, shows in one.
        long leastBytes = long.MaxValue;
        for (int batch = 0; batch < 3; batch++)
        {
            long bytes = GC.GetAllocatedBytesForCurrentThread();
            for (int action = 0; action < 10; action++) Action();
            leastBytes = Math.Min(leastBytes, GC.GetAllocatedBytesForCurrentThread() - bytes);
        }

        long[] gaps = [.. endFrames.Zip(endFrames.Skip(1), (one, next) => next - one)];
        // Inside one Action the second end comes 30 frames after the first. The next Action begins
        // at frame 61, one frame after that second end, so the following gap is 31.
        Assert.Equal([.. Enumerable.Range(0, gaps.Length).Select(gap => gap % 2 == 0 ? 30L : 31L)], gaps);
        Assert.InRange(leastBytes / 10, 0, 16);
    }

    [Fact]
    public void ABareClipEndsOnlyIfItIsPlayedOut()
    {
        // Given as a clip and not through Play, whose parameter would make it a ClipTransition,
        // and those report their end even when replaced.
        Monitor.PlayAnimation(Tumbles.GetUpProne, 0, null, 0, true, true, () => _ended.Add("replaced"));
        Monitor.PlayAnimation(Wave, 0, null, 0, true, true, () => _ended.Add("played out"));
        Engine.StepSeconds(1.5f);

        Assert.Equal(["played out"], _ended);
    }

    [Fact]
    public void ATransitionWithoutAClipNeverEndsAndBringsLocomotionBackOnlyIfThatWasRunning()
    {
        Monitor.PlayAnimation(Wave, 0, null, 0, stopMovementAnimation: false, stopOtherAnimations: false);
        Play(new ClipTransition(), "nothing");
        Assert.True(ShowsLocomotion);

        // Play stops the movement animation, so this time locomotion is not running when the empty
        // transition arrives.
        Play(Wave);
        Play(new ClipTransition(), "nothing");
        Engine.StepSeconds(1);
        Assert.False(ShowsLocomotion);
        Assert.Empty(_ended);
    }

    [Fact]
    public void AMaskedActionLeavesTheLegsRunningAndSurvivesALayerThatWasFadingOut()
    {
        var layer = _kit.Animator.Layer(1);
        _kit.Walker.MovementDirection = Vector3.Right;
        Monitor.PlayAnimation(Wave, 0, Gestures.UpperBody, 1, false, false);
        Engine.StepSeconds(0.5f);
        Assert.True(ShowsLocomotion);
        Assert.InRange(Monitor.MovementParameter.Y, 0.9f, float.MaxValue);
        // The empty transition and the idle clip stand first, so the search has to go past both to
        // find Wave.
        Assert.True(Monitor.IsAnyAnimationPlaying([new ClipTransition(), Tumbles.Flail, Wave], 1));

        Monitor.ResetLocomotionAnimation();
        Engine.StepSeconds(0.1f);
        Assert.Equal(0.5f, layer.Weight, 0.01f);
        Monitor.PlayAnimation(Wave, 0, new AvatarMask(), 1, false, false);
        // Long enough for the old fade to reach 0 if it were still running. The new, empty mask
        // does not displace the one already on the layer.
        Engine.StepSeconds(0.3f);
        Assert.Equal((1, Gestures.UpperBody), (layer.Weight, layer.Mask));

        Play(Tumbles.Flail);
        // No frame is stepped in between, so a whole-body action has to clear layer 1 and the
        // movement blend at once.
        Assert.Equal((0, Vector2.Zero), (layer.Weight, Monitor.MovementParameter));
        Assert.False(Monitor.IsAnimationPlaying(Wave, 1));
    }

    private void Play(ClipTransition transition, string? name = null) =>
        Monitor.PlayAnimation(transition, 0, null, 0, true, true, name is null ? null : () => _ended.Add(name));
}
