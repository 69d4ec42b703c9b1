/*
 * Answers the review and update flows with a fixed "not found" code, in tasks that are already
 * complete. One object plays the store and both managers, which works because it holds no state.
 * No ticket is handed out, so InAppReview never becomes ready to launch on its account.
 */
namespace Varkestrel.Scripts.Utils;

/// <summary>A desktop has no store, and says so.</summary>
internal sealed class NoStore : IStore, IReviewManager, IUpdateManager
{
    private const StoreReviewResultCode NoReview = StoreReviewResultCode.PlayStoreNotFound;
    private const StoreUpdateResultCode NoUpdate = StoreUpdateResultCode.ErrorPlayStoreNotFound;

    public IReviewManager CreateReviewManager() => this;

    public IUpdateManager CreateUpdateManager() => this;

    /// <summary>
    /// The cast gives the null a type, without which the tuple's type could not be inferred.
    /// </summary>
    public Task<(StoreReviewResultCode, StoreTicket?)> RequestReviewFlow() => Task.FromResult((NoReview, (StoreTicket?)null));

    public Task<StoreReviewResultCode> LaunchReviewFlow(StoreTicket? info) => Task.FromResult(NoReview);

    public Task<(bool, StoreUpdateResultCode, StoreTicket?)> GetUpdateInfo() => Task.FromResult((false, NoUpdate, (StoreTicket?)null));

    public Task<StoreUpdateResultCode> StartUpdate(StoreTicket? info, StoreUpdateOptions options) => Task.FromResult(NoUpdate);

    public Task<StoreUpdateResultCode> CompleteUpdate() => Task.FromResult(NoUpdate);
}
