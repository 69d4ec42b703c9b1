namespace Varkestrel.Scripts.Utils.Advertisement;

/// <summary>House ads are the same for everybody, so there is nothing to consent to and no form.</summary>
internal sealed class HouseAdConsent : IConsentManager
{
    private sealed class NoForm(IConsentListener listener) : IConsentForm
    {
        public void Load() => listener.OnConsentFormError("House ads have no consent form");

        public void Show() => Load();
    }

    public bool ShouldShowConsentDialog => false;

    public void RequestConsentInfoUpdate(string applicationKey, IConsentListener listener) =>
        listener.OnConsentInfoUpdated(ConsentStatus.NonPersonalized);

    public IConsentForm GetConsentForm(IConsentListener listener) => new NoForm(listener);
}
