/*
 * Listens on the event bus for scene requests and covers each change with a fade. LoadScene plays
 * the show tweens and loads only when they are complete; HideSceneLoader later plays the hide
 * tweens and switches the canvas off. Both do nothing until OnFirstFrame has made this the
 * persistent instance. Play serves both directions and lets the newest fade win.
 */
namespace Varkestrel.Scripts.Startup;

/// <summary>Changes scenes behind the fader, with an ad and a review request on the way. The new scene asks for the fader to go.</summary>
public sealed class SceneLoader : Component
{
    private const int _roundsBeforeReview = 5;
    private const float _hideDelay = 0.1f;

    private static readonly PerRun<SceneLoader?> _instance = new();

    internal Canvas _canvas = null!;
    internal TweenAnimator _tweenAnimator = null!;
    internal int[] _indexesToShowScreenAnimation = [];
    internal int[] _indexesToCloseScreenAnimation = [];
    private bool _initialized;
    private bool _alreadyLoading;
    private float _cachedFixedDeltaTime;
    private int _fadeRequests;

    public static SceneLoader? Instance => _instance.Value;

    public void LoadScene(string sceneName)
    {
        // A request made while the screen is being covered is dropped, not queued.
        if (_alreadyLoading || !_initialized) return;
        // The ad depends on the scene being left, the review on the scene being entered, so going
        // from game to menu can ask for both.
        if (Scenes.ActiveName == ProjectConstants.Scenes.GameScene) ShowAd();
        if (sceneName == ProjectConstants.Scenes.MenuScene) RequestReviewIfEarned();
        _canvas.Enabled = true;
        _alreadyLoading = true;
        Play(_indexesToShowScreenAnimation, () =>
        {
            // Cleared before the load, so the flag spans only the fade and the new scene's
            // HideSceneLoader finds it down.
            _alreadyLoading = false;
            // Time may have been stopped by a popup such as the tutorial; the new scene starts at
            // normal speed, with the fixed step noted on the first frame.
            TimeScaleDispatcher.Set(1);
            Time.FixedDeltaTime = _cachedFixedDeltaTime;
            Scenes.Load(sceneName);
        });
    }

    public void LoadScene(VariableString variableString) => LoadScene(variableString.Value!);

    public void ReloadScene() => LoadScene(Scenes.ActiveName);

    public void HideSceneLoader()
    {
        if (!_initialized) return;
        // Ignores the time scale, so the fader also goes when the new scene starts with time
        // stopped.
        TimersController.StartTimer(_hideDelay, "", TimersController.Scheduler.IgnoreTimeScale, () =>
        {
            // A load asked for meanwhile covers the screen again, and its new scene will ask for the fader to go.
            if (!_alreadyLoading) Play(_indexesToCloseScreenAnimation, () => _canvas.Enabled = false);
        });
    }

    public void OnWebGLPause(bool isPaused) { }

    protected override void OnEnabled()
    {
        // Enabling the persistent instance again must not add the listeners twice, or one message
        // would be handled twice.
        if (_initialized) return;
        EventController.AddListener<string>(EventMessage.LoadScene, LoadScene);
        EventController.AddListener<VariableString>(EventMessage.LoadSceneByStringVariable, LoadScene);
        EventController.AddListener(EventMessage.ReloadScene, ReloadScene);
        EventController.AddListener(EventMessage.HideSceneLoaderFader, HideSceneLoader);
        Scenes.Loaded += OnSceneLoaded;
    }

    protected override void OnFirstFrame()
    {
        _initialized = this.TryBecomePersistentInstance(_instance);
        _cachedFixedDeltaTime = Time.FixedDeltaTime;
    }

    protected override void OnApplicationPause(bool paused) => Analytics.SendDesignEvent(
        paused ? Analytics.AnalyticsEventName.Application_Pause : Analytics.AnalyticsEventName.Application_Resume);

    private static void ShowAd()
    {
        var ads = AdsController.Instance!;
        // The interstitial is only the fallback for when ShowRewarded returns false.
        if (ads.ShowRewarded(AdsController.ModuleName.Mediation, AdsController.Placement.Android_RewardLoadingScreen, force: false)) return;
        ads.ShowInterstitial(AdsController.ModuleName.Mediation, AdsController.Placement.Android_InterLoadingScreen);
    }

    private static void RequestReviewIfEarned()
    {
        // A count never saved reads as 0; 4 rounds return here, 5 go on to the request.
        if (SaveStore.Load(nameof(Analytics.AnalyticsUserProperties.RoundPlaysCount), 0) < _roundsBeforeReview) return;
        InAppReview.RequestReview(result =>
            Analytics.SendDesignEvent(Analytics.AnalyticsEventName.AppReviewStatus, new() { ["AppReviewStatus"] = result }));
    }

    private void OnSceneLoaded(string sceneName) =>
        Analytics.SendDesignEvent(Analytics.AnalyticsEventName.Scene_Loaded, new() { ["Scene_Name"] = sceneName });

    // The show and hide tweens animate the same parts, so a later request's tweens replace an earlier one's, which then
    // never complete: only the latest request waits for its tweens.
    private void Play(int[] tweenIndexes, Action whenAllComplete)
    {
        // If a hide is request 4 and a load starts request 5, the hide's wait ends on the changed
        // number and its callback is skipped, so the canvas stays on. With no indexes, running
        // starts at 0 and there is nothing to wait for.
        int request = ++_fadeRequests, running = tweenIndexes.Length;
        foreach (int index in tweenIndexes) _tweenAnimator.StartTween(index, () => running--);
        this.When(() => running == 0 || request != _fadeRequests, () =>
        {
            if (request == _fadeRequests) whenAllComplete();
        });
    }
}
