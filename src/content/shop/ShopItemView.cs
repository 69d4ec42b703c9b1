/*
 * Asks in each late frame what stands in the way of an offer, and shows the answer on its card.
 * PriceObstacle and VideoObstacle give the reason as text, or null if the offer can be had; that
 * one value sets the grey face, the note, the price's colour and the picture's bobbing. ShopScreen
 * wires Celebrate and Refuse to the item's events, and they only kick the springs that the late
 * frame follows.
 */
namespace Varkestrel.Content;

/// <summary>Says on an offer's card whether it can be had now, and if not, why not.</summary>
internal sealed class ShopItemView : Component
{
    private const float ShakeKick = 500, CheerKick = 9, BobSpeed = 2, BobDegrees = 3;

    private Spring _shake, _pictureScale = new(1);

    public required ShopItem Item { get; init; }

    public required ShopOffer Offer { get; init; }

    /// <summary>The grey face over the buy button.</summary>
    public required SceneObject Muted { get; init; }

    public required Label Note { get; init; }

    public required Transform Picture { get; init; }

    public void Celebrate()
    {
        _pictureScale.Kick(CheerKick);
        Sounds.Coins.Play();
    }

    public void Refuse()
    {
        _shake.Kick(ShakeKick);
        Sounds.Denied.Play();
    }

    protected override void OnLateFrame()
    {
        bool isVideo = Offer.PaidIn == CurrencyTypes.Ads;
        string? obstacle = isVideo ? VideoObstacle() : PriceObstacle();
        Muted.SetActive(obstacle is not null);
        Note.Text = obstacle ?? (isVideo ? "Watch a short video" : "");
        // Red is for a price that the player can't pay; a video has no such price, so its text
        // stays white.
        Item._priceAmountText!.Color = obstacle is null || isVideo ? Palette.White : Palette.Red.Light;

        SceneObject.Get<UiRect>()!.AnchoredPosition = new Vector2(_shake.Follow(0), 0);
        Picture.LocalScale = new Vector3(_pictureScale.Follow(1));
        Picture.LocalEulerAngles = new Vector3(0, 0, obstacle is null ? BobDegrees * (float)Math.Sin(Time.UnscaledTime * BobSpeed) : 0);
    }

    private string? PriceObstacle() => Item.AffordableCurrency is not null ? null
        : Offer.PaidIn == CurrencyTypes.Hard ? "Not enough gems"
        : "Not enough coins";

    /// <summary>
    /// The order decides which reason is given: the gift's own cooldown comes first, then whether a
    /// video is loaded, then the wait between videos. The cooldown's note ends in "in" because the
    /// time itself stands on the buy button.
    /// </summary>
    private string? VideoObstacle()
    {
        var ads = AdsController.Instance;
        if (Item.IsCoolingDown) return "Next gift in";
        // Comparing with true also covers a missing controller, so below this line ads is not
        // null.
        if (ads?.IsRewardedLoaded(ShopItem.AdsModule) != true) return "No video right now";
        if (ads.CanShowRewarded(ShopItem.AdsModule)) return null;
        // Rounded up, so that a wait of .4 seconds reads as 1 and not as 0.
        return $"Next video in {TimersController.GetTextTimeFormat(TimeSpan.FromSeconds(Math.Ceiling(ads.SecondsToNextRewarded)), false)}";
    }
}
