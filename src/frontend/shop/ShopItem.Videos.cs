namespace Varkestrel.Scripts.UI.Shop;

// Paying by videos. An item with an id saves how many are left, and cools down after the last one.
public sealed partial class ShopItem
{
    public const AdsController.ModuleName AdsModule = AdsController.ModuleName.Mediation;

    private const long _debugTimeToNextAdShot = 15;
    private const long _cooldownHeadStart = 10;
    private const string _adsTimerTag = "RewardAdsTimer";

    internal AdsController.Placement _placement;
    internal string _adsItemId = "";
    internal long _timeToNextAdsShow;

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
        if (left == 0) SaveStore.Save(_adsLastTimeWatchName, InternetTime.UnixSecondsNow - _cooldownHeadStart);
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
        if (SavedLastWatchTime > now) SaveStore.Save(_adsLastTimeWatchName, now);
    }
}
