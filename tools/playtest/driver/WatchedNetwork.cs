using System.Diagnostics;

namespace Varkestrel.Playtest;

/// <summary>The device's own network, with an eye on the probes that are still on their way.</summary>
internal sealed class WatchedNetwork(INetwork network) : INetwork
{
    private readonly List<Task> _probes = [];

    public bool IsReachable => network.IsReachable;

    public Task<bool> ProbeAsync(string page)
    {
        var probe = network.ProbeAsync(page);
        lock (_probes) _probes.Add(probe);
        return probe;
    }

    public void Hurry() => network.Hurry();

    /// <summary>
    /// Between frames, which come far sooner than the network's own next look, so the probes are hurried. The wait spins: a
    /// thread that sleeps may wake on another core, and the next frame would pay for the cold caches, as no frame of the game does.
    /// </summary>
    public void WaitForProbes(TimeSpan patience)
    {
        Task[] probes;
        lock (_probes)
        {
            _probes.RemoveAll(probe => probe.IsCompleted);
            probes = [.. _probes];
        }

        if (probes.Length == 0) return;
        network.Hurry();
        long start = Stopwatch.GetTimestamp();
        var spin = new SpinWait();
        while (!probes.All(probe => probe.IsCompleted) && Stopwatch.GetElapsedTime(start) < patience) spin.SpinOnce(sleep1Threshold: -1);
    }
}
