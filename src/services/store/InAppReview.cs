/*
 * Gets a review ticket from the store with RequestReview and spends it with LaunchReview. Each
 * starts a routine that waits for the store's task and passes the result code's name to the
 * callback. Both steps share one callback slot, so a call made while a routine still waits
 * replaces the callback that routine will use.
 */
namespace Varkestrel.Scripts.Utils;

/// <summary>The store's review flow: request it, then launch it. Each step reports its result code's name.</summary>
public static class InAppReview
{
    private static readonly PerRun<IReviewManager> _reviewManager = new(() => Providers.Store.CreateReviewManager());
    private static readonly PerRun<StoreTicket?> _playReviewInfo = new();
    private static readonly PerRun<Action<string>?> _callback = new();

    public static bool IsReadyForLaunch => _playReviewInfo.Value is not null;

    public static void RequestReview(Action<string>? callback)
    {
        _reviewManager.Value = Providers.Store.CreateReviewManager();
        _callback.Value = callback;
        RoutineController.StartRoutine(RequestReviewRoutine());
    }

    /// <summary>Only while <see cref="IsReadyForLaunch"/>.</summary>
    public static void LaunchReview(Action<string>? callback)
    {
        _callback.Value = callback;
        RoutineController.StartRoutine(LaunchReviewRoutine());
    }

    private static IEnumerator<Wait> RequestReviewRoutine()
    {
        var request = _reviewManager.Value.RequestReviewFlow();
        yield return Wait.For(request);
        _callback.Value?.Invoke($"{request.Result.Code}");
        // A failed request leaves the earlier ticket alone. The callback has already run, so
        // inside it IsReadyForLaunch does not yet count this ticket.
        if (request.Result.Code == StoreReviewResultCode.NoError) _playReviewInfo.Value = request.Result.Info;
    }

    private static IEnumerator<Wait> LaunchReviewRoutine()
    {
        var launch = _reviewManager.Value.LaunchReviewFlow(_playReviewInfo.Value);
        yield return Wait.For(launch);
        // A ticket serves one launch, whatever the result, so the next review needs a new request.
        _playReviewInfo.Value = null;
        _callback.Value?.Invoke($"{launch.Result}");
    }
}
