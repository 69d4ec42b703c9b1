/*
 * Initialize starts the modules, and when the last one has answered, OnModulesReady caches the
 * first ads and starts both gap timers. CacheAds checks the connection first: if it works, each
 * module loads both kinds, otherwise a timer leads back to the check. A show request passes
 * TryShow only with its gap over and an ad loaded; time then stands still until the module's
 * answer reaches EndShow, which caches again. The two _canShow flags start false and only their
 * timers set them, so nothing is shown before the modules are ready.
 */
using static Varkestrel.Scripts.HelpfulScripts.TimersController;
using Fields = System.Collections.Generic.Dictionary<string, object>;

namespace Varkestrel.Scripts.Utils.Advertisement;

/// <summary>The one way to ads. It keeps them cached, holds a gap between two of a kind and freezes time while one shows.</summary>
public sealed class AdsController : Component
{
    public enum Placement { Android_InterLoadingScreen, Android_RewardLoadingScreen, Android_Banner2PGame, Android_BannerMenu }

    public enum ModuleName { Mediation, PortalOne, PortalTwo, PortalThree, NetworkOne, NetworkTwo, PortalFour }

    /// <summary>
    /// In seconds, on timers that ignore the time scale, so the time frozen by an ad counts towards
    /// the gap.
    /// </summary>
    private const float _interstitialAdsShowGap = 30, _rewardedAdsShowGap = 180, _cacheRetryDelay = 5;
    /// <summary>
    /// The tags connect a started timer with the later question of how much of it is left.
    /// </summary>
    private const string _interstitialTimerID = "InterstitialTimer", _rewardedTimerID = "RewardedTimer", _cacheTimerID = "CacheAdsTimer";

    private static readonly PerRun<AdsController?> _instance = new();

    // Offline this line comes every few seconds for as long as the game runs: the text for each answer is made once.
    private static readonly string[] _cacheLogLines =
        [.. Enum.GetValues<InternetChecker.ConnectionResult>().Select(result => $"[AdsController]: CacheAds | connection result = {result}")];

    internal bool _testMode;
    internal List<AdvertisementModuleBase?> _advertisementModules = [];

    private bool _canShowInterstitial;
    private bool _canShowRewarded;
    /// <summary>
    /// Both delegates are made on first use and kept, so the retry loop does not make new ones each
    /// round.
    /// </summary>
    private Action<InternetChecker.ConnectionResult>? _onCacheCheck;
    private Action? _cacheAgain;

    /// <summary>Set on the controller's first frame.</summary>
    public static AdsController? Instance => _instance.Value;

    public double SecondsToNextRewarded => GetTimeLeftByTag(_rewardedTimerID);

