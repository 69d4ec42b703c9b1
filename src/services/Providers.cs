/*
 * Keeps one holder for each service, whose factory supplies the desktop version. The properties
 * return references into the holders, so assigning to one replaces the provider for later callers.
 */
namespace Varkestrel.Scripts.Utils;

/// <summary>Who stands behind the static services in this run: the desktop's own, unless another is set before first use.</summary>
public static class Providers
{
    private static readonly PerRun<IPrimaryAnalytics> _primaryAnalytics = new(() => new PrimaryAnalyticsFile());
    private static readonly PerRun<ISecondaryAnalytics> _secondaryAnalytics = new(() => new SecondaryAnalyticsFile());
    private static readonly PerRun<IStore> _store = new(() => new NoStore());
    /// <summary>
    /// The settings are read inside the factory, not when this class is loaded; the cloud drive
    /// does the same.
    /// </summary>
    private static readonly PerRun<INetwork> _network = new(() => Run.Own(new DesktopNetwork(ServiceSettings.Current.ProbePages)));
    private static readonly PerRun<ICloudDrive> _cloudDrive = new(() => new FolderDrive(ServiceSettings.Current.DrivePath));

    /// <summary>
    /// A caller that stored the old provider keeps using it after a replacement.
    /// </summary>
    public static ref IPrimaryAnalytics PrimaryAnalytics => ref _primaryAnalytics.Value;

    public static ref ISecondaryAnalytics SecondaryAnalytics => ref _secondaryAnalytics.Value;

    public static ref IStore Store => ref _store.Value;

    public static ref INetwork Network => ref _network.Value;

    public static ref ICloudDrive CloudDrive => ref _cloudDrive.Value;
}
