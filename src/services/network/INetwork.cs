namespace Varkestrel.Scripts.Utils;

/// <summary>The device's way out. Neither member keeps a frame waiting.</summary>
public interface INetwork
{
    /// <summary>Whether the device is connected to any network at all.</summary>
    bool IsReachable { get; }

    /// <summary>Whether a GET of the page succeeds. The task never fails.</summary>
    Task<bool> ProbeAsync(string page);

    /// <summary>Sets what was asked for going at once, at the cost of waking a thread: for a caller with time to spare.</summary>
    void Hurry()
    {
    }
}
