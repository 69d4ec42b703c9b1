/*
 * Plays the shop as a player would, with clicks, closed videos, key presses and restarts, then
 * checks the wallet, the card notes and the resource reports. Each test builds its own OnlineGame
 * and calls OpenShop before it looks at a card, and again after every restart. Balances reads the
 * wallet itself while ShownBalances reads the labels on the screen, so the two are checked apart.
 */
using Varkestrel.Content;

namespace Varkestrel.Tests;

public sealed class ShopScreenTests
{
    private static (int Gems, int Coins) Balances => (Wallet.Balance(CurrencyTypes.Hard), Wallet.Balance(CurrencyTypes.Soft));

    /// <summary>
    /// Coins come first here and gems second, the reverse of Balances: 100 coins and 8 gems read as
    /// "100", "8".
    /// </summary>
    private static string[] ShownBalances => [.. Scenes.FindAll<BalanceLabel>().Select(balance => balance.Label.Text)];

    [Fact]
    public void ANewPlayerEarnsSpendsAndFindsItAllThereAfterARestart()
    {
        using var game = new OnlineGame();
        OpenShop(game);
        game.Click("Buy Free Gift");
        game.Click("Buy Coin Bag");
        Assert.Equal(((0, 0), false), (Balances, Application.IsPaused));
        Assert.StartsWith("Next video in 02:", Card("Free Gift").Note.Text);
        Assert.Equal(("Not enough gems", true), (Card("Coin Bag").Note.Text, Card("Coin Bag").Muted.ActiveSelf));

        game.WaitUntilAVideoCanShow();
        game.Click("Buy Free Gift");
        // Closed after 2 seconds the video pays nothing; closed after 5 seconds, further down, it
        // pays 10 gems.
        game.CloseAdAfter(seconds: 2);
        Assert.Equal((0, 0), Balances);

        game.WaitUntilAVideoCanShow();
        game.Click("Buy Free Gift");
        game.CloseAdAfter(seconds: 5);
        game.Click("Buy Coin Bag");
        game.Click("Buy Gem Pile");
        // Gems: 10 earned, 5 spent on the bag, 3 gained from the pile, which leaves 8. Coins: 500
        // gained, 400 spent, which leaves 100.
        game.Engine.StepSeconds(2);
        Assert.Equal(["100", "8"], ShownBalances);
        Assert.Equal(
            ["1 Hard 10 Free Gift", "1 Soft 500 Coin Bag", "2 Hard 5 Coin Bag", "1 Hard 3 Gem Pile", "2 Soft 400 Gem Pile"],
            game.Reported("primary", "resource").Select(Summary));

        game.Restart(secondsLater: 300);
        OpenShop(game);
        Assert.Equal(["100", "8"], ShownBalances);
        // Between 4 and 5 minutes of the wait remain, so the next 300 seconds are sure to end it.
        Assert.StartsWith("04:", Card("Free Gift").Item._availabilityText!.Text);

        game.Restart(secondsLater: 300);
        OpenShop(game);
        Assert.Equal((false, "1"), (Card("Free Gift").Item.IsCoolingDown, Card("Free Gift").Item._priceAmountText!.Text));
    }

    [Fact]
    public void OfflineTheVideoLooksUnavailableAndTheKeyboardStillWorksTheShop()
    {
        using var game = new OnlineGame(online: false);
        // Five gems pay for exactly one Coin Bag, so the (0, 500) below means one purchase and no
        // other.
        SaveStore.Save(nameof(GameValues.HardCurrency), 5);
        OpenShop(game);
        Assert.Equal(("No video right now", true), (Card("Free Gift").Note.Text, Card("Free Gift").Muted.ActiveSelf));

        foreach (var key in (Key[])[Key.Enter, Key.Right, Key.Enter, Key.Escape])
        {
            Devices.Key(key).Tap();
            game.Engine.StepSeconds(.5f);
        }

        Assert.Equal((0, 500), Balances);
        Assert.False(PopupUIManager.Instance.IsPopupOpened(PopupNames.ShopPopup));
    }

    private static void OpenShop(OnlineGame game)
    {
        Scenes.Spawn(GamePopups.Stage());
        EventController.Invoke(EventMessage.ShowPopupByEnum, PopupNames.ShopPopup, Array.Empty<object>());
        game.Engine.StepSeconds(1);
    }

    private static ShopItemView Card(string name) => Scenes.FindAll<ShopItemView>().Single(view => view.Name == name);

    /// <summary>
    /// The JSON parser rejects single quotes, so they are swapped first; an apostrophe inside a
    /// value would break the parse. In the result a flow of 1 is a gain and 2 is a spend.
    /// </summary>
    private static string Summary(string report)
    {
        var line = System.Text.Json.Nodes.JsonNode.Parse(report.Replace('\'', '"'))!;
        return $"{line["flow"]} {line["currency"]} {line["amount"]} {line["itemId"]}";
    }
}
