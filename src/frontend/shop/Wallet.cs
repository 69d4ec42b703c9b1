namespace Varkestrel.Scripts.UI.Shop;

/// <summary>The two saved balances.</summary>
public static class Wallet
{
    /// <summary>A balance below zero, which only an edited save can hold, counts as none.</summary>
    public static int Balance(CurrencyTypes currency) => Math.Max(0, SaveStore.Load(KeyOf(currency), 0));

    /// <summary>A balance stops at the ends of its range rather than wrapping round.</summary>
    internal static void Add(CurrencyTypes currency, int amount) =>
        SaveStore.Save(KeyOf(currency), int.CreateSaturating((long)Balance(currency) + amount));

    internal static void Announce(CurrencyTypes currency)
    {
        bool isSoft = currency == CurrencyTypes.Soft;
        EventController.Invoke(isSoft ? EventMessage.SetSoftCurrencyUI : EventMessage.SetHardCurrencyUI, Balance(currency), true);
        if (isSoft) EventController.Invoke(EventMessage.OnSoftCurrencyChange, Balance(currency));
    }

    private static string KeyOf(CurrencyTypes currency) => currency switch
    {
        CurrencyTypes.Hard => nameof(GameValues.HardCurrency),
        CurrencyTypes.Soft => nameof(GameValues.SoftCurrency),
        _ => throw new ArgumentOutOfRangeException(nameof(currency), currency, "Only currencies have a balance."),
    };
}
