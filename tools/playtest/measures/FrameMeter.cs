using System.Diagnostics;

namespace Varkestrel.Playtest;

public readonly record struct FrameMicros(double Mean, double P99);

/// <summary>The time and the memory that frames take, without anything that the tool does between them.</summary>
public sealed class FrameMeter
{
    private readonly List<float> _micros = [];
    private long _bytes, _bytesAtStart, _startedAt;

    public FrameMicros Micros => _micros.Count == 0
        ? default
        : new(Math.Round(_micros.Average(), 1), Math.Round(_micros.Order().ElementAt(_micros.Count * 99 / 100), 1));

    public double BytesPerFrame => Math.Round((double)_bytes / Math.Max(1, _micros.Count), 1);

    internal void Start() => (_bytesAtStart, _startedAt) = (GC.GetAllocatedBytesForCurrentThread(), Stopwatch.GetTimestamp());

    internal void Count()
    {
        var elapsed = Stopwatch.GetElapsedTime(_startedAt);
        _bytes += GC.GetAllocatedBytesForCurrentThread() - _bytesAtStart;
        _micros.Add((float)elapsed.TotalMicroseconds);
    }
}
