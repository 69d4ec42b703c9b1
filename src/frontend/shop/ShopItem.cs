namespace Varkestrel.Scripts.UI.Shop;

/// <summary>One entry of the shop: a price in a currency or in videos to watch, for a reward in either currency or both.</summary>
public sealed class ShopItem : Component
{
    // The shop popup's arguments for "short of this currency".
    public const int HardCurrencySection = 3, SoftCurrencySection = 2;

    internal bool _initializeOnStart = true;
    internal Button _buyButton = null!;
    internal bool _payByHardCurrency, _payBySoftCurrency, _payByAds;
    internal int _priceAmount;
    internal Label? _priceAmountText;
    internal SceneObject? _priceAmountSceneObject;
    internal Label? _availabilityText;
    internal bool _giveHardCurrencyReward, _giveSoftCurrencyReward;
    internal int _hardCurrencyRewardAmount, _softCurrencyRewardAmount;
    internal ParticleEmitter? _hardCurrencyRewardParticles, _softCurrencyRewardParticles;
    internal Label _rewardText = null!;

    public SceneEvent OnItemPaid { get; init; } = [];

    public SceneEvent OnPayFailed { get; init; } = [];

    public bool IsPriceAmountMoreThanOne => _priceAmount > 1;

    public bool IsAnyRewardGiving => _giveHardCurrencyReward || _giveSoftCurrencyReward;

    /// <summary>The currency that a purchase would take now, if the player has enough of one.</summary>
    public CurrencyTypes? AffordableCurrency =>
        _payByHardCurrency && Wallet.Balance(CurrencyTypes.Hard) >= _priceAmount ? CurrencyTypes.Hard
        : _payBySoftCurrency && Wallet.Balance(CurrencyTypes.Soft) >= _priceAmount ? CurrencyTypes.Soft
        : null;

    public void Initialize()
    {
        if (HasSavedCycle && !SaveStore.HasKey(_adsWatchCountName)) StartCycle();
        CheckItemAvailability();
    }

    public void SetPayType(CurrencyTypes type)
    {
        _payByHardCurrency = type == CurrencyTypes.Hard;
        _payBySoftCurrency = type == CurrencyTypes.Soft;
        _payByAds = type == CurrencyTypes.Ads;
    }

    public void SetPriceAmount(int amount) => _cachedAdsPriceAmount = _priceAmount = amount;

    public void SetPriceAmountText(Label label) => _priceAmountText = label;

    public void OnBuyButton()
    {
        if (AffordableCurrency is { } currency) Pay(currency);
        else if (_payByAds) AdsController.Instance?.ShowRewarded(AdsModule, _placement, force: true, OnRewardedAdEnd);
        else RefusePayment();
    }

    protected override void OnFirstFrame()
    {
        _cachedAdsPriceAmount = _priceAmount;
        if (_initializeOnStart) Initialize();
    }

    private void CheckItemAvailability()
    {
        if (!this.IsAlive()) return;
        _buyButton.OnClick.RemoveListener(OnBuyButton);
        if (_giveHardCurrencyReward) _rewardText.Text = $"{_hardCurrencyRewardAmount:n0}";
        else if (_giveSoftCurrencyReward) _rewardText.Text = $"{_softCurrencyRewardAmount:n0}";

        if (HasSavedCycle && SavedWatchCount <= 0 && IsRewardAdsAvailable(SavedLastWatchTime)) StartCycle();
        IsCoolingDown = HasSavedCycle && SavedWatchCount <= 0 && !IsRewardAdsAvailable(SavedLastWatchTime);
        _priceAmountSceneObject?.SetActive(!IsCoolingDown);
        _availabilityText?.SceneObject.SetActive(IsCoolingDown);
        if (IsCoolingDown)
        {
            StartCooldownTimer();
            return;
        }

        if (HasSavedCycle) _priceAmount = SavedWatchCount;
        _priceAmountText?.Text = $"{_priceAmount}";
        _buyButton.OnClick.AddListener(OnBuyButton);
    }

    private void Pay(CurrencyTypes currency)
    {
        Wallet.Add(currency, -_priceAmount);
        OnBuySuccess();
        Wallet.Announce(currency);
        SendSinkAnalyticsEvent(currency);
    }

    private void RefusePayment()
    {
        if (_payByHardCurrency) ShowShop(HardCurrencySection);
        if (_payBySoftCurrency) ShowShop(SoftCurrencySection);
        OnPayFailed.Invoke();

        static void ShowShop(int section) =>
            EventController.Invoke(EventMessage.ShowPopupByEnum, PopupNames.ShopPopup, (object[])[section]);
    }

    // Everything is saved before anybody is told, so that no listener's failure can part a payment from its reward.
    private void OnBuySuccess()
    {
        if (_giveHardCurrencyReward) Wallet.Add(CurrencyTypes.Hard, _hardCurrencyRewardAmount);
        if (_giveSoftCurrencyReward) Wallet.Add(CurrencyTypes.Soft, _softCurrencyRewardAmount);
        if (_giveHardCurrencyReward) AnnounceReward(CurrencyTypes.Hard, _hardCurrencyRewardAmount, _hardCurrencyRewardParticles);
        if (_giveSoftCurrencyReward) AnnounceReward(CurrencyTypes.Soft, _softCurrencyRewardAmount, _softCurrencyRewardParticles);
        if (this.IsAlive()) OnItemPaid.Invoke();
        CheckItemAvailability();
    }

