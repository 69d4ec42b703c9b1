/*
 * Contracts for asking a player about personalised ads. The manager finds out the player's status
 * and hands out a form; both answer through the IConsentListener passed in, and an answer may come
 * before or after the asking call returns.
 */
namespace Varkestrel.Scripts.Utils.Advertisement;

public enum ConsentStatus { Unknown, NonPersonalized, Personalized }

/// <summary>Finds out whether the player has to be asked before ads may be personalised.</summary>
public interface IConsentManager
{
    bool ShouldShowConsentDialog { get; }

    void RequestConsentInfoUpdate(string applicationKey, IConsentListener listener);

    IConsentForm GetConsentForm(IConsentListener listener);
}

public interface IConsentForm
{
    void Load();

    void Show();
}

public interface IConsentListener
{
    void OnConsentInfoUpdated(ConsentStatus consent);
    void OnFailedToUpdateConsentInfo(string reason);
    void OnConsentFormLoaded();
    void OnConsentFormError(string reason);
    void OnConsentFormOpened();
    void OnConsentFormClosed(ConsentStatus consent);
}
