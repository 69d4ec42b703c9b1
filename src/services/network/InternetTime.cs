using System.Globalization;
using System.Net.Sockets;
using System.Text;

namespace Varkestrel.Scripts.Utils;

/// <summary>The time in UTC: a daytime server's (RFC 867) once it has answered, the device's until then.</summary>
public static class InternetTime
{
    /// <summary>How the error of a failed query begins.</summary>
    public const string QueryFailed = "[InternetTime]: The time server did not give the time";

    private const string TimeFormat = "yy-MM-dd HH:mm:ss";
    private const int TimeOffset = 7;
    private const int MaxReplyBytes = 1024;

    private static readonly DateTime UnixEpoch = DateTime.UnixEpoch;
    private static readonly PerRun<DateTime> _utcStartTime = new(() => Application.DeviceTime - Application.Uptime);
    private static readonly PerRun<Action<long>?> _corrected = new();

    /// <summary>
    /// Raised on the main thread when the server's answer moves the clock, with the whole seconds that it moved: a time
    /// taken from this clock before then is that far off.
    /// </summary>
    public static event Action<long>? Corrected
    {
        add => _corrected.Value += value;
        remove => _corrected.Value -= value;
    }

    public static DateTime UtcNow => _utcStartTime.Value + Application.Uptime;

    public static long UnixSecondsNow => (UtcNow - UnixEpoch).Ticks / TimeSpan.TicksPerSecond;

    public static void InitializeTime()
    {
        // The device's clock is read now, so that setting it later in the run moves nothing.
        _ = UtcNow;
        WrapErrors(GetUtcTimeAsync()).Forget();
    }

    private static async Task WrapErrors(Task query)
    {
        try
        {
            await query;
        }
        catch (Exception failure) when (failure is SocketException or IOException or FormatException)
        {
            Log.Error($"{QueryFailed} | reason = {failure.Message}");
        }
    }

    private static async Task GetUtcTimeAsync()
    {
        var (settings, lifetime) = (ServiceSettings.Current, Run.Lifetime);
        string reply = await Task.Run(() => ReadReplyAsync(settings.TimeServer, settings.TimePort, lifetime));
        var before = UtcNow;
        _utcStartTime.Value = Parse(reply) - Application.Uptime;
        _corrected.Value?.Invoke((long)Math.Round((UtcNow - before).TotalSeconds));
    }

    private static async Task<string> ReadReplyAsync(string host, int port, CancellationToken lifetime)
    {
        using var client = new TcpClient();
        await client.ConnectAsync(host, port, lifetime);
        byte[] reply = new byte[MaxReplyBytes];
        int length = await client.GetStream().ReadAtLeastAsync(reply, reply.Length, throwOnEndOfStream: false, lifetime);
        return length < reply.Length ? Encoding.ASCII.GetString(reply, 0, length) : throw new FormatException("The reply is too long.");
    }

    private static DateTime Parse(string reply)
    {
        const DateTimeStyles AsUtc = DateTimeStyles.AssumeUniversal | DateTimeStyles.AdjustToUniversal;
        if (reply.Length < TimeOffset + TimeFormat.Length) throw new FormatException("The reply is too short.");
        var text = reply.AsSpan(TimeOffset, TimeFormat.Length);
        return DateTime.TryParseExact(text, TimeFormat, CultureInfo.InvariantCulture, AsUtc, out var time)
            ? time
            : throw new FormatException("The reply holds no date and time.");
    }
}
