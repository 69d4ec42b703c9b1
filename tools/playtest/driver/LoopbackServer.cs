/*
 * Listens on a loopback port from construction on, and hands each accepted connection to the given
 * delegate, so that several can be served at once. Web builds on this with a delegate that answers
 * a request with a bare status line. Dispose ends the accept loop through the token that the
 * delegates receive as well.
 */
using System.Net;
using System.Net.Sockets;
using System.Text;

namespace Varkestrel.Playtest;

/// <summary>A real TCP server on a free loopback port.</summary>
public sealed class LoopbackServer : IDisposable
{
    /// <summary>
    /// Port 0 lets the system choose a free port, so the real number can be read only once the
    /// listener has started.
    /// </summary>
    private readonly TcpListener _listener = new(IPAddress.Loopback, 0);
    private readonly CancellationTokenSource _stop = new();
    /// <summary>
    /// Written by the accept loop and read from other threads, hence the interlocked and volatile
    /// access.
    /// </summary>
    private int _connections;

    public LoopbackServer(Func<NetworkStream, CancellationToken, Task> serve)
    {
        _listener.Start();
        Task.Run(async () =>
        {
            while (true)
            {
                var client = await _listener.AcceptTcpClientAsync(_stop.Token);
                Interlocked.Increment(ref _connections);
                _ = serve(client.GetStream(), _stop.Token).ContinueWith(_ => client.Dispose());
            }
        });
    }

    public int Port => ((IPEndPoint)_listener.LocalEndpoint).Port;

    public string Page => $"http://127.0.0.1:{Port}/";

    public int Connections => Volatile.Read(ref _connections);

    public static LoopbackServer Web(int status = 204) => Web(() => status);

    /// <summary>
    /// The delegate is asked anew for each request, so a test can change the answer while the
    /// server runs.
    /// </summary>
    public static LoopbackServer Web(Func<int> status) => new(async (stream, stop) =>
    {
        using var request = new StreamReader(stream, leaveOpen: true);
        // An empty line ends the request's headers, and null means that the client has closed;
        // either one stops the reading.
        while (await request.ReadLineAsync(stop) is { Length: > 0 }) { }
        await stream.WriteAsync(Encoding.ASCII.GetBytes($"HTTP/1.1 {status()} X\r\nContent-Length: 0\r\nConnection: close\r\n\r\n"), stop);
    });

    public void Dispose()
    {
        _stop.Cancel();
        _listener.Dispose();
    }
}
