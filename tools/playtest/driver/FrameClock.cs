namespace Varkestrel.Playtest;

/// <summary>
/// A device whose stopwatch and calendar run with the frames, so that cooldowns pass alike however fast the game is
/// stepped, and a run's whole seconds fall on the same frames every time.
/// </summary>
public class FrameClock : TimeProvider
{
    private static readonly DateTimeOffset FirstDay = new(2026, 6, 1, 12, 0, 0, TimeSpan.Zero);

    public override long TimestampFrequency => TimeSpan.TicksPerSecond;

    public override DateTimeOffset GetUtcNow() => FirstDay + TimeSpan.FromSeconds(Time.RealTime);

    public override long GetTimestamp() => TimeSpan.FromSeconds(Time.RealTime).Ticks;
}
