/*
 * Turns the mediation service's interstitial and video notifications into the callbacks that
 * callers left with the module. Each goes through Handle, which posts its log line and reaction to
 * the main thread. Load results call the stored load callbacks, while show results go through
 * TakeShow, which gives up the waiting request only to its own kind and only once. Shown, clicked
 * and expired are just logged.
 */
namespace Varkestrel.Scripts.Utils.Advertisement;

public sealed partial class MediationAdModule : IInterstitialListener, IRewardedVideoListener
{
    public void OnRewardedVideoLoaded(bool isPrecache) =>
        Handle($"[MediationAdModule]: Video loaded | isPrecache = {isPrecache}", () => _loadRewardedSuccessCallback?.Invoke());

    public void OnRewardedVideoFailedToLoad() => Handle("[AdsController]: Video failed", () => _loadRewardedFailCallback?.Invoke(""));

    public void OnRewardedVideoShowFailed() => Handle("[AdsController]: Video show failed", () => FailShow(AdKinds.RewardedVideo));

    public void OnRewardedVideoShown() => Handle("[AdsController]: Video shown");

    /// <summary>
    /// Success is answered at the end of the video; a close with finished = true then only adds a
    /// log line.
    /// </summary>
    public void OnRewardedVideoFinished(double amount, string name) =>
        Handle($"[MediationAdModule]: Video finished | amount = {amount} | name = {name}", () => CompleteShow(AdKinds.RewardedVideo));

    // A video closed early is a failed show: time has to run again, and nothing was earned.
    public void OnRewardedVideoClosed(bool finished) =>
        Handle($"[MediationAdModule]: Video closed | finished = {finished}", finished ? null : () => FailShow(AdKinds.RewardedVideo));

    public void OnRewardedVideoExpired() => Handle("[AdsController]: Video expired");

    public void OnRewardedVideoClicked() => Handle("[AdsController]: Video clicked");

    public void OnInterstitialLoaded(bool isPrecache) =>
        Handle($"[MediationAdModule]: onInterstitialLoaded | isPrecache = {isPrecache}", () => _loadInterstitialSuccessCallback?.Invoke());

    public void OnInterstitialFailedToLoad() =>
        Handle("[MediationAdModule]: onInterstitialFailedToLoad", () => _loadInterstitialFailCallback?.Invoke(""));

    public void OnInterstitialShowFailed() => Handle("[MediationAdModule]: onInterstitialShowFailed", () => FailShow(AdKinds.Interstitial));

    public void OnInterstitialShown() => Handle("[MediationAdModule]: onInterstitialShown");

    /// <summary>
    /// An interstitial has no finished notification, so its closing counts as the success.
    /// </summary>
    public void OnInterstitialClosed() => Handle("[MediationAdModule]: onInterstitialClosed", () => CompleteShow(AdKinds.Interstitial));

    public void OnInterstitialClicked() => Handle("[MediationAdModule]: onInterstitialClicked");

    public void OnInterstitialExpired() => Handle("[MediationAdModule]: onInterstitialExpired");

    private void CompleteShow(AdKinds kind) => TakeShow(kind)?.OnSuccess?.Invoke();

    /// <summary>
    /// With no show of this kind waiting, TakeShow gives null and nothing is called; a failure
    /// arriving after the success is dropped this way.
    /// </summary>
    private void FailShow(AdKinds kind) => TakeShow(kind)?.OnFail?.Invoke("");

    /// <summary>Takes a notification from whatever thread it came on to the next frame.</summary>
    private void Handle(string logLine, Action? reaction = null) => _mainThread.Post(() =>
    {
        Log.Info(logLine);
        reaction?.Invoke();
    });
}