    public void Initialize()
    {
        // Done first, because ready takes its length and indices from this list and the later code
        // treats its entries as present.
        _advertisementModules.RemoveAll(module => !module.IsAlive());
        bool[] ready = new bool[_advertisementModules.Count];
        // The last module in the list is initialized first, but each keeps its list index, so it
        // marks its own slot.
        foreach (var (index, module) in _advertisementModules.Index().Reverse())
        {
            module!.Initialize(_testMode, () =>
            {
                // With three modules, answers from the third and the first give true, false, true,
                // and only the second one's completes the set. One module that never answers holds
                // up caching and timers for all, and an empty list never gets there.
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

    /// <summary>
    /// The first module of that name wins; null means there is none, and callers treat that as no
    /// ad.
    /// </summary>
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
        // Both gaps start here as well, so the first interstitial can come 30 seconds after the
        // modules are ready and the first video after 180.
        CacheAds();
        SetInterstitialAdGapTimer();
        SetRewardedAdGapTimer();
    }

    private void SetInterstitialAdGapTimer()
    {
        Log.Info("[AdsController]: SetInterstitialAdGapTimer");
        // Closed before the timer starts; only the timer's end opens it again.
        _canShowInterstitial = false;
        StartTimer(_interstitialAdsShowGap, _interstitialTimerID, Scheduler.IgnoreTimeScale, () =>
        {
            Log.Info("[AdsController]: Can show interstitial!");
            _canShowInterstitial = true;
        });
    }

    private void SetRewardedAdGapTimer()
    {
        // SecondsToNextRewarded reads the timer started here, by its tag.
        _canShowRewarded = false;
        StartTimer(_rewardedAdsShowGap, _rewardedTimerID, Scheduler.IgnoreTimeScale, () =>
        {
            Log.Info("[AdsController]: Can show rewarded!");
            _canShowRewarded = true;
        });
    }

    // Without a connection this asks again every few seconds for as long as the game runs.
    private void CacheAds() => InternetChecker.Instance?.CheckConnection(_onCacheCheck ??= OnCacheCheck);

    private void OnCacheCheck(InternetChecker.ConnectionResult result)
    {
        // The lines stand in the order of the enum's values, so the cast is a valid index only
        // while those run from 0 without a gap.
        Log.Info(_cacheLogLines[(int)result]);
        // Every answer but Working leads to another check after the delay.
        if (result == InternetChecker.ConnectionResult.Working) _advertisementModules.ForEach(module => LoadAds(module!));
        else StartTimer(_cacheRetryDelay, _cacheTimerID, Scheduler.IgnoreTimeScale, _cacheAgain ??= CacheAds);
    }

    /// <summary>
    /// A failed load is logged and not repeated here; the next attempt comes with the next
    /// CacheAds, after a show has ended or has found nothing loaded.
    /// </summary>
    private static void LoadAds(AdvertisementModuleBase module)
    {
        module.LoadInterstitial(() => LogLoaded("Interstitial"), reason => LogFailed("Interstitial", reason));
        module.LoadRewarded(() => LogLoaded("Rewarded"), reason => LogFailed("Rewarded", reason));

        void LogLoaded(string kind) => Log.Info($"[AdsController]: {kind} loaded! | Module = {module.ModuleName}");

        void LogFailed(string kind, string reason) =>
            Log.Info($"[AdsController]: {kind} loading failed! | Module = {module.ModuleName} | Reason = {reason}");
    }

    // Showing an ad, and reporting what came of it.
    private delegate void ShowCall(string placement, Action onSuccess, Action<string> onFail);

    /// <summary>
    /// Carries one show from the request to its outcome, so that the callbacks in TryShow report
    /// under the same type, module and placement.
    /// </summary>
    private sealed record ShowRequest(AdType Type, ModuleName Module, Placement Placement, bool IsLoaded, Action<bool>? Callback)
    {
        public void Report(AdAction action, Fields? fields = null) =>
            Analytics.SendAdEvent(action, Type, $"{Module}", $"{Placement}", 0, fields);
    }

    /// <summary>True when an ad was put on screen; only then does the callback later get the outcome.</summary>
    public bool ShowInterstitial(ModuleName moduleName, Placement placement, Action<bool>? callback = null)
    {
        if (FindModule(moduleName) is not { } module) return false;
        var request = new ShowRequest(AdType.Interstitial, moduleName, placement, module.IsInterstitialLoaded(), callback);
        Log.Info($"[AdsController]: ShowInterstitial | IsLoaded = {request.IsLoaded} | _canShowInterstitial = {_canShowInterstitial} "
            + $"| placement = {placement} | time to next interstitial = {TimersController.GetTimeLeftByTag(_interstitialTimerID)}");
        // The flag is passed as it stands now; the gap is closed again below only if the module
        // was called.
        if (!TryShow(request, _canShowInterstitial, module.ShowInterstitial, refusal: null)) return false;
        // Counted from when the ad goes up, not from when it closes: after an interstitial of 20
        // seconds, 10 of the 30 remain.
        SetInterstitialAdGapTimer();
        return true;
    }

    /// <summary>As <see cref="ShowInterstitial"/>. The gap holds for every video, forced or not.</summary>
    public bool ShowRewarded(ModuleName moduleName, Placement placement, bool force, Action<bool>? callback = null)
    {
        if (FindModule(moduleName) is not { } module) return false;
        var request = new ShowRequest(AdType.RewardedVideo, moduleName, placement, module.IsRewardedLoaded(), callback);
        Log.Info($"[AdsController]: ShowRewarded | IsLoaded = {request.IsLoaded} | _canShowRewarded = {_canShowRewarded} "
            + $"| placement = {placement} | time to next rewarded = {SecondsToNextRewarded}");
        // The reason is built beforehand but sent only if the gap is over and no video is loaded.
        if (!TryShow(request, _canShowRewarded, module.ShowRewarded, FailReason("Not loaded"))) return false;
        SetRewardedAdGapTimer();
        return true;
    }

    private static Fields FailReason(string reason) => new() { ["failReason"] = reason };

    private bool TryShow(ShowRequest request, bool isGapOver, ShowCall show, Fields? refusal)
    {
        const string AdLoaded = nameof(Analytics.AnalyticsEventParameters.Ad_Loaded);
        // Requests within the gap stay out of the analytics, so the share of loaded ads is
        // reported only for requests that could have been shown.
        if (isGapOver) request.Report(AdAction.Request, new() { [AdLoaded] = request.IsLoaded });
        if (isGapOver && request.IsLoaded)
        {
            // Frozen first: a module that fails on the spot must be able to let time run again.
            TimeScaleDispatcher.Set(0);
            show(
                $"{request.Placement}",
                onSuccess: () => EndShow(request, AdAction.Show),
                onFail: reason => EndShow(request, AdAction.FailedShow, FailReason(reason)));
            // Means that the module was called. If it failed on the spot, EndShow and the caller's
            // callback have already run by now, and the gap starts all the same.
            return true;
        }

        // Reached with the gap over only when no ad is loaded.
        if (isGapOver) request.Report(AdAction.FailedShow, refusal);
        // An ad that is loaded but held back by the gap needs no new caching.
        if (!request.IsLoaded) CacheAds();
        return false;
    }

    /// <summary>
    /// The shared end of both outcomes; time stays frozen until a module calls one of its two
    /// callbacks.
    /// </summary>
    private void EndShow(ShowRequest request, AdAction outcome, Fields? fields = null)
    {
        request.Report(outcome, fields);
        TimeScaleDispatcher.Set(1);
        CacheAds();
        // Comes last, so a caller that asks for another ad from here finds time running and
        // caching already requested. It gets true only for an ad that was shown.
        request.Callback?.Invoke(outcome == AdAction.Show);
    }
}
