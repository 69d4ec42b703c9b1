namespace Varkestrel.Scripts.Utils;

/// <summary>The device's way out. Neither member keeps a frame waiting.</summary>
public interface INetwork
{
    /// <summary>Whether the device is connected to any network at all.</summary>
    bool IsReachable { get; }

    /// <summary>Whether a GET of the page succeeds. The task never fails.</summary>
    Task<bool> ProbeAsync(string page);
}
