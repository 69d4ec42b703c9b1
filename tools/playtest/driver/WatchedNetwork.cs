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

    public void WaitForProbes(TimeSpan patience)
    {
        Task[] probes;
        lock (_probes)
        {
            _probes.RemoveAll(probe => probe.IsCompleted);
            probes = [.. _probes];
        }

        if (probes.Length > 0) Task.WaitAll(probes, patience);
    }
}
