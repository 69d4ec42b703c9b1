using static Varkestrel.Scripts.HelpfulScripts.TimersController;

namespace Varkestrel.Scripts.Utils.Advertisement;

/// <summary>The one way to ads. It keeps them cached, holds a gap between two of a kind and freezes time while one shows.</summary>
public sealed partial class AdsController : Component
{
    public enum Placement { Android_InterLoadingScreen, Android_RewardLoadingScreen, Android_Banner2PGame, Android_BannerMenu }

    public enum ModuleName { Mediation, PortalOne, PortalTwo, PortalThree, NetworkOne, NetworkTwo, PortalFour }

    private const float _interstitialAdsShowGap = 30, _rewardedAdsShowGap = 180, _cacheRetryDelay = 5;
    private const string _interstitialTimerID = "InterstitialTimer", _rewardedTimerID = "RewardedTimer", _cacheTimerID = "CacheAdsTimer";

    private static readonly PerRun<AdsController?> _instance = new();

    internal bool _testMode;
    internal List<AdvertisementModuleBase?> _advertisementModules = [];

    private bool _canShowInterstitial;
    private bool _canShowRewarded;

    /// <summary>Set on the controller's first frame.</summary>
    public static AdsController? Instance => _instance.Value;

    public double SecondsToNextRewarded => GetTimeLeftByTag(_rewardedTimerID);

    public void Initialize()
    {
        _advertisementModules.RemoveAll(module => !module.IsAlive());
        bool[] ready = new bool[_advertisementModules.Count];
        foreach (var (index, module) in _advertisementModules.Index().Reverse())
        {
            module!.Initialize(_testMode, () =>
            {
                ready[index] = true;
                if (!ready.Contains(false)) OnModulesReady();
            });
        }
    }

    /// <summary>Whether a video is cached. One may still have to wait for <see cref="SecondsToNextRewarded"/>.</summary>
    public bool IsRewardedLoaded(ModuleName moduleName) => FindModule(moduleName)?.IsRewardedLoaded() == true;

    /// <summary>Whether <see cref="ShowRewarded"/> would put a video on screen now.</summary>
    public bool CanShowRewarded(ModuleName moduleName) => _canShowRewarded && IsRewardedLoaded(moduleName);

    protected override void OnFirstFrame() => this.TryBecomePersistentInstance(_instance);

    private AdvertisementModuleBase? FindModule(ModuleName moduleName)
    {
        foreach (var module in _advertisementModules)
        {
            if (module?.ModuleName == moduleName) return module;
        }

        return null;
    }

    private void OnModulesReady()
    {
        CacheAds();
        SetInterstitialAdGapTimer();
        SetRewardedAdGapTimer();
    }

    private void SetInterstitialAdGapTimer()
    {
        Log.Info("[AdsController]: SetInterstitialAdGapTimer");
        _canShowInterstitial = false;
        StartTimer(_interstitialAdsShowGap, _interstitialTimerID, Scheduler.IgnoreTimeScale, () =>
        {
            Log.Info("[AdsController]: Can show interstitial!");
            _canShowInterstitial = true;
        });
    }

    private void SetRewardedAdGapTimer()
    {
        _canShowRewarded = false;
        StartTimer(_rewardedAdsShowGap, _rewardedTimerID, Scheduler.IgnoreTimeScale, () =>
        {
            Log.Info("[AdsController]: Can show rewarded!");
            _canShowRewarded = true;
        });
    }

    private void CacheAds() => InternetChecker.Instance?.CheckConnection(result =>
    {
        Log.Info($"[AdsController]: CacheAds | connection result = {result}");
        if (result == InternetChecker.ConnectionResult.Working) _advertisementModules.ForEach(module => LoadAds(module!));
        else StartTimer(_cacheRetryDelay, _cacheTimerID, Scheduler.IgnoreTimeScale, CacheAds);
    });

    private static void LoadAds(AdvertisementModuleBase module)
    {
        module.LoadInterstitial(() => LogLoaded("Interstitial"), reason => LogFailed("Interstitial", reason));
        module.LoadRewarded(() => LogLoaded("Rewarded"), reason => LogFailed("Rewarded", reason));

        void LogLoaded(string kind) => Log.Info($"[AdsController]: {kind} loaded! | Module = {module.ModuleName}");

        void LogFailed(string kind, string reason) =>
            Log.Info($"[AdsController]: {kind} loading failed! | Module = {module.ModuleName} | Reason = {reason}");
    }
}
