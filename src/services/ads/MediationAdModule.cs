namespace Varkestrel.Scripts.Utils.Advertisement;

/// <summary>Forwards the controller's requests to a mediation service, and turns its notifications into callbacks.</summary>
public sealed partial class MediationAdModule : AdvertisementModuleBase
{
    internal IAdMediation _mediation = null!;

    private readonly MainThread _mainThread = MainThread.Current;
    private readonly string _key = ServiceSettings.Current.AdKey;
    private bool _testMode;
    private Action? _initializationCallback;
    private Action? _loadInterstitialSuccessCallback, _loadRewardedSuccessCallback;
    private Action<string>? _loadInterstitialFailCallback, _loadRewardedFailCallback;

    // The one show that waits for its outcome. Only the notifications of its own kind answer it, and only once.
    private ShowRequest? _showing;

    public override void Initialize(bool testMode, Action? callback)
    {
        ModuleName = AdsController.ModuleName.Mediation;
        (_testMode, _initializationCallback) = (testMode, callback);
        FinishInitialization(consent: null);
    }

    public override bool IsRewardedLoaded() => _mediation.IsLoaded(AdKinds.RewardedVideo);

    public override bool IsInterstitialLoaded() => _mediation.IsLoaded(AdKinds.Interstitial);

    public override void ShowRewarded(string placement, Action? onSuccess, Action<string>? onFail) =>
        Show(new ShowRequest(AdKinds.RewardedVideo, onSuccess, onFail), placement);

    public override void ShowInterstitial(string placement, Action? onSuccess, Action<string>? onFail) =>
        Show(new ShowRequest(AdKinds.Interstitial, onSuccess, onFail), placement);

    public override void LoadInterstitial(Action? onSuccess, Action<string>? onFail)
    {
        (_loadInterstitialSuccessCallback, _loadInterstitialFailCallback) = (onSuccess, onFail);
        if (!IsInterstitialLoaded()) _mediation.Cache(AdKinds.Interstitial);
    }

    public override void LoadRewarded(Action? onSuccess, Action<string>? onFail)
    {
        (_loadRewardedSuccessCallback, _loadRewardedFailCallback) = (onSuccess, onFail);
        if (!IsRewardedLoaded()) _mediation.Cache(AdKinds.RewardedVideo);
    }

    // While one ad is up, another is refused as the service would refuse it, on a later frame; so neither answer can
    // reach the other's caller.
    private void Show(ShowRequest request, string placement)
    {
        if (_showing is not null)
        {
            Handle($"[MediationAdModule]: Show refused, an ad is up | placement = {placement}", () => request.OnFail?.Invoke(""));
            return;
        }

        _showing = request;
        _mediation.Show(request.Kind, placement);
    }

    private ShowRequest? TakeShow(AdKinds kind)
    {
        if (_showing?.Kind != kind) return null;
        var request = _showing;
        _showing = null;
        return request;
    }

    private void FinishInitialization(ConsentStatus? consent)
    {
        InitializeMediation(consent, _testMode);
        _initializationCallback?.Invoke();
    }

    private void InitializeMediation(ConsentStatus? consent, bool testMode)
    {
        _mediation.Configure(new MediationOptions
        {
            Testing = testMode,
            LogLevel = MediationLogLevel.Debug,
            CheckLocationPermission = false,
            MuteVideosIfCallsMuted = true,
            ShareAdsAcrossActivities = true,
            AutoCache = AdKinds.None,
            ChildDirectedTreatment = false,
            UseSafeArea = true,
        });
        _mediation.Initialize(_key, AdKinds.Interstitial | AdKinds.RewardedVideo, consent);
        Log.Info("[MediationAdModule]: InitializeMediation");
        _mediation.SetListeners(this, this);
    }

    private sealed record ShowRequest(AdKinds Kind, Action? OnSuccess, Action<string>? OnFail);
}
