namespace Varkestrel.Scripts.Utils.Advertisement;

/// <summary>
/// The desktop's mediation service: cards for the game's own modes, in turn. As on a phone, the application is paused
/// while one is up, and notifications come from another thread.
/// </summary>
public sealed class HouseAds : Component, IAdMediation
{
    /// <summary>Each has a <see cref="HouseAdCard"/> on its root.</summary>
    internal Template[] _cards = [];

    private IInterstitialListener? _interstitials;
    private IRewardedVideoListener? _videos;
    private MediationOptions _options = new();
    private AdKinds _offered, _loaded;
    private Task _notifications = Task.CompletedTask;
    private HouseAdCard? _onScreen;
    private int _shownCount;

    public IConsentManager ConsentManager { get; } = new HouseAdConsent();

    public void Configure(MediationOptions options) => _options = options;

    public void Initialize(string applicationKey, AdKinds kinds, ConsentStatus? consent) =>
        _offered = _cards.Length > 0 ? kinds : AdKinds.None;

    public void SetListeners(IInterstitialListener interstitials, IRewardedVideoListener videos) =>
        (_interstitials, _videos) = (interstitials, videos);

    public bool IsLoaded(AdKinds kind) => (_loaded & kind) != 0;

    public void Cache(AdKinds kind)
    {
        _loaded |= kind & _offered;
        if (IsLoaded(kind)) Notify(kind, ads => ads.OnInterstitialLoaded(false), videos => videos.OnRewardedVideoLoaded(false));
        else Notify(kind, ads => ads.OnInterstitialFailedToLoad(), videos => videos.OnRewardedVideoFailedToLoad());
    }

    public void Show(AdKinds kind, string placement)
    {
        if (!IsLoaded(kind) || _onScreen.IsAlive())
        {
            Notify(kind, ads => ads.OnInterstitialShowFailed(), videos => videos.OnRewardedVideoShowFailed());
            return;
        }

        _loaded &= ~kind;
        var tree = _cards[_shownCount++ % _cards.Length].Build();
        var card = _onScreen = tree.Get<HouseAdCard>()!;
        card.IsVideo = kind == AdKinds.RewardedVideo;
        card.Finished += () => Notify(() => _videos?.OnRewardedVideoFinished(1, "Video"));
        card.Closed += () => OnClosed(kind, card);
        tree.RunsWhilePaused = true;
        Scenes.Spawn(tree, Transform);
        Application.SetPaused(true);
        if (_options.LogLevel == MediationLogLevel.Debug) Log.Info($"[HouseAds]: Showing {tree.Name} | placement = {placement}");
        Notify(kind, ads => ads.OnInterstitialShown(), videos => videos.OnRewardedVideoShown());
    }

    private void OnClosed(AdKinds kind, HouseAdCard card)
    {
        bool finished = card.IsFinished;
        Notify(kind, ads => ads.OnInterstitialClosed(), videos => videos.OnRewardedVideoClosed(finished));

        // Queued behind the notification, so the game has heard of the end before it plays another frame.
        var mainThread = MainThread.Current;
        Notify(() => mainThread.Post(() =>
        {
            card.SceneObject.Destroy();
            Application.SetPaused(false);
        }));
    }

    private void Notify(AdKinds kind, Action<IInterstitialListener> ofInterstitial, Action<IRewardedVideoListener> ofVideo)
    {
        if (kind == AdKinds.Interstitial && _interstitials is { } ads) Notify(() => ofInterstitial(ads));
        if (kind == AdKinds.RewardedVideo && _videos is { } videos) Notify(() => ofVideo(videos));
    }

    // Each waits for the one before it, which keeps their order.
    private void Notify(Action notification) => _notifications = _notifications.ContinueWith(_ => notification(), TaskScheduler.Default);
}
