/*
 * Serves ad requests by passing them to an IAdMediation and keeping the callers' callbacks until
 * it reports back. Initialize starts the service at once without a consent; InitConsent takes the
 * longer way, through a status request and perhaps a form, to the same FinishInitialization. Load
 * callbacks sit in one pair per ad kind, and a show waits in _showing. Notifications may come on
 * another thread, so they are posted to the main thread before they touch that state.
 */
namespace Varkestrel.Scripts.Utils.Advertisement;

/// <summary>Forwards the controller's requests to a mediation service, and turns its notifications into callbacks.</summary>
public sealed class MediationAdModule : AdvertisementModuleBase, IConsentListener, IInterstitialListener, IRewardedVideoListener
{
    /// <summary>
    /// Has to be set before Initialize, InitConsent, a load or a show is called; they use it
    /// without a null check.
    /// </summary>
    internal IAdMediation _mediation = null!;

    /// <summary>
    /// Captured when the module is constructed, so a notification on another thread posts through
    /// this field instead of asking for Current there.
    /// </summary>
    private readonly MainThread _mainThread = MainThread.Current;
    private readonly string _key = ServiceSettings.Current.AdKey;
    private bool _testMode;
    private Action? _initializationCallback;
    /// <summary>
    /// One pair per ad kind, replaced by the next load of that kind and not cleared when a
    /// notification has used it.
    /// </summary>
    private Action? _loadInterstitialSuccessCallback, _loadRewardedSuccessCallback;
    private Action<string>? _loadInterstitialFailCallback, _loadRewardedFailCallback;

    // The one show that waits for its outcome. Only the notifications of its own kind answer it, and only once.
    private ShowRequest? _showing;

    public override void Initialize(bool testMode, Action? callback)
    {
        ModuleName = AdsController.ModuleName.Mediation;
        (_testMode, _initializationCallback) = (testMode, callback);
        // The service is started on the spot, so the callback runs before Initialize returns.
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
        // The callbacks are stored first so that the answer to Cache finds them.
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

        // Recorded before the service is asked, so that a notification of the outcome has a
        // request to answer.
        _showing = request;
        _mediation.Show(request.Kind, placement);
    }

    private ShowRequest? TakeShow(AdKinds kind)
    {
        // With nothing waiting, the left side is null and differs from either kind, so one test
        // covers both cases. An interstitial closing while a video waits, for instance, leaves the
        // video's request in place.
        if (_showing?.Kind != kind) return null;
        var request = _showing;
        // Cleared before the caller's callback runs, so that callback can ask for the next show
        // without being refused here.
        _showing = null;
        return request;
    }

    /// <summary>
    /// Uses the test mode and callback that Initialize stored, so Initialize has to come before
    /// InitConsent; until then they are false and null.
    /// </summary>
    private void FinishInitialization(ConsentStatus? consent)
    {
        InitializeMediation(consent, _testMode);
        _initializationCallback?.Invoke();
    }

    private void InitializeMediation(ConsentStatus? consent, bool testMode)
    {
        // With AutoCache at None, ads are asked for only in LoadInterstitial and LoadRewarded.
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

    /// <summary>
    /// Kind picks which notifications may answer the request; either callback may be null, and is
    /// then skipped.
    /// </summary>
    private sealed record ShowRequest(AdKinds Kind, Action? OnSuccess, Action<string>? OnFail);

    // The start for a service that must ask the player first. House ads track nobody, so the game starts without it.
    private IConsentManager? _consentManager;
    /// <summary>
    /// Set before Load is called, because OnConsentFormLoaded shows the form through this field.
    /// </summary>
    private IConsentForm? _consentForm;

    public void InitConsent()
    {
        _consentManager = _mediation.ConsentManager;
        _consentManager.RequestConsentInfoUpdate(_key, this);
    }

    public void OnConsentInfoUpdated(ConsentStatus consent) =>
        Handle($"[MediationAdModule]: onConsentInfoUpdated | consent result = {consent}", () => AskOrInitialize(consent));

    public void OnFailedToUpdateConsentInfo(string reason) =>
        InitializeWithoutConsent($"[MediationAdModule]: onFailedToUpdateConsentInfo | error = {reason}");

    public void OnConsentFormLoaded() => _mainThread.Post(() => _consentForm?.Show());

    public void OnConsentFormError(string reason) =>
        InitializeWithoutConsent($"[MediationAdModule]: onConsentFormError | error = {reason}");

    public void OnConsentFormOpened() { }

    public void OnConsentFormClosed(ConsentStatus consent) => _mainThread.Post(() => FinishInitialization(consent));

    public void OnTrackingNotDetermined() { }

    public void OnTrackingRestricted() { }

    public void OnTrackingDenied() { }

    public void OnTrackingAuthorized() { }

    private void AskOrInitialize(ConsentStatus consent)
    {
        // HouseAdConsent reports false here, so its NonPersonalized goes straight to the service
        // without a form.
        if (_consentManager is { ShouldShowConsentDialog: true })
        {
            _consentForm = _consentManager.GetConsentForm(this);
            _consentForm.Load();
        }
        else
        {
            FinishInitialization(consent);
        }
    }

    private void InitializeWithoutConsent(string error) => _mainThread.Post(() =>
    {
        Log.Error(error);
        // The service starts and the callback runs even when the consent could not be found out.
        FinishInitialization(consent: null);
    });

    // The service's notifications, each taken to the next frame.
    public void OnRewardedVideoLoaded(bool isPrecache) =>
        Handle($"[MediationAdModule]: Video loaded | isPrecache = {isPrecache}", () => _loadRewardedSuccessCallback?.Invoke());

    public void OnRewardedVideoFailedToLoad() => Handle("[AdsController]: Video failed", () => _loadRewardedFailCallback?.Invoke(""));

    public void OnRewardedVideoShowFailed() => Handle("[AdsController]: Video show failed", () => FailShow(AdKinds.RewardedVideo));

    public void OnRewardedVideoShown() => Handle("[AdsController]: Video shown");

    /// <summary>
    /// The success comes from here and not from the close; amount and name are only logged.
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
    /// Closing is the success of an interstitial, which has no finished notification.
    /// </summary>
    public void OnInterstitialClosed() => Handle("[MediationAdModule]: onInterstitialClosed", () => CompleteShow(AdKinds.Interstitial));

    public void OnInterstitialClicked() => Handle("[MediationAdModule]: onInterstitialClicked");

    public void OnInterstitialExpired() => Handle("[MediationAdModule]: onInterstitialExpired");

    private void CompleteShow(AdKinds kind) => TakeShow(kind)?.OnSuccess?.Invoke();

    /// <summary>
    /// A late or repeated outcome finds no waiting request of its kind, gets null from TakeShow and
    /// calls nobody.
    /// </summary>
    private void FailShow(AdKinds kind) => TakeShow(kind)?.OnFail?.Invoke("");

    /// <summary>Takes a notification from whatever thread it came on to the next frame.</summary>
    private void Handle(string logLine, Action? reaction = null) => _mainThread.Post(() =>
    {
        // Logged inside the posted action, so the log shows when the game reacts, not when the
        // service sent the notification.
        Log.Info(logLine);
        reaction?.Invoke();
    });
}