    private void AnnounceReward(CurrencyTypes currency, int amount, ParticleEmitter? particles)
    {
        Wallet.Announce(currency);
        Analytics.SendResourceEvent(ResourceFlowType.Source, $"{currency}", amount, "Currency", Name);
        if (particles.IsAlive()) particles.Play();
    }

    private void SendSinkAnalyticsEvent(CurrencyTypes currency) =>
        Analytics.SendResourceEvent(ResourceFlowType.Sink, $"{currency}", _priceAmount, IsAnyRewardGiving ? "Currency" : "Other", Name);

    // Paying by videos. An item with an id saves how many are left, and cools down after the last one.
    public const AdsController.ModuleName AdsModule = AdsController.ModuleName.Mediation;

    private const long _debugTimeToNextAdShot = 15;
    private const long _cooldownHeadStart = 10;
    private const string _adsTimerTag = "RewardAdsTimer";

    internal AdsController.Placement _placement;
    internal string _adsItemId = "";
    internal long _timeToNextAdsShow;

    private static readonly PerRun<HashSet<string>> _watchesToMoveWithTheClock = new(() => []);

    private int _cachedAdsPriceAmount;

    public bool IsAdsItemIdNotEmpty => _adsItemId.Length > 0;

    public bool IsCoolingDown { get; private set; }

    private string _adsWatchCountName => _adsItemId + "_WatchCount";

    private string _adsLastTimeWatchName => _adsItemId + "_LastTimeWatch";

    private bool HasSavedCycle => _payByAds && IsAdsItemIdNotEmpty;

    private int SavedWatchCount => SaveStore.Load(_adsWatchCountName, 0);

    private long SavedLastWatchTime => SaveStore.Load(_adsLastTimeWatchName, 0L);

    private long Cooldown => DebugManager.Instance is { DebugMode: true } ? _debugTimeToNextAdShot : _timeToNextAdsShow;

    public bool IsRewardAdsAvailable(long lastTimeTS) => CooldownLeft(lastTimeTS) <= 0;

    /// <summary>May come after the shop has closed: what was earned is saved all the same.</summary>
    public void OnRewardedAdEnd(bool isSuccessful)
    {
        if (!isSuccessful)
        {
            if (this.IsAlive()) OnPayFailed.Invoke();
            return;
        }

        bool wasLast = IsAdsItemIdNotEmpty ? CountSavedVideo() : CountUnsavedVideo();
        if (wasLast) OnBuySuccess();
        else CheckItemAvailability();
    }

    // A last watch later than now comes from a clock that was ahead, or from an edited save: the wait is never longer
    // than one cooldown.
    private double CooldownLeft(long lastTimeTS) =>
        Math.Min(Cooldown, (double)lastTimeTS + Cooldown - InternetTime.UnixSecondsNow);

    private void StartCycle() => SaveStore.Save(_adsWatchCountName, _cachedAdsPriceAmount);

    private bool CountSavedVideo()
    {
        int left = Math.Max(0, SavedWatchCount - 1);
        SaveStore.Save(_adsWatchCountName, left);
        if (left == 0) SaveLastWatch(InternetTime.UnixSecondsNow - _cooldownHeadStart);
        return left == 0;
    }

    private bool CountUnsavedVideo()
    {
        if (--_priceAmount > 0) return false;
        _priceAmount = _cachedAdsPriceAmount;
        return true;
    }

    private void StartCooldownTimer()
    {
        ForgetFutureWatch();
        string tag = _adsTimerTag + _adsItemId;
        double seconds = CooldownLeft(SavedLastWatchTime);
        TimersController.StartTimer(seconds, tag, TimersController.Scheduler.IgnoreTimeScale, CheckItemAvailability);
        if (_availabilityText is not null) TimersController.BindTextFieldToFormattedTimer(tag, _availabilityText, onlySeconds: false);
    }

    // Counted from now instead, so that the cooldown ends once it has been waited out.
    private void ForgetFutureWatch()
    {
        long now = InternetTime.UnixSecondsNow;
        if (SavedLastWatchTime > now) SaveLastWatch(now);
    }

    // A watch is timed by the clock as it stands. When the time server's answer moves the clock, the watches timed before
    // it move with it, so that their cooldowns are neither cut short nor waited twice.
    private void SaveLastWatch(long time)
    {
        SaveStore.Save(_adsLastTimeWatchName, time);
        if (_watchesToMoveWithTheClock.Value.Count == 0) InternetTime.Corrected += MoveWatches;
        _watchesToMoveWithTheClock.Value.Add(_adsLastTimeWatchName);
    }

    private static void MoveWatches(long seconds)
    {
        InternetTime.Corrected -= MoveWatches;
        foreach (string key in _watchesToMoveWithTheClock.Value) SaveStore.Save(key, SaveStore.Load(key, 0L) + seconds);
        _watchesToMoveWithTheClock.Value.Clear();
    }
}
