using System.Collections.Concurrent;
using System.Net.NetworkInformation;

namespace Varkestrel.Scripts.Utils;

/// <summary>
/// Real HTTP, all of it off the main thread. The main thread only leaves word of what it wants: waking a sleeping thread
/// would cost it a good part of a frame, so a thread of the network's own looks in on its own time and sets the work going.
/// </summary>
internal sealed class DesktopNetwork : INetwork, IDisposable
{
    // A probe is asked for every few seconds and takes longer than this anyway.
    private static readonly TimeSpan LookEvery = TimeSpan.FromMilliseconds(40);

    private readonly CancellationToken _lifetime = Run.Lifetime;
    private readonly bool _staysOnThisMachine;
    private readonly Lazy<HttpClient> _client;
    private readonly ConcurrentQueue<(string Page, TaskCompletionSource<bool> Answer)> _asked = [];
    private readonly AutoResetEvent _hurry = new(false);
    private readonly Thread _errands;
    private volatile bool _hasAdapter = true, _adaptersAsked;

    public DesktopNetwork(IEnumerable<string> pages)
    {
        _staysOnThisMachine = pages.All(page => new Uri(page).IsLoopback);
        _client = new(() => new HttpClient(new SocketsHttpHandler { UseProxy = !_staysOnThisMachine, UseCookies = false }));
        _errands = new Thread(RunErrands) { Name = "Network", IsBackground = true };
        _errands.Start();
    }

    /// <summary>Listing the adapters takes milliseconds, so this gives the last finding and has the next one made.</summary>
    public bool IsReachable
    {
        get
        {
            if (_staysOnThisMachine) return true;
            _adaptersAsked = true;
            return _hasAdapter;
        }
    }

    public Task<bool> ProbeAsync(string page)
    {
        var answer = new TaskCompletionSource<bool>();
        _asked.Enqueue((page, answer));
        return answer.Task;
    }

    public void Hurry()
    {
        if (!_asked.IsEmpty || _adaptersAsked) _hurry.Set();
    }

    private void RunErrands()
    {
        WaitHandle[] wakers = [_lifetime.WaitHandle, _hurry];
        while (WaitHandle.WaitAny(wakers, LookEvery) != 0)
        {
            if (_adaptersAsked)
            {
                _adaptersAsked = false;
                _hasAdapter = NetworkInterface.GetIsNetworkAvailable();
            }

            while (_asked.TryDequeue(out var errand)) _ = AnswerAsync(errand.Page, errand.Answer);
        }

        while (_asked.TryDequeue(out var errand)) errand.Answer.SetResult(false);
    }

    private async Task AnswerAsync(string page, TaskCompletionSource<bool> answer) => answer.SetResult(await GetAsync(page));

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
        _errands.Join();
        _hurry.Dispose();
        if (_client.IsValueCreated) _client.Value.Dispose();
    }
}
