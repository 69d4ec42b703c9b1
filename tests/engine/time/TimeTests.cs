/*
 * Checks waits, deferred actions, time easing and tweens by counting frames. The test engine moves
 * on by 1/60 of a second per Step, so 60 steps are one real second and an expected time can be
 * given as a frame number. Host is an empty component to own the routines and actions, which end
 * with it. Several tests also measure the bytes allocated on their own thread, after a first round
 * that lets reusable objects be made.
 */
namespace Varkestrel.Tests;

public sealed class TimeTests
{
    private sealed class Host : Component;

    private sealed class LateHost(List<string> heard) : Component
    {
        protected internal override void OnLateFrame() => heard.Add("late call");
    }

    [Fact]
    public void EachWaitEndsOnItsOwnClock()
    {
        using var engine = new TestEngine();
        var host = engine.Spawn(new Host());
        TimeScaleDispatcher.Set(0.5f);
        Dictionary<string, long> endedOn = [];
        // Notes the frame in which the routine goes on after its wait.
        IEnumerator<Wait> Await(string name, Wait wait)
        {
            yield return wait;
            endedOn[name] = Time.FrameCount;
        }

        var game = host.StartRoutine(Await("game", Wait.Seconds(1)));
        host.StartRoutine(Await("real", Wait.RealSeconds(1)));
        host.StartRoutine(Await("until", Wait.Until(() => Time.FrameCount == 7)));
        host.StartRoutine(Await("after", Wait.For(game)));
        engine.Step(130);
        // At half speed a game second takes two real ones, so 120 frames against 60. "after" waits
        // for the game routine and ends in the very same frame.
        Assert.Equal(new() { ["game"] = 120, ["real"] = 60, ["until"] = 7, ["after"] = 120 }, endedOn);
    }

    [Fact]
    public void ADeferredActionWaitsOutFrozenTimeAndIsDroppedWithItsComponent()
    {
        using var engine = new TestEngine();
        var (kept, doomed) = (engine.Spawn(new Host()), engine.Spawn(new Host()));
        List<Host> ran = [];
        // At scale 0 there is no physics step, so both actions are still waiting when one owner is
        // destroyed.
        TimeScaleDispatcher.Set(0);
        kept.AfterNextPhysicsStep(() => ran.Add(kept));
        doomed.AfterNextPhysicsStep(() => ran.Add(doomed));
        doomed.Destroy();
        engine.Step(5);
        Assert.Empty(ran);

        TimeScaleDispatcher.Set(1);
        engine.Step(5);
        Assert.Equal([kept], ran);
    }

    // The rules defer a shove or a throw at every hit: a wait that is over serves the next, for a kept action with or without a value.
    [Fact]
    public void ADeferredActionRunsInTheFrameOfTheNextStepWaitsForItsObjectAndMakesLittleGarbage()
    {
        using var engine = new TestEngine();
        var (awake, asleep) = (engine.Spawn(new Host()), engine.Spawn(new Host()));
        asleep.SceneObject.SetActive(false);
        engine.Step();
        List<(Host, long)> ran = [];
        long start = Time.FrameCount;
        awake.AfterNextPhysicsStep(() => ran.Add((awake, Time.FrameCount - start)));
        asleep.AfterNextPhysicsStep(() => ran.Add((asleep, Time.FrameCount - start)));
        engine.Step(3);
        asleep.SceneObject.SetActive(true);
        engine.Step(3);
        // The awake one runs in the first frame. The sleeper misses three and runs in the fourth,
        // the first after it is switched on.
        Assert.Equal([(awake, 1), (asleep, 4)], ran);

        int sum = 0;
        Action nothing = () => { };
        Action<int> add = hit => sum += hit;
        // One call of each overload makes the waits that the loop then reuses. The 0 adds nothing
        // to the sum.
        awake.AfterNextPhysicsStep(nothing);
        awake.AfterNextPhysicsStep(0, add);
        engine.Step();
        long before = GC.GetAllocatedBytesForCurrentThread();
        for (int hit = 1; hit <= 50; hit++)
        {
            awake.AfterNextPhysicsStep(nothing);
            // The value travels beside one shared delegate; a lambda capturing hit would allocate
            // at each pass.
            awake.AfterNextPhysicsStep(hit, add);
            engine.Step();
        }

        Assert.Equal(0, GC.GetAllocatedBytesForCurrentThread() - before);
        Assert.Equal(50 * 51 / 2, sum);
    }

