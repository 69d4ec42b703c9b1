/*
 * Shows an ad and follows it to its end. Both public methods find the module, gather the facts in
 * a ShowRequest and leave the decision to TryShow, which freezes time and calls the module. The
 * module answers through one of two callbacks, and both lead to EndShow, where time runs again,
 * new ads are cached and the caller hears the outcome. The gap timer starts again only when
 * TryShow returned true.
 */
using Fields = System.Collections.Generic.Dictionary<string, object>;

namespace Varkestrel.Scripts.Utils.Advertisement;

public sealed partial class AdsController
{
    /// <summary>
    /// The shape that a module's two show methods share, so one TryShow serves both kinds.
    /// </summary>
    private delegate void ShowCall(string placement, Action onSuccess, Action<string> onFail);

    /// <summary>
    /// IsLoaded is read once, so the log, the report and the decision work from the same answer.
    /// </summary>
    private sealed record ShowRequest(AdType Type, ModuleName Module, Placement Placement, bool IsLoaded, Action<bool>? Callback)
    {
        public void Report(AdAction action, Fields? fields = null) =>
            Analytics.SendAdEvent(action, Type, $"{Module}", $"{Placement}", 0, fields);
    }

    /// <summary>True when an ad was put on screen; only then does the callback later get the outcome.</summary>
    public bool ShowInterstitial(ModuleName moduleName, Placement placement, Action<bool>? callback = null)
    {
        // An unknown module ends the call with no report and no caching.
        if (FindModule(moduleName) is not { } module) return false;
        var request = new ShowRequest(AdType.Interstitial, moduleName, placement, module.IsInterstitialLoaded(), callback);
        Log.Info($"[AdsController]: ShowInterstitial | IsLoaded = {request.IsLoaded} | _canShowInterstitial = {_canShowInterstitial} "
            + $"| placement = {placement} | time to next interstitial = {TimersController.GetTimeLeftByTag(_interstitialTimerID)}");
        if (!TryShow(request, _canShowInterstitial, module.ShowInterstitial, refusal: null)) return false;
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
        // Only a refused video carries a reason in its report; a refused interstitial is sent with
        // none.
        if (!TryShow(request, _canShowRewarded, module.ShowRewarded, FailReason("Not loaded"))) return false;
        SetRewardedAdGapTimer();
        return true;
    }

    private static Fields FailReason(string reason) => new() { ["failReason"] = reason };

    private bool TryShow(ShowRequest request, bool isGapOver, ShowCall show, Fields? refusal)
    {
        const string AdLoaded = nameof(Analytics.AnalyticsEventParameters.Ad_Loaded);
        // A call within the gap reports nothing, neither the request nor the failure further down.
        if (isGapOver) request.Report(AdAction.Request, new() { [AdLoaded] = request.IsLoaded });
        if (isGapOver && request.IsLoaded)
        {
            // Frozen first: a module that fails on the spot must be able to let time run again.
            TimeScaleDispatcher.Set(0);
            show(
                $"{request.Placement}",
                onSuccess: () => EndShow(request, AdAction.Show),
                onFail: reason => EndShow(request, AdAction.FailedShow, FailReason(reason)));
            return true;
        }

        if (isGapOver) request.Report(AdAction.FailedShow, refusal);
        // Asks for ads even within the gap, so that one may be ready by the time it is over.
        if (!request.IsLoaded) CacheAds();
        return false;
    }

    private void EndShow(ShowRequest request, AdAction outcome, Fields? fields = null)
    {
        request.Report(outcome, fields);
        // Comes before the callback, so the caller's code runs with time moving, and may set a
        // scale of its own that is not overwritten here.
        TimeScaleDispatcher.Set(1);
        CacheAds();
        request.Callback?.Invoke(outcome == AdAction.Show);
    }
}
