/*
 * Checks buying shop items with currency or watched videos: prices, rewards, cooldowns and saved
 * state. Each test gets its own engine at a fixed start time, places items through the helper at
 * the end and triggers the button or the end of a video directly. The helper gives every item a
 * reward of 1000 soft currency and notes paid and failed in one list, so the order of events can
 * be compared as text.
 */
namespace Varkestrel.Tests;

public sealed class ShopItemTests : IDisposable
{
    private readonly TestEngine _engine = new(clock: new FixedClock(new DateTimeOffset(2030, 1, 1, 0, 0, 0, TimeSpan.Zero)));
    private readonly List<string> _heard = [];

    /// <summary>
    /// Writes go straight to the saved values, past the wallet, so a test can plant balances that
    /// are out of range; reads come through the wallet.
    /// </summary>
    private static (int Hard, int Soft) Balances
    {
        get => (Wallet.Balance(CurrencyTypes.Hard), Wallet.Balance(CurrencyTypes.Soft));
        set
        {
            SaveStore.Save("HardCurrency", value.Hard);
            SaveStore.Save("SoftCurrency", value.Soft);
        }
    }

    public void Dispose() => _engine.Dispose();

    /// <summary>
    /// The price is 5 and the reward 1000. With 4 hard and 5 soft, soft pays: 5 - 5 + 1000 is 1000.
    /// No 1005 is heard, so the price leaves before the reward arrives, though its own announcement
    /// follows "paid". A reward that would overflow stops at int.MaxValue.
    /// </summary>
    [Theory]
    [InlineData(5, 5, 0, 1005, "soft 1005, changed, paid, hard 0")]
    [InlineData(4, 5, 4, 1000, "soft 1000, changed, paid, soft 1000, changed")]
    [InlineData(4, 4, 4, 4, "ShopPopup 3, ShopPopup 2, failed")]
    [InlineData(5, int.MaxValue - 1, 0, int.MaxValue, "soft 2147483647, changed, paid, hard 0")]
    public void AnItemPricedInBothCurrenciesTakesHardFirst(int hard, int soft, int hardAfter, int softAfter, string heard)
    {
        Balances = (hard, soft);
        // Listeners are added after the balances are set and before the item is placed, so the
        // list starts with what the purchase causes.
        EventController.AddListener<int, bool>(EventMessage.SetHardCurrencyUI, (balance, _) => _heard.Add($"hard {balance}"));
        EventController.AddListener<int, bool>(EventMessage.SetSoftCurrencyUI, (balance, _) => _heard.Add($"soft {balance}"));
        EventController.AddListener<int>(EventMessage.OnSoftCurrencyChange, _ => _heard.Add("changed"));
        EventController.AddListener<PopupNames, object[]>(EventMessage.ShowPopupByEnum, (name, args) => _heard.Add($"{name} {args[0]}"));
        var item = Place(new ShopItem { _payByHardCurrency = true, _payBySoftCurrency = true, _priceAmount = 5 });
        item._buyButton.OnClick.Invoke();

        Assert.Equal((hardAfter, softAfter), Balances);
        Assert.Equal((heard, "1,000"), (string.Join(", ", _heard), item._rewardText.Text));
    }

    [Theory]
    [InlineData("")]
    [InlineData("NoCooldown")]
    public void EveryCycleOfVideosIsAsLongAsTheFirst(string id)
    {
        var item = Place(VideoItem(id, videos: 2, cooldown: 0));
        item.OnRewardedAdEnd(false);
        // Two videos make a cycle, so the second and fourth pay and the fifth opens a new cycle
        // with one video left, which the price text shows.
        for (int video = 0; video < 5; video++) item.OnRewardedAdEnd(true);

        Assert.Equal(["failed", "paid", "paid"], _heard);
        Assert.Equal((2000, "1"), (Balances.Soft, item._priceAmountText!.Text));
    }

    [Fact]
    public void TwoItemsCoolDownEachOnItsOwnClock()
    {
        ShopItem slow = Place(VideoItem("Slow", videos: 1, cooldown: 70)), quick = Place(VideoItem("Quick", videos: 1, cooldown: 20));
        quick.OnRewardedAdEnd(true);
        slow.OnRewardedAdEnd(true);
        // Changed during the cooldown; the new price appears once it is over.
        quick.SetPriceAmount(3);
        // A video just watched leaves ten seconds less than the set cooldown: 20 leaves 10 and 70
        // leaves 60, which read 00:09 and 00:59.
        Assert.Equal(("00:09", "00:59"), (quick._availabilityText!.Text, slow._availabilityText!.Text));
        // The button has no handler while cooling and exactly one afterwards; adding without
        // removing would make one click buy twice.
        Assert.Empty(quick._buyButton.OnClick);

        _engine.StepSeconds(10.1f);
        Assert.Equal((false, "3", true), (quick.IsCoolingDown, quick._priceAmountText!.Text, slow.IsCoolingDown));
        Assert.Single(quick._buyButton.OnClick);
        Assert.False(quick._availabilityText.SceneObject.ActiveSelf);
    }

