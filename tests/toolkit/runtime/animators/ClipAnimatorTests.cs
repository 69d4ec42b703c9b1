/*
 * Tests two kinds of animator: ClipAnimatedObject, which plays clips on a SliderRig, and
 * LocalTransformTweenAnimator, which moves a transform through recorded poses. The local Spawn
 * wires a clip animator to its rig, and SpawnPaths builds a room with two markers and a mover that
 * has two states. Scene events made by Say write words to _heard, so the order of words shows
 * which callbacks ran and when. Frame counts in the tests rest on 60 frames a second.
 */
using static Varkestrel.Tests.SliderRig;

namespace Varkestrel.Tests;

public sealed class ClipAnimatorTests : EngineTest
{
    private readonly List<string> _heard = [];

    [Fact]
    public void TheMainClipsEventsReachTheirSceneEventsAndEveryActionOfTheSameName()
    {
        // Names and events are paired by index, so "Tock" finds the first event and "Tick" the
        // second. "Unwired" is a third name with no event beside it and must pass without a
        // failure.
        Spawn(
            new ClipAnimatedObject
            {
                _mainAnimation = Hold(1, 1, loops: true, new(0.1f, "Tick"), new(0.2f, "Tock"), new(0.3f, "Unwired")),
                _eventNames = ["Tock", "Tick", "Unwired"],
                _events = [Say("tock"), Say("tick")],
            },
            new AnimationEventActions
            {
                _animationEvents =
                [
                    new() { _name = "Tock", _event = Say("first") },
                    new() { _name = "Other", _event = Say("never") },
                    new() { _name = "Tock", _event = Say("second") },
                ],
            });
        // Stopping at 0.9 seconds stays inside the first round of the looping one-second clip, so
        // no event can fire a second time.
        Engine.StepSeconds(0.9f);

        Assert.Equal(["tick", "tock", "first", "second"], _heard);
    }

    [Fact]
    public void ExtraClipsBreakInAtTheirIntervalAndHandBackWithoutAFade()
    {
        var rig = Spawn(new ClipAnimatedObject
        {
            _mainAnimation = Hold(1),
            _randomAnimations = [Hold(2, 0.5f, loops: false), Hold(3, 0.5f, loops: false)],
            _minTimeBetweenRandomAnimations = 1,
            _maxTimeBetweenRandomAnimations = 2,
        });
        HashSet<float> extras = [];
        Engine.StepUntil(() => rig.First > 1);
        for (int round = 0; round < 20; round++)
        {
            // An extra clip lasts 0.5 seconds, or 30 frames. At 28 it is still showing, and three
            // frames later the value must be exactly 1, where a blend would give something
            // between.
            Engine.Step(28);
            extras.Add(rig.First);
            Engine.Step(3);
            Assert.Equal(1, rig.First);
            // The 31 frames already stepped are added because the interval runs from the start of
            // one extra to the start of the next: 1 to 2 seconds are 60 to 120 frames, with one to
            // spare.
            Assert.InRange(31 + Engine.StepUntil(() => rig.First > 1), 60, 121);
        }

        Assert.Equal([2, 3], extras.Order());
    }

    [Theory]
    [InlineData(0)]
    [InlineData(0.5f)]
    public void TheSpeedIsSpreadAroundTheAuthoredOne(float spread)
    {
        // The trailing ToArray matters: Min and Max would otherwise each run the query again and
        // spawn another forty rigs.
        var speeds = Enumerable.Range(0, 40).Select(_ =>
        {
            var rig = Spawn(new ClipAnimatedObject { _mainAnimation = new(Hold(1)) { Speed = 2 }, _animationSpeedRandomize = spread });
            Engine.Step();
            return ((ClipState)rig.Player.CurrentState!).Speed;
        }).ToArray();

        // For a spread of 0.5 the slowest must lie in 1.5 to 1.75 and the fastest in 2.25 to 2.5,
        // so the values really use both sides of 2. For a spread of 0 both ranges shrink to 2
        // itself.
        Assert.InRange(speeds.Min(), 2 - spread, 2 - spread / 2);
        Assert.InRange(speeds.Max(), 2 + spread / 2, 2 + spread);
    }

