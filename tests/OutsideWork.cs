namespace Varkestrel.Tests;

public static class OutsideWork
{
    // Slow tries come last, so that a busy machine gets half a minute while the game's clocks move on by less than an ad gap.
    private const int QuickTries = 400, MostTries = 1500, SlowMilliseconds = 30;

    /// <summary>Steps until a socket, the disk or another thread has done its part. Frames alone would outrun it.</summary>
    public static void StepWhileWaitingFor(this TestEngine engine, Func<bool> condition)
    {
        for (int tries = 0; !condition(); tries++)
        {
            Assert.True(tries < MostTries, $"Still waiting. {string.Join('\n', engine.LogLines.TakeLast(5))}");
            Thread.Sleep(tries < QuickTries ? 1 : SlowMilliseconds);
            engine.Step();
        }
    }

    public static void StepUntilLogged(this TestEngine engine, string text) => engine.StepWhileWaitingFor(() => engine.HasLogged(text));

    public static bool HasLogged(this TestEngine engine, string text) => engine.LogLines.Any(line => line.Contains(text));

    /// <summary>Waits for everything that the disk thread has been given so far.</summary>
    public static void WaitForDisk(this TestEngine engine)
    {
        using var done = new ManualResetEventSlim();
        Disk.Current.Queue(done.Set);
        Disk.Current.Hurry();
        done.Wait();
    }
}

public sealed class FixedClock(DateTimeOffset now) : FrameClock
{
    /// <summary>Time that has passed without any frame.</summary>
    public TimeSpan Stalled { get; set; }

    /// <summary>The device's time, which moves only when set.</summary>
    public DateTimeOffset Now { get; set; } = now;

    public override DateTimeOffset GetUtcNow() => Now;

    public override long GetTimestamp() => base.GetTimestamp() + Stalled.Ticks;
}
