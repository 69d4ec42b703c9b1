namespace Varkestrel.Scripts.Utils.Advertisement;

/// <summary>Forwards the controller's requests to a mediation service, and turns its notifications into callbacks.</summary>
public sealed partial class MediationAdModule : AdvertisementModuleBase
{
    internal IAdMediation _mediation = null!;

    private readonly MainThread _mainThread = MainThread.Current;
    private readonly string _key = ServiceSettings.Current.AdKey;
    private bool _testMode;
    private Action? _initializationCallback;
    private Action? _showSuccessCallback, _loadInterstitialSuccessCallback, _loadRewardedSuccessCallback;
    private Action<string>? _showFailCallback, _loadInterstitialFailCallback, _loadRewardedFailCallback;

    public override void Initialize(bool testMode, Action? callback)
    {
        ModuleName = AdsController.ModuleName.Mediation;
        (_testMode, _initializationCallback) = (testMode, callback);
        FinishInitialization(consent: null);
    }

    public override bool IsRewardedLoaded() => _mediation.IsLoaded(AdKinds.RewardedVideo);

    public override bool IsInterstitialLoaded() => _mediation.IsLoaded(AdKinds.Interstitial);

    public override void ShowRewarded(string placement, Action? onSuccess, Action<string>? onFail)
    {
        (_showSuccessCallback, _showFailCallback) = (onSuccess, onFail);
        _mediation.Show(AdKinds.RewardedVideo, placement);
    }

    public override void ShowInterstitial(string placement, Action? onSuccess, Action<string>? onFail)
    {
        (_showSuccessCallback, _showFailCallback) = (onSuccess, onFail);
        _mediation.Show(AdKinds.Interstitial, placement);
    }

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
}