    [Fact]
    public void AVideoThatEndsAfterTheShopHasClosedStillPays()
    {
        // A cooldown of 11 leaves one second, so it runs out during the two seconds stepped after
        // the item is destroyed.
        ShopItem cooling = Place(VideoItem("Cooling", videos: 1, cooldown: 11)), watching = Place(VideoItem("Watching", 1, cooldown: 60));
        cooling.OnRewardedAdEnd(true);
        cooling.SceneObject.Destroy();
        watching.SceneObject.Destroy();
        _engine.Step();
        watching.OnRewardedAdEnd(true);
        _engine.StepSeconds(2);

        // Both videos added their 1000, but "paid" is heard once, from the item that still existed
        // when its video ended.
        Assert.Equal(["paid"], _heard);
        Assert.Equal((2000, ""), (Balances.Soft, watching._availabilityText!.Text));
        // Neither destroyed item touches its labels any more: one stays shown past its cooldown,
        // the other never appears.
        Assert.Equal((true, false), (cooling._availabilityText!.SceneObject.ActiveSelf, watching._availabilityText.SceneObject.ActiveSelf));
        // A new item with the same id is cooling, so the late watch was saved as well.
        Assert.True(Place(VideoItem("Watching", videos: 1, cooldown: 60)).IsCoolingDown);
    }

    /// <summary>
    /// The engine's clock starts at 1,893,456,000 Unix seconds, so the last case is one hour ahead.
    /// The largest long also tries the arithmetic near overflow.
    /// </summary>
    [Theory]
    [InlineData(long.MaxValue)]
    [InlineData(2_000_000_000_000)]
    [InlineData(1_893_456_000 + 3600)]
    public void AWatchSavedLaterThanNowWaitsOneCooldownAtMost(long lastWatch)
    {
        // The saved keys are the item's id plus a suffix, and must be written before the item is
        // placed and reads them.
        SaveStore.Save("Ahead_WatchCount", 0);
        SaveStore.Save("Ahead_LastTimeWatch", lastWatch);
        var item = Place(VideoItem("Ahead", videos: 2, cooldown: 60));
        Assert.Equal((true, "00:59"), (item.IsCoolingDown, item._availabilityText!.Text));

        _engine.StepSeconds(60.1f);
        Assert.Equal((false, "2"), (item.IsCoolingDown, item._priceAmountText!.Text));
    }

    [Fact]
    public void ABalanceBelowZeroCountsAsNone()
    {
        // The reward is added to 0 and not to the stored negative number, so a free purchase ends
        // at 1000.
        Balances = (-50, int.MinValue);
        var item = Place(new ShopItem { _payBySoftCurrency = true, _priceAmount = 0 });
        Assert.Equal((0, 0), Balances);

        item._buyButton.OnClick.Invoke();
        Assert.Equal((0, 1000), Balances);
    }

    [Fact]
    public void DebugModePresetsTheBalancesOnceAndShortensTheCooldown()
    {
        Balances = (1, 1);
        _engine.Spawn(new DebugManager { _debugMode = true, _hardCurrency = 7, _softCurrency = 8 });
        // The second manager's 99 must not replace the 7 that the first one set.
        _engine.Spawn(new DebugManager { _debugMode = true, _hardCurrency = 99 });
        Assert.Equal((7, 8), Balances);

        var item = Place(VideoItem("Gift", videos: 1, cooldown: 600));
        item.OnRewardedAdEnd(true);
        // The step count times the frame length gives about five seconds, in place of the 590 that
        // a cooldown of 600 would leave.
        Assert.InRange(_engine.StepUntil(() => !item.IsCoolingDown) * Time.FrameSeconds, 4.9f, 5.1f);
    }

    /// <summary>
    /// For items paid by video, the price amount is the number of videos in a cycle.
    /// </summary>
    private static ShopItem VideoItem(string id, int videos, long cooldown) =>
        new() { _payByAds = true, _adsItemId = id, _priceAmount = videos, _timeToNextAdsShow = cooldown };

    /// <summary>
    /// Spawning comes first because the button and labels are added to the item's own object. The
    /// step comes last, so that the first frame sees the references, the reward and both listeners
    /// in place.
    /// </summary>
    private ShopItem Place(ShopItem item)
    {
        var card = _engine.Spawn(item).SceneObject;
        Label NewLabel() => card.AddChild("Label").Add(new Label());
        (item._buyButton, item._rewardText) = (card.Add(new Button()), NewLabel());
        (item._priceAmountText, item._availabilityText) = (NewLabel(), NewLabel());
        (item._giveSoftCurrencyReward, item._softCurrencyRewardAmount) = (true, 1000);
        item.OnItemPaid.Add(() => _heard.Add("paid"));
        item.OnPayFailed.Add(() => _heard.Add("failed"));
        _engine.Step();
        return item;
    }
}
