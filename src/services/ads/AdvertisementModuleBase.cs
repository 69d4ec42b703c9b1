namespace Varkestrel.Scripts.Utils.Advertisement;

/// <summary>One provider of ads, as the <see cref="AdsController"/> sees it. A fail callback gets a reason.</summary>
public abstract class AdvertisementModuleBase : Component
{
    public virtual AdsController.ModuleName ModuleName { get; protected set; }

    /// <summary>Calls back when the provider is ready, possibly before it returns.</summary>
    public abstract void Initialize(bool testMode, Action? callback);

    public abstract bool IsRewardedLoaded();

    public abstract void ShowRewarded(string placement, Action? onSuccess, Action<string>? onFail);

    public abstract bool IsInterstitialLoaded();

    public abstract void ShowInterstitial(string placement, Action? onSuccess, Action<string>? onFail);

    public abstract void LoadInterstitial(Action? onSuccess, Action<string>? onFail);

    public abstract void LoadRewarded(Action? onSuccess, Action<string>? onFail);
}