    // A thrower lets go of the ball once its hand has its place for the frame, and throws all round long.
    [Fact]
    public void ALateActionComesAfterTheLateCallsWaitsForItsObjectAndMakesNoGarbage()
    {
        using var engine = new TestEngine();
        // Late calls go on being added while bytes are measured, so the list has room in advance:
        // growing would count as garbage.
        List<string> heard = new(capacity: 100);
        var (awake, asleep, doomed) = (engine.Spawn(new LateHost(heard)), engine.Spawn(new Host()), engine.Spawn(new Host()));
        asleep.SceneObject.SetActive(false);
        doomed.SceneObject.SetActive(false);
        engine.Step();
        // Drops the late call of the first step.
        heard.Clear();
        awake.AtLateFrame(heard, static heard => heard.Add("awake"));
        asleep.AtLateFrame(heard, static heard => heard.Add("asleep"));
        doomed.AtLateFrame(heard, static heard => heard.Add("doomed"));
        doomed.Destroy();
        engine.Step(2);
        asleep.SceneObject.SetActive(true);
        engine.Step();
        // Awake acts in the first frame, after the late call; the second has the late call alone;
        // in the third the sleeper is active again. The doomed action is dropped though its object
        // never woke.
        Assert.Equal(["late call", "awake", "late call", "late call", "asleep"], heard);

        // An array serves as the counter because a static lambda can capture nothing and must
        // change what it is handed.
        int[] throws = [0];
        Action<int[]> count = static throws => throws[0]++;
        awake.AtLateFrame(throws, count);
        engine.Step();
        long before = GC.GetAllocatedBytesForCurrentThread();
        for (int i = 0; i < 50; i++)
        {
            awake.AtLateFrame(throws, count);
            engine.Step();
        }

        Assert.Equal(0, GC.GetAllocatedBytesForCurrentThread() - before);
        // The 50 of the loop and the one before it.
        Assert.Equal(51, throws[0]);
    }

    [Fact]
    public void EasingClosesAShareOfTheGapEachFrameAndThePhysicsStepFollows()
    {
        using var engine = new TestEngine();
        TimeScaleDispatcher.EaseTo(0.25f, speed: 0);
        engine.Step(60);
        // Each frame closes 1/60 of what is left, so 59/60 of the gap of 0.75 remains each time;
        // after 60 frames the scale is about 0.524.
        Assert.Equal(0.25 + 0.75 * Math.Pow(59 / 60.0, 60), Time.Scale, 3);
        // The step shrinks with the scale, here to about 0.0087 seconds of game time.
        Assert.Equal(Time.Scale / 60, Time.FixedDeltaTime, 5);
    }

    // Every action of a character ends on a delayed call.
    [Fact]
    public void ADelayedCallComesOnceOnTimeUnlessItsOwnerIsGoneAndMakesLittleGarbage()
    {
        using var engine = new TestEngine();
        var (kept, doomed) = (engine.Spawn(new Host()), engine.Spawn(new Host()));
        var heard = new List<(Host, long)>();
        Tweens.After(kept, 0.5f, () => heard.Add((kept, Time.FrameCount)));
        Tweens.After(doomed, 0.5f, () => heard.Add((doomed, Time.FrameCount)));
        long start = Time.FrameCount;
        doomed.Destroy();
        engine.Step(60);
        // Half a second is 30 frames; the later frames bring no second call.
        Assert.Equal([(kept, start + 30)], heard);

        Action nothing = () => { };
        long before = GC.GetAllocatedBytesForCurrentThread();
        for (int call = 0; call < 50; call++) Tweens.After(kept, 0, nothing);
        engine.Step();
        // The step's own allocations are shared out over the 50 calls too, so about 8000 bytes are
        // allowed in all.
        Assert.InRange((GC.GetAllocatedBytesForCurrentThread() - before) / 50, 0, 160);
    }

    [Fact]
    public void ASequencePlaysItsStepsInTurnAndAYoyoComesBack()
    {
        using var engine = new TestEngine();
        var target = engine.Spawn(new Host()).Transform;
        int callbacks = 0, completions = 0;
        // One pass lasts two seconds: the move and the turn together, then the second move. Played
        // there and back it takes four, which is 240 frames.
        new Sequence()
            .Append(target.TweenMove(new(2, 0, 0), 1).WithEase(Ease.Linear))
            .Join(target.TweenLocalRotate(new(0, 350, 0), 1).WithEase(Ease.Linear))
            .AppendCallback(() => callbacks++)
            .Append(target.TweenMove(new(2, 4, 0), 1).WithEase(Ease.Linear))
            .Looping(2, LoopType.Yoyo)
            .OnComplete(() => completions++);

        engine.Step(30);
        // From 0 to 350 the turn goes the short way, 10 degrees backwards, so it stands at -5,
        // read as 355, halfway.
        Assert.Equal(355, target.EulerAngles.Y, 1);
        engine.Step(60);
        // After 90 frames the second move is half done; it set out from (2, 0, 0), where the first
        // ended.
        Assert.True(Vector3.Distance(new(2, 2, 0), target.Position) < 1e-3f);
        engine.Step(160);
        // 250 frames are more than the 240 needed. The callback is not repeated on the way back,
        // and completion comes once for the whole.
        Assert.Equal((Vector3.Zero, 1, 1), (target.Position, callbacks, completions));
    }
}
