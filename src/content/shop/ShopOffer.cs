namespace Varkestrel.Content;

/// <summary>What the shop sells. The name is also the item's id in the saved game and in analytics.</summary>
internal sealed record ShopOffer(
    string Name, Sprite Picture, SeatColors Tone, CurrencyTypes PaidIn, int Price, CurrencyTypes Gives, int Reward)
{
    public const int VideoCooldownSeconds = 10 * 60;

    // One video pays for a bag of coins, and that for a pile of gems; no round of exchanges ends with more than it began with.
    public static readonly ShopOffer[] All =
    [
        new("Free Gift", Treasure.Gift, Tones.Teal, CurrencyTypes.Ads, 1, CurrencyTypes.Hard, 10),
        new("Coin Bag", Treasure.CoinBag, Palette.Blue, CurrencyTypes.Hard, 5, CurrencyTypes.Soft, 500),
        new("Coin Chest", Treasure.Chest, Tones.Violet, CurrencyTypes.Hard, 20, CurrencyTypes.Soft, 2400),
        new("Gem Pile", Treasure.GemPile, Tones.Orange, CurrencyTypes.Soft, 400, CurrencyTypes.Hard, 3),
    ];
}
