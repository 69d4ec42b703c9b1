namespace Varkestrel.Scripts.HelpfulScripts;

/// <summary>Passes the application's moments on to a list of data assets. The first notifier stays; later ones remove themselves.</summary>
public sealed class DataAssetsComponentNotifier : Component
{
    private static readonly PerRun<DataAssetsComponentNotifier?> _instance = new();

    internal DataAssetNotifiable[] _dataAssets = [];
    internal bool _resetValuesOnAwake;

    public static DataAssetsComponentNotifier? Instance => _instance.Value;

    protected override int ExecutionOrder => -200;

    protected override void OnCreated()
    {
        if (!this.TryBecomePersistentInstance(_instance)) return;
        foreach (var asset in _dataAssets)
        {
            if (_resetValuesOnAwake) asset.OnResetValues();
            asset.OnAwake();
        }
    }

    protected override void OnFirstFrame() => Array.ForEach(_dataAssets, asset => asset.OnStart());

    protected override void OnApplicationQuit() => Array.ForEach(_dataAssets, asset => asset.OnAppQuit());
}
