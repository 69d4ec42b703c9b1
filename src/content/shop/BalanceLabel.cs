/*
 * Shows the balance of one currency, follows it through an event while enabled, and rolls the
 * figure towards each new amount.
 */
namespace Varkestrel.Content;

/// <summary>A balance that bounces and rolls to each new amount.</summary>
internal sealed class BalanceLabel : Component
{
    private const float RollSpeed = 9, Bounce = 6;

    private Spring _scale = new(1);
    private double _shown;
    private int _balance;

    public required CurrencyTypes Currency { get; init; }

    public required EventMessage Message { get; init; }

    public required Label Label { get; init; }

    protected override void OnEnabled()
    {
        EventController.AddListener<int, bool>(Message, OnBalanceSet);
        // The event tells only of changes, so the present balance is fetched here, without
        // rolling.
        OnBalanceSet(Wallet.Balance(Currency), animate: false);
    }

    protected override void OnDisabled() => EventController.RemoveListener<int, bool>(Message, OnBalanceSet);

    protected override void OnLateFrame()
    {
        // Covers a share of the remaining gap each frame: at 60 frames a second that is .15, so a
        // gap of 1000 shrinks by 150 first, then by 127.5. Unscaled time keeps it rolling while
        // the game's time stands still.
        _shown = double.Lerp(_shown, _balance, RollSpeed * Time.UnscaledDeltaTime);
        Label.Text = $"{_shown:n0}";
        Transform.LocalScale = new Vector3(_scale.Follow(1));
    }

    private void OnBalanceSet(int balance, bool animate)
    {
        _balance = balance;
        if (animate) _scale.Kick(Bounce);
        else _shown = balance;
    }
}
