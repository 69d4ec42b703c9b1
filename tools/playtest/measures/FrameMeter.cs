/*
 * Measures frames between a Start and a Count, which the driver calls on either side of the game's
 * step. A frame that is started but not counted leaves no trace, as the next Start overwrites its
 * readings. The summaries are worked out from the lists when asked for.
 */
using System.Diagnostics;

namespace Varkestrel.Playtest;

public readonly record struct FrameMicros(double Mean, double P99);

/// <summary>The time and the memory that frames take, without anything that the tool does between them.</summary>
public sealed class FrameMeter
{
    private readonly List<float> _micros = [], _physicsMicros = [];
    private long _bytes, _bytesAtStart, _startedAt;
    private TimeSpan _simulationAtStart;

    public FrameMicros Micros => Summary(_micros);

    /// <summary>The simulation's own step within those frames.</summary>
    public FrameMicros PhysicsMicros => Summary(_physicsMicros);

    public double BytesPerFrame => Math.Round((double)_bytes / Math.Max(1, _micros.Count), 1);

    /// <summary>
    /// The stopwatch is read last here and first in Count, so that the other readings stay out of
    /// the time. Both calls must come from the same thread, as the allocated bytes are counted per
    /// thread.
    /// </summary>
    internal void Start() =>
        (_bytesAtStart, _simulationAtStart, _startedAt) = (GC.GetAllocatedBytesForCurrentThread(), Physics.SimulationTime, Stopwatch.GetTimestamp());

    internal void Count()
    {
        var elapsed = Stopwatch.GetElapsedTime(_startedAt);
        _bytes += GC.GetAllocatedBytesForCurrentThread() - _bytesAtStart;
        _micros.Add((float)elapsed.TotalMicroseconds);
        _physicsMicros.Add((float)(Physics.SimulationTime - _simulationAtStart).TotalMicroseconds);
    }

    /// <summary>
    /// The 99th percentile is picked by index from the sorted times: of 200 frames it is number 198
    /// counted from zero, the second slowest. Below 101 frames it is the slowest.
    /// </summary>
    private static FrameMicros Summary(List<float> micros) => micros.Count == 0
        ? default
        : new(Math.Round(micros.Average(), 1), Math.Round(micros.Order().ElementAt(micros.Count * 99 / 100), 1));
}
