namespace Varkestrel.Scripts.Utils;

/// <summary>The debug switches. In debug mode every start presets both balances, and the shop's cooldowns are short.</summary>
public sealed class DebugManager : Component
{
    private static readonly PerRun<DebugManager?> _instance = new();

    internal bool _debugMode;
    internal int _softCurrency;
    internal int _hardCurrency;

    /// <summary>None counts as debug mode off.</summary>
    public static DebugManager? Instance => _instance.Value;

    public bool DebugMode => _debugMode;

    protected override void OnCreated()
    {
        if (this.TryBecomePersistentInstance(_instance)) SetDebugValues();
    }

    private void SetDebugValues()
    {
        if (!_debugMode) return;
        SaveStore.Save(nameof(GameValues.SoftCurrency), _softCurrency);
        SaveStore.Save(nameof(GameValues.HardCurrency), _hardCurrency);
        EventController.Invoke(EventMessage.SetSoftCurrencyUI, _softCurrency, false);
        EventController.Invoke(EventMessage.SetHardCurrencyUI, _hardCurrency, false);
    }
}
