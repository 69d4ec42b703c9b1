using System.Net;

namespace Varkestrel.Scripts.Utils;

/// <summary>The services' share of <c>settings.json</c>, read in one go so that the first start writes all of it.</summary>
internal sealed class ServiceSettings
{
    private const int AdKeyLength = 48;

    private static readonly PerRun<ServiceSettings> _current = new(() => new ServiceSettings());

    public static ServiceSettings Current => _current.Value;

    public string[] ProbePages { get; } = Settings.Read<string[]>(
        "network.probePages",
        ["https://cp.cloudflare.com/generate_204", "http://detectportal.firefox.com/success.txt"],
        pages => pages.Length > 0 && pages.All(IsWebAddress));

    public string TimeServer { get; } = Settings.Read("network.timeServer", "time.nist.gov", IsHostName);

    public int TimePort { get; } = Settings.Read("network.timePort", 13, port => port is > 0 and <= IPEndPoint.MaxPort);

    /// <summary>House ads need no key, so none is built in. Never log it.</summary>
    public string AdKey { get; } = Settings.Read("ads.applicationKey", "", IsAdKey);

    /// <summary>Absolute, or relative to the home folder.</summary>
    public string DrivePath { get; } = Settings.Read("drive.path", "drive", path => path.Length > 0 && !path.Any(char.IsControl));

    public string LogFolderId { get; } = Settings.Read("drive.folderId", "varkestrel-party-game-player-logs", FolderDrive.IsFolderId);

    private static bool IsWebAddress(string text) =>
        Uri.TryCreate(text, UriKind.Absolute, out var page) && page.Scheme is "http" or "https";

    private static bool IsHostName(string text) => Uri.CheckHostName(text) != UriHostNameType.Unknown;

    private static bool IsAdKey(string text) => text.Length is 0 or AdKeyLength && text.All(char.IsAsciiHexDigitLower);
}
