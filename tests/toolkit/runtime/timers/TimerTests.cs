/*
 * Checks timers and routines by counting frames, letters and bytes. Each test runs its own
 * TestEngine and disposes of it at the end, since the timer and routine controllers are reached
 * through static calls. Some tests use tagged timers from TimersController, where a new start on a
 * tag replaces the old one; others use the TimerEvent component, whose listeners run in the order
 * they were added.
 */
using System.Runtime.CompilerServices;
using static Varkestrel.Scripts.HelpfulScripts.TimersController;

namespace Varkestrel.Tests;

public sealed class TimerTests
{
    /// <summary>
    /// At half speed a scaled second takes 120 frames of a sixtieth; only the scheduler that
    /// ignores the scale still ends after 60.
    /// </summary>
    [Theory]
    [InlineData(Scheduler.IgnoreTimeScale, 60)]
    [InlineData(Scheduler.TimeScale, 120)]
    [InlineData(Scheduler.FixedTimeScale, 120)]
    public void ASecondAtHalfSpeedLastsAsLongAsItsClockSays(Scheduler scheduler, int frames)
    {
        using var engine = new TestEngine();
        TimeScaleDispatcher.Set(0.5f);
        engine.Step();
        bool ended = false;
        StartTimer(1, "", scheduler, () => ended = true);
        Assert.Equal(frames, engine.StepUntil(() => ended));
    }

    [Fact]
    public void ATagRestartedByItsOwnCallbackStillHasOneCountdown()
    {
        using var engine = new TestEngine();
        List<string> ends = [];
        // The callback runs while its own timer is ending and starts a new countdown on the same
        // tag. Clearing the tag after the callback would lose track of that new countdown.
        StartTimer(0.1, "tag", Scheduler.TimeScale, () => StartTimer(5, "tag", Scheduler.TimeScale, () => ends.Add("replaced")));
        engine.StepSeconds(1);
        StartTimer(1, "tag", Scheduler.TimeScale, () => ends.Add("last"));
        // Sixty frames are the one second of the last start, not what was left of the five.
        Assert.Equal(60, engine.StepUntil(() => ends.Count > 0));
        Assert.Equal(["last"], ends);
    }

    [Fact]
    public void ARemovedCountdownStaysSilentAndAFailingCallbackIsLogged()
    {
        using var engine = new TestEngine();
        bool gone = false;
        StartTimer(1, "tag", Scheduler.TimeScale, () => Log.Error("too late"));
        // Removal drops the callback given at the start, but an end action added by tag is still
        // called.
        AddOnTimerEndAction("tag", () => gone = true);
        RemoveTimer("tag");
        StartTimer(0, "", Scheduler.TimeScale, () => throw new InvalidOperationException());
        engine.StepSeconds(2);
        Assert.True(gone);
        // A single error proves both halves: the throwing callback was logged without breaking the
        // step, and "too late" was never reached in two seconds.
        Assert.StartsWith("[TimersController]: Invocation error = ", Assert.Single(engine.TakeErrors()));
    }

    /// <summary>
    /// Hours and days appear only once they are needed: 90061 s is a day, an hour, a minute and a
    /// second. With onlySeconds, 75 shows just the 15 beyond the minute. Parts of a second are
    /// dropped, so 75 - 1.5 = 73.5 shows 13.
    /// </summary>
    [Theory]
    [InlineData(75, true, "15", "13")]
    [InlineData(61, false, "01:01", "00:59")]
    [InlineData(3725, false, "01:02:05", "01:02:03")]
    [InlineData(90061, false, "01:01:01:01", "01:01:00:59")]
    public void ABoundLabelShowsTheCountdownAsAClock(double seconds, bool onlySeconds, string first, string later)
    {
        using var engine = new TestEngine();
        var label = engine.Spawn(new Label());
        // A stopped clock keeps the countdown at its full length, so the first text can be
        // compared exactly.
        TimeScaleDispatcher.Set(0);
        engine.Step();
        BindTextFieldToFormattedTimer(StartTimer(seconds, "", Scheduler.TimeScale), label, onlySeconds);
        Assert.Equal(first, label.Text);
        TimeScaleDispatcher.Set(1);
        engine.StepSeconds(1.5f);
        Assert.Equal(later, label.Text);
    }

    [Fact]
    public void APausedRoutineLosesNoStepAndQueuedRoutinesTakeTurns()
    {
        using var engine = new TestEngine();
        string steps = "";
        IEnumerator<Wait> Spell(string letters)
        {
            foreach (char letter in letters)
            {
                steps += letter;
                yield return Wait.Frame;
            }
        }

        var task = RoutineController.StartRoutine(Spell("abc"), onComplete: () => steps += "!")!;
        task.Pause();
        RoutineController.AddRoutineToQueue(Spell("12"));
        RoutineController.AddRoutineToQueue(Spell("34"));
        engine.Step(10);
        task.Resume();
        engine.Step(5);
        task.Pause();
        // The 'a' comes before the pause because StartRoutine runs to the first yield at once. The
        // queue gives 1234 and not 1324, as the second routine waits for the first to finish.
        Assert.Equal("a1234bc!", steps);
        Assert.Equal(["Unable to pause routine in state: Finished"], engine.TakeErrors());
    }