    [Fact]
    public void AStateRunsThroughTheRecordedPosesAndFiresItsEventsOnce()
    {
        var (animator, marker) = SpawnPaths();
        // Moving the marker after the spawn must change nothing, because the path runs through the
        // poses recorded earlier.
        marker.Position = Vector3.Zero;
        animator.SetTransformState(0, () => _heard.Add("done"));
        Engine.StepSeconds(0.5f);
        // Asking for the state that is already running is ignored: its tween goes on, and the new
        // callback is never called.
        animator.SetTransformState(0, () => _heard.Add("restarted"));
        Assert.Single(animator.GetTransformStateTweenByStateID(0));
        // InQuad turns half the time into 0.25 of the path. Two targets share the path equally
        // whatever their distance, so that is half of the first leg: X is 2 of 4, and the turn is
        // -25 of -50 degrees, read as 335.
        Assert.Equal(2, animator.Transform.LocalPosition.X, 0.01f);
        Assert.Equal(335, animator.Transform.LocalEulerAngles.Y, 0.1f);

        Engine.StepSeconds(1);
        Assert.Equal(new Vector3(4, 6, 0), animator.Transform.LocalPosition);
        // The event at time 1 falls on the end of the state and comes after the completion
        // callback.
        Assert.Equal(["early", "done", "last"], _heard);
        Assert.False(animator.IsTransformStateTweening(0));
    }

    [Fact]
    public void AnotherStateCutsTheRunningOneShortAndASingleTargetIsReachedLinearly()
    {
        var (animator, _) = SpawnPaths();
        animator.SetTransformState(0, () => _heard.Add("done"));
        animator.SetTransformState(1, null);
        Engine.StepSeconds(0.5f);
        // Halfway in time the mover is halfway to X 4, although the state asks for InQuad, which
        // would give 1.
        Assert.Equal(2, animator.Transform.LocalPosition.X, 0.01f);
        Assert.Empty(animator.GetTransformStateTweenByStateID(0));

        // This runs past the time when the first state would have ended, so neither its events nor
        // its callback survive being cut short.
        Engine.StepSeconds(1);
        Assert.Empty(_heard);
    }

    private static SliderRig Spawn(ClipAnimatedObject animated, params Component[] others)
    {
        // The player exists only once the rig is built, so the animator gets it here, before
        // rig.Spawn brings the components to life.
        var rig = new SliderRig([animated, .. others]);
        (animated._clipComponent, animated._playOnStart) = (rig.Player, true);
        return rig.Spawn();
    }

    private SceneEvent Say(string word) => [() => _heard.Add(word)];

    private (LocalTransformTweenAnimator Animator, Transform Marker) SpawnPaths()
    {
        // The room stands away from the origin, so a mix-up of world and local poses would put the
        // mover 50 units off.
        var room = new SceneObject("Room") { Transform = { Position = new(50, 0, 0) } };
        var (near, far) = (room.AddChild("Near", new(4, 0, 0), new(0, -50, 0)).Transform, room.AddChild("Far", new(4, 6, 0)).Transform);
        TimeEvent[] events = [new() { _time = 0.2f, _sceneEvent = Say("early") }, new() { _time = 1, _sceneEvent = Say("last") }];
        var animator = room.AddChild("Mover").Add(new LocalTransformTweenAnimator
        {
            _transformStates =
            [
                new() { _stateID = 0, _transformTargets = [near, far], _time = 1, _ease = Ease.InQuad, _timeEvents = events },
                new() { _stateID = 1, _transformTargets = [near], _time = 1, _ease = Ease.InQuad },
            ],
        });
        Scenes.Spawn(room);
        return (animator, near);
    }
}
