using System.Net.NetworkInformation;

namespace Varkestrel.Scripts.Utils;

/// <summary>Real HTTP, all of it on worker threads.</summary>
internal sealed class DesktopNetwork : INetwork, IDisposable
{
    private readonly CancellationToken _lifetime = Run.Lifetime;
    private readonly bool _staysOnThisMachine;
    private readonly Lazy<HttpClient> _client;
    private readonly Dictionary<string, Func<Task<bool>>> _probes = [];
    private Task _lookAtAdapters = Task.CompletedTask;
    private volatile bool _hasAdapter = true;

    public DesktopNetwork(IEnumerable<string> pages)
    {
        _staysOnThisMachine = pages.All(page => new Uri(page).IsLoopback);
        _client = new(() => new HttpClient(new SocketsHttpHandler { UseProxy = !_staysOnThisMachine, UseCookies = false }));
    }

    /// <summary>Listing the adapters takes milliseconds, so this gives the last finding and has the next one made.</summary>
    public bool IsReachable
    {
        get
        {
            if (_staysOnThisMachine) return true;
            if (_lookAtAdapters.IsCompleted) _lookAtAdapters = Task.Run(() => _hasAdapter = NetworkInterface.GetIsNetworkAvailable());
            return _hasAdapter;
        }
    }

    // The same pages are probed every few seconds for as long as the game runs, each with a call of its own made once.
    public Task<bool> ProbeAsync(string page)
    {
        if (!_probes.TryGetValue(page, out var probe)) _probes[page] = probe = () => GetAsync(page);
        return Task.Run(probe);
    }

    private async Task<bool> GetAsync(string page)
    {
        try
        {
            // The status is all that counts, and a body may have no end.
            using var response = await _client.Value.GetAsync(page, HttpCompletionOption.ResponseHeadersRead, _lifetime);
            return response.IsSuccessStatusCode;
        }
        catch (Exception)
        {
            return false;
        }
    }

    public void Dispose()
    {
        if (_client.IsValueCreated) _client.Value.Dispose();
    }
}