    // A round restarts its clocks and charge timers again and again, and may make next to no garbage a frame. A machine's clock
    // that starts itself over keeps its steps and the routine that runs them.
    [Theory]
    [InlineData(true, 200)]
    [InlineData(false, 16)]
    public void TimersThatStartOverAndOverMakeLittleGarbage(bool withCharge, double mostBytes)
    {
        using var engine = new TestEngine();
        var clock = engine.Spawn(new TimerEvent { _time = 0.05f });
        int restarts = 0;
        clock._onTimerCompleted.Add(clock, () => restarts++);
        clock._onTimerCompleted.Add(clock, () => clock.StartTimer());
        // Declared apart from its lambda so that the lambda can pass itself on to the next start.
        Action? charged = null;
        charged = () => StartTimer(0.05, "charge", Scheduler.FixedTimeScale, charged);
        if (withCharge) charged();
        clock.StartTimer();
        // A second of warming up keeps first-time allocations out of the measured stretch.
        engine.StepSeconds(1);

        long before = GC.GetAllocatedBytesForCurrentThread();
        int restartsBefore = restarts;
        engine.StepSeconds(10);
        // The charge timer has the same length as the clock, so its restarts are taken to be as
        // many and are not counted.
        double timers = withCharge ? 2 : 1;
        double bytesPerRestart = (GC.GetAllocatedBytesForCurrentThread() - before) / (timers * (restarts - restartsBefore));

        // Ten seconds hold 200 laps of 0.05 s. A stalled clock would make no garbage either, so
        // the count is checked first.
        Assert.InRange(restarts - restartsBefore, 150, 250);
        Assert.InRange(bytesPerRestart, 0, mostBytes);
    }

    // The steps of a timer are used again at each start, so a replaced start must neither call nor linger.
    [Fact]
    public void ATimerStartedAgainEveryFrameCallsOnceAfterTheLastStartAndKeepsNoRoutines()
    {
        using var engine = new TestEngine();
        var timer = engine.Spawn(new TimerEvent { _time = 1 });
        int calls = 0;
        timer._onTimerCompleted.Add(timer, () => calls++);
        engine.Step();
        int routinesBefore = Roster<Routine>.All.Count;
        for (int frame = 0; frame < 120; frame++)
        {
            engine.Step();
            timer.StartTimer();
        }

        // After 120 starts, only the current routine and perhaps one on its way out may remain.
        Assert.InRange(Roster<Routine>.All.Count - routinesBefore, 0, 2);
        Assert.Equal(0, calls);
        // The last start came after the last step, so a full second of frames is still to run.
        Assert.Equal(60, engine.StepUntil(() => calls > 0));
        engine.StepSeconds(2);
        Assert.Equal(1, calls);
    }

    [Fact]
    public void AClockWhoseCallFailsAfterItStartsItselfOverLogsItAndGoesOn()
    {
        using var engine = new TestEngine();
        var clock = engine.Spawn(new TimerEvent { _time = 0.5f });
        int ticks = 0;
        clock._onTimerCompleted.Add(clock, () => ticks++);
        clock._onTimerCompleted.Add(clock, () => clock.StartTimer());
        // Added last, so it throws when the clock has already been started again. Each lap must
        // therefore log one failure and still lead to the next.
        clock._onTimerCompleted.Add(clock, () => throw new InvalidOperationException("jammed"));
        clock.StartTimer();
        // Laps end at 0.5, 1, 1.5 and 2 s; the extra 0.1 s leaves room for rounding to frames.
        engine.StepSeconds(2.1f);
        Assert.Equal(4, ticks);
        Assert.Equal(4, engine.TakeErrors().Count(error => error.Contains("jammed")));
    }

    // Tags made for one object each, or drawn when none is given, come with every round: a timer that is over keeps none.
    [Fact]
    public void ATimerThatIsOverKeepsNothingOfItsTag()
    {
        using var engine = new TestEngine();
        // ToList starts all the timers now; a lazy query would start them only inside the final
        // check.
        var tags = Enumerable.Range(0, 40).Select(StartTimerOnAFreshTag).ToList();
        engine.StepSeconds(1);
        GC.Collect();
        GC.WaitForPendingFinalizers();
        GC.Collect();
        Assert.DoesNotContain(tags, tag => tag.IsAlive);
    }

    /// <summary>Every other one is removed before it ends.</summary>
    [MethodImpl(MethodImplOptions.NoInlining)]
    private static WeakReference StartTimerOnAFreshTag(int number)
    {
        // Built at run time, as a literal would be interned and stay alive. The method is kept
        // from being inlined so that the test's own frame holds no reference to the tag.
        string tag = $"charge {number}";
        StartTimer(0.5, tag, Scheduler.FixedTimeScale);
        if (number % 2 == 0) RemoveTimer(tag);
        return new WeakReference(tag);
    }
}
