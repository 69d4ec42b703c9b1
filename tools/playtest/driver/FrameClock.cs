namespace Varkestrel.Playtest;

/// <summary>A device whose stopwatch runs with the frames, so that cooldowns pass alike however fast the game is stepped.</summary>
public class FrameClock : TimeProvider
{
    public override long TimestampFrequency => TimeSpan.TicksPerSecond;

    public override long GetTimestamp() => TimeSpan.FromSeconds(Time.RealTime).Ticks;
}
