/*
 * Asks the store for an update ticket, then starts an immediate or a flexible update with it.
 * CheckForUpdateAvailability keeps the ticket that both start methods later pass to the store, so
 * it comes first. The immediate form is one store call, while the flexible form starts the update
 * and then completes it in a second routine. Ticket, options and callbacks are shared, so
 * overlapping calls overwrite each other's.
 */
namespace Varkestrel.Scripts.Utils;

/// <summary>
/// The store's update flow: check, then start. An update that works restarts the game,
/// so one that comes back has failed, whatever it reports.
/// </summary>
public static class InAppUpdate
{
    private static readonly PerRun<IUpdateManager> _appUpdateManager = new(() => Providers.Store.CreateUpdateManager());
    private static readonly PerRun<StoreTicket?> _appUpdateInfo = new();
    private static readonly PerRun<StoreUpdateOptions> _appUpdateOptions = new();
    private static readonly PerRun<Action<StoreUpdateResultCode>?> _requestCallback = new();
    private static readonly PerRun<Action?> _updateFailedCallback = new();

    public static void CheckForUpdateAvailability(Action<StoreUpdateResultCode>? callback)
    {
        _appUpdateManager.Value = Providers.Store.CreateUpdateManager();
        _requestCallback.Value = callback;
        RoutineController.StartRoutine(CheckForUpdateRoutine());
    }

    public static void StartImmediateUpdate(Action? onFailed) => Start(new(IsImmediate: true), StartImmediateUpdateRoutine(), onFailed);

    public static void StartFlexibleUpdate(Action? onFailed) => Start(new(IsImmediate: false), StartFlexibleUpdateRoutine(), onFailed);

    /// <summary>
    /// The routine arrives already created, but an iterator runs none of its body until it is
    /// advanced. The options and callback set here are therefore in place before it reads them.
    /// </summary>
    private static void Start(StoreUpdateOptions options, IEnumerator<Wait> routine, Action? onFailed)
    {
        _updateFailedCallback.Value = onFailed;
        _appUpdateOptions.Value = options;
        RoutineController.StartRoutine(routine);
    }

    private static IEnumerator<Wait> CheckForUpdateRoutine()
    {
        var check = _appUpdateManager.Value.GetUpdateInfo();
        yield return Wait.For(check);
        // Stored before the callback runs, so the callback may start the update at once. An
        // unsuccessful check keeps the ticket of an earlier one.
        if (check.Result.IsSuccessful) _appUpdateInfo.Value = check.Result.Info;
        _requestCallback.Value?.Invoke(check.Result.Code);
    }

    private static IEnumerator<Wait> StartImmediateUpdateRoutine()
    {
        yield return Wait.For(_appUpdateManager.Value.StartUpdate(_appUpdateInfo.Value, _appUpdateOptions.Value));
        _updateFailedCallback.Value?.Invoke();
    }

    private static IEnumerator<Wait> StartFlexibleUpdateRoutine()
    {
        yield return Wait.For(_appUpdateManager.Value.StartUpdate(_appUpdateInfo.Value, _appUpdateOptions.Value));
        // The start's result code is not read: completion is tried either way, and onFailed runs
        // only after that second step.
        RoutineController.StartRoutine(CompleteFlexibleUpdateRoutine());
    }

    private static IEnumerator<Wait> CompleteFlexibleUpdateRoutine()
    {
        yield return Wait.For(_appUpdateManager.Value.CompleteUpdate());
        _updateFailedCallback.Value?.Invoke();
    }
}
