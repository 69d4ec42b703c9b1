/*
 * Runs the start-up as one routine, begun when the component is created. After the first frame has
 * ended it asks for an update on Android, then starts the time, ads and analytics services in
 * turn. Only analytics is waited for, and _onInitializationEnd fires once that wait is over,
 * whatever its outcome.
 */
namespace Varkestrel.Scripts.Startup;

/// <summary>Brings the outside services up, waits a bounded time for analytics, and hands over to the menu.</summary>
public sealed class Initializer : Component
{
    private const float _maxInitializationTime = 6;

    internal SceneEvent _onInitializationEnd = [];

    protected override int ExecutionOrder => -100;

    protected override void OnCreated()
    {
        Application.TargetFrameRate = 60;
        StartRoutine(InitializeRoutine());
    }

    private static void SetDefaultSettings() { }

    private static void LoadSaves() { }

    private static void OnUpdateAvailability(StoreUpdateResultCode code)
    {
        const Analytics.AnalyticsEventName Failure = Analytics.AnalyticsEventName.In_App_Update_Start_Error;
        if (code == 0) InAppUpdate.StartImmediateUpdate(() => Analytics.SendErrorEvent(ErrorSeverity.Error, Failure));
        else Analytics.SendErrorEvent(ErrorSeverity.Error, Failure, new() { ["code"] = code });
    }

    private IEnumerator<Wait> InitializeRoutine()
    {
        yield return Wait.EndOfFrame;
        SetDefaultSettings();
        LoadSaves();
        if (Application.Platform == Platform.Android) InAppUpdate.CheckForUpdateAvailability(OnUpdateAvailability);
        InternetTime.InitializeTime();
        AdsController.Instance!.Initialize();

        bool analyticsReady = false;
        Analytics.Initialize(() => analyticsReady = true);
        // Counted in unscaled time, so a stopped time scale cannot hold up the start. The wait
        // ends when analytics is ready, when it has failed, or when the six seconds are used up.
        float remaining = _maxInitializationTime;
        while (!analyticsReady && !Analytics.HasFailed && (remaining -= Time.UnscaledDeltaTime) > 0) yield return Wait.Frame;

        ControlType.Saved = ControlTypeNames.Mobile;
        _onInitializationEnd.Invoke();
    }
}
