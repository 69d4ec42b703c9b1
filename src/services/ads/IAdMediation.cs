namespace Varkestrel.Scripts.Utils.Advertisement;

[Flags]
public enum AdKinds { None = 0, Interstitial = 1, RewardedVideo = 2 }

public enum MediationLogLevel { None, Debug }

/// <summary>How a mediation service is to behave. It ignores what does not apply to its device.</summary>
public sealed record MediationOptions
{
    public bool Testing { get; init; }
    public MediationLogLevel LogLevel { get; init; }
    public bool CheckLocationPermission { get; init; }
    public bool MuteVideosIfCallsMuted { get; init; }
    public bool ShareAdsAcrossActivities { get; init; }
    public AdKinds AutoCache { get; init; }
    public bool ChildDirectedTreatment { get; init; }
    public bool UseSafeArea { get; init; }
}

/// <summary>An ad-mediation service. Ask it on the main thread; it tells its listeners on a thread of its own choosing.</summary>
public interface IAdMediation
{
    IConsentManager ConsentManager { get; }

    void Configure(MediationOptions options);

    /// <summary>Without a consent, the player counts as not having given one.</summary>
    void Initialize(string applicationKey, AdKinds kinds, ConsentStatus? consent);

    void SetListeners(IInterstitialListener interstitials, IRewardedVideoListener videos);

    bool IsLoaded(AdKinds kind);

    void Cache(AdKinds kind);

    void Show(AdKinds kind, string placement);
}

public interface IInterstitialListener
{
    void OnInterstitialLoaded(bool isPrecache);
    void OnInterstitialFailedToLoad();
    void OnInterstitialShowFailed();
    void OnInterstitialShown();
    void OnInterstitialClosed();
    void OnInterstitialClicked();
    void OnInterstitialExpired();
}

public interface IRewardedVideoListener
{
    void OnRewardedVideoLoaded(bool isPrecache);
    void OnRewardedVideoFailedToLoad();
    void OnRewardedVideoShowFailed();
    void OnRewardedVideoShown();
    void OnRewardedVideoFinished(double amount, string name);
    void OnRewardedVideoClosed(bool finished);
    void OnRewardedVideoExpired();
    void OnRewardedVideoClicked();
}
