namespace Varkestrel.Engine;

/// <summary>What the program that runs the engine decides: the window, a test or a tool.</summary>
public sealed record HostOptions
{
    /// <summary>Where saves, settings and logs live.</summary>
    public required string HomeFolder { get; init; }

    public int Seed { get; init; } = Environment.TickCount;

    /// <summary>The device's calendar and stopwatch.</summary>
    public TimeProvider Clock { get; init; } = TimeProvider.System;

    /// <summary>Hears every log line from the very first, on the thread that wrote it.</summary>
    public Action<LogEntry>? OnLog { get; init; }
}
