/*
 * Builds the shop's window: two balances, a row with a card for each offer, and a row of particle
 * fountains over the cards. AddItem turns a ShopOffer into a ShopItem, which does the buying, and
 * a ShopItemView, which shows whether it can be bought. The fountains are made after the cards and
 * joined to their items by position, so both rows have to keep the order of ShopOffer.All.
 */
namespace Varkestrel.Content;

/// <summary>The shop popup: both balances over a row of offers.</summary>
internal static class ShopScreen
{
    /// <summary>
    /// The key and the window take their name from the same member, so they can't drift apart.
    /// </summary>
    public static readonly AssetKey<Template> Popup = Template.Key(nameof(PopupNames.ShopPopup), Build);

    private static readonly SeatColors Muted = new(Color.Hex(0xD9D5E8), Color.Hex(0xA9A3C4), Color.Hex(0x575078));

    /// <summary>
    /// A plate 1.32 wide and .88 high with a triangle that points right, as on a play button.
    /// </summary>
    private static readonly Icon Video = new Icon()
        .Polygon(.3f, -.66f, -.44f, .66f, -.44f, .66f, .44f, -.66f, .44f).Cut().Polygon(.06f, -.2f, -.32f, .34f, 0, -.2f, .32f);

    private static SceneObject Build()
    {
        var popup = new PopupUI();
        var frame = PopupFrame.Window(nameof(PopupNames.ShopPopup), popup, Spot.Centre(0, 16, 1140, 590), "Shop");
        AddBalance(frame.Body, CurrencyTypes.Soft, EventMessage.SetSoftCurrencyUI, Spot.Top(-135, 88, 210, 50));
        AddBalance(frame.Body, CurrencyTypes.Hard, EventMessage.SetHardCurrencyUI, Spot.Top(145, 88, 210, 50));
        // Four cards of 250 with three gaps of 20 take 1060 of the 1080. A fifth offer would need
        // narrower cards or a wider window, and the fountains' row has to follow, as it repeats
        // these numbers.
        var shelf = frame.Body.AddRow("Offers", Spot.Centre(0, 48, 1080, 416), spacing: 20);
        // ConvertAll keeps the order, which the pairing with the fountains below depends on.
        var items = Array.ConvertAll(ShopOffer.All, offer => AddItem(shelf, offer));
        frame.Body.AddIconButton("Close", Icons.Close, Spot.At(Vector2.UnitX, -22, 18, 76, 76), Palette.Red, popup.ClosePopup);

        // The fountains get a row of their own, so that none falls behind the next card.
        var fountains = frame.Body.AddRow("Fountains", Spot.Centre(0, 20, 1080, 416), spacing: 20);
        foreach (var (item, offer) in items.Zip(ShopOffer.All))
        {
            // An offer gives just one currency, so one emitter can serve as both; its pieces show
            // the currency that is given.
            item._hardCurrencyRewardParticles = item._softCurrencyRewardParticles = AddFountain(fountains, offer.Gives);
        }

        return frame.Root;
    }

    /// <summary>
    /// The label starts empty; BalanceLabel fills it when it is enabled. The message has to be the
    /// one for the same currency, or the pill would roll to the other balance.
    /// </summary>
    private static void AddBalance(SceneObject panel, CurrencyTypes currency, EventMessage message, Spot spot)
    {
        var pill = panel.AddShape(spot, Palette.Ink).SceneObject;
        pill.AddPicture(Treasure.Of(currency), Spot.Left(8, 0, 70, 70));
        var label = pill.AddCaption("", Spot.Fill(48, 0, 18, 2), size: 36);
        pill.Add(new BalanceLabel { Currency = currency, Message = message, Label = label });
    }

