namespace Varkestrel.Scripts.HelpfulScripts;

/// <summary>A data asset that stays loaded, so that what the game writes into it survives scene changes.</summary>
public abstract class NotUnloadableDataAsset : DataAssetNotifiable
{
    public override void OnAwake() { }

    public override void OnStart() { }

    public override void OnAppQuit() { }

    public override void OnResetValues() { }

    protected virtual void OnOnEnable() { }

    protected sealed override void OnLoaded()
    {
        KeepLoaded = true;
        OnResetValues();
        OnOnEnable();
    }
}
