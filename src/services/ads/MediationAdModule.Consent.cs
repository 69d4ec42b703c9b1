/*
 * Asks for the player's consent and starts the mediation service with the answer. InitConsent
 * requests the status, AskOrInitialize loads a form if one is due, and each ending, an error
 * included, leads to FinishInitialization. Answers are posted to the main thread first, as they
 * may come on another.
 */
namespace Varkestrel.Scripts.Utils.Advertisement;

// The start for a service that must ask the player first. House ads track nobody, so the game starts without it.
public sealed partial class MediationAdModule : IConsentListener
{
    private IConsentManager? _consentManager;
    private IConsentForm? _consentForm;

    public void InitConsent()
    {
        // Kept before the request goes out, since AskOrInitialize reads it when the answer comes.
        _consentManager = _mediation.ConsentManager;
        _consentManager.RequestConsentInfoUpdate(_key, this);
    }

    public void OnConsentInfoUpdated(ConsentStatus consent) =>
        Handle($"[MediationAdModule]: onConsentInfoUpdated | consent result = {consent}", () => AskOrInitialize(consent));

    public void OnFailedToUpdateConsentInfo(string reason) =>
        InitializeWithoutConsent($"[MediationAdModule]: onFailedToUpdateConsentInfo | error = {reason}");

    public void OnConsentFormLoaded() => _mainThread.Post(() => _consentForm?.Show());

    public void OnConsentFormError(string reason) =>
        InitializeWithoutConsent($"[MediationAdModule]: onConsentFormError | error = {reason}");

    public void OnConsentFormOpened() { }

    public void OnConsentFormClosed(ConsentStatus consent) => _mainThread.Post(() => FinishInitialization(consent));

    public void OnTrackingNotDetermined() { }

    public void OnTrackingRestricted() { }

    public void OnTrackingDenied() { }

    public void OnTrackingAuthorized() { }

    private void AskOrInitialize(ConsentStatus consent)
    {
        // Without a dialog to show, the status just reported is used as it is.
        if (_consentManager is { ShouldShowConsentDialog: true })
        {
            _consentForm = _consentManager.GetConsentForm(this);
            _consentForm.Load();
        }
        else
        {
            FinishInitialization(consent);
        }
    }

    /// <summary>
    /// A null consent counts as not given, so the service still starts after a failed request or
    /// form.
    /// </summary>
    private void InitializeWithoutConsent(string error) => _mainThread.Post(() =>
    {
        Log.Error(error);
        FinishInitialization(consent: null);
    });
}
