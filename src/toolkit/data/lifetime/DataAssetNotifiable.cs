namespace Varkestrel.Scripts.HelpfulScripts;

/// <summary>A data asset that hears the moments of the application's life, through <see cref="DataAssetsComponentNotifier"/>.</summary>
public abstract class DataAssetNotifiable : DataAsset
{
    public abstract void OnAwake();

    public abstract void OnStart();

    public abstract void OnAppQuit();

    public abstract void OnResetValues();
}