    private static ShopItem AddItem(SceneObject shelf, ShopOffer offer)
    {
        var card = shelf.AddBox(offer.Name, Spot.Sized(250, 416));
        card.AddCandy(offer.Tone, new Vector2(250, 416), radius: 34);
        card.AddCaption(offer.Name, Spot.Top(0, 50, 220, 44), size: 38, offer.Tone.Dark);
        card.AddShape(Spot.Top(0, 158, 170, 170), Palette.White.WithAlpha(.55f)).Softness = 60;
        var picture = card.AddPicture(offer.Picture, Spot.Top(0, 153, 176, 176));
        var reward = card.AddShape(Spot.Top(8, 262, 160, 46), offer.Tone.Dark.WithAlpha(.6f)).SceneObject;
        reward.AddPicture(Treasure.Of(offer.Gives), Spot.Left(6, 0, 58, 58));

        // The button is made blank and gets its faces in drawing order: the grey one first, then
        // the price and the countdown, which stay readable on top of it.
        var buy = card.AddBlankButton($"Buy {offer.Name}", Spot.Bottom(0, -55, 196, 64), Tones.Go);
        var muted = buy.SceneObject.AddBox("Muted");
        muted.AddCandy(Muted, new Vector2(196, 64));
        var price = buy.SceneObject.AddBox("Price");
        var countdown = buy.SceneObject.AddCaption("", Spot.Fill(66, 0, 22, 6), size: 36, Muted.Dark);
        countdown.SceneObject.AddIcon(Icons.Stopwatch, Spot.Left(-22, 0, 32, 32), Palette.White, Muted.Dark);
        // Hidden to begin with, since the price stands in the same place.
        countdown.SceneObject.SetActive(false);

        // The two flags decide which currency is given, so both amounts can simply hold the same
        // reward. The id for ads is the offer's name without spaces, "FreeGift" for "Free Gift",
        // so renaming an offer changes it.
        var item = card.Add(new ShopItem
        {
            _buyButton = buy,
            _priceAmount = offer.Price,
            _priceAmountSceneObject = price,
            _priceAmountText = AddPrice(price, offer.PaidIn),
            _availabilityText = countdown,
            _placement = AdsController.Placement.Android_RewardLoadingScreen,
            _adsItemId = offer.PaidIn == CurrencyTypes.Ads ? offer.Name.Replace(" ", "") : "",
            _timeToNextAdsShow = ShopOffer.VideoCooldownSeconds,
            _giveHardCurrencyReward = offer.Gives == CurrencyTypes.Hard,
            _giveSoftCurrencyReward = offer.Gives == CurrencyTypes.Soft,
            _hardCurrencyRewardAmount = offer.Reward,
            _softCurrencyRewardAmount = offer.Reward,
            _rewardText = reward.AddCaption("", Spot.Fill(36, 0, 14, 2), size: 38),
        });
        // Set for each offer after the item has been given its labels and its price.
        item.SetPayType(offer.PaidIn);
        var note = card.AddCaption("", Spot.Top(0, 302, 224, 28), size: 24, offer.Tone.Dark);
        var view = card.Add(new ShopItemView { Item = item, Offer = offer, Muted = muted, Note = note, Picture = picture.Transform });
        // The item reports how a purchase went, and the view answers: a bounce and coins if it was
        // paid, a shake if it failed.
        item.OnItemPaid.Add(view.Celebrate);
        item.OnPayFailed.Add(view.Refuse);
        return item;
    }

    /// <summary>
    /// Ads need an icon of their own, because Treasure.Of gives a coin for whatever is not Hard.
    /// The caption comes back empty and becomes the item's price text.
    /// </summary>
    private static Label AddPrice(SceneObject price, CurrencyTypes currency)
    {
        if (currency == CurrencyTypes.Ads) price.AddIcon(Video, Spot.Centre(-32, -3, 42, 42), Palette.White, Palette.Ink);
        else price.AddPicture(Treasure.Of(currency), Spot.Centre(-38, -3, 46, 46));
        return price.AddCaption("", Spot.Centre(28, -3, 84, 50), size: 40);
    }

    /// <summary>
    /// As wide as a card, so that with equal spacing each fountain stands over its own offer.
    /// </summary>
    private static ParticleEmitter AddFountain(SceneObject row, CurrencyTypes currency) => row.AddBox("Fountain", Spot.Sized(250, 416))
        .Add(new ParticleEmitter { Piece = _ => new Image { Sprite = Treasure.Of(currency) }, PieceSize = new(58), Count = 22 });
}
