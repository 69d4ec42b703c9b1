/*
 * Tests in-app reviews and updates, first with the desktop's own provider, which has no store, and
 * then with a fake that agrees to everything. Callbacks and the fake write into the same list, so
 * one comparison checks both what was asked and in which order the answers came. Answers need
 * engine steps to arrive, even from tasks already completed.
 */
namespace Varkestrel.Tests;

public sealed class StoreTests : EngineTest
{
    private readonly List<string> _heard = [];

    /// <summary>A store that grants everything, and notes what it was asked with.</summary>
    private sealed class WillingStore(List<string> heard) : IStore, IReviewManager, IUpdateManager
    {
        private static readonly StoreTicket Ticket = new();

        public IReviewManager CreateReviewManager() => this;

        public IUpdateManager CreateUpdateManager() => this;

        public Task<(StoreReviewResultCode, StoreTicket?)> RequestReviewFlow() =>
            Answer((StoreReviewResultCode.NoError, (StoreTicket?)Ticket));

        /// <summary>
        /// Refuses a launch without the ticket from the request, so NoError shows that the ticket
        /// was carried over.
        /// </summary>
        public Task<StoreReviewResultCode> LaunchReviewFlow(StoreTicket? info) =>
            Answer(info is null ? StoreReviewResultCode.ErrorLaunchingFlow : StoreReviewResultCode.NoError);

        public Task<(bool, StoreUpdateResultCode, StoreTicket?)> GetUpdateInfo() =>
            Answer((true, StoreUpdateResultCode.NoError, (StoreTicket?)Ticket));

        public Task<StoreUpdateResultCode> StartUpdate(StoreTicket? info, StoreUpdateOptions options) =>
            Note($"{(options.IsImmediate ? "immediate" : "flexible")} {info is not null}");

        public Task<StoreUpdateResultCode> CompleteUpdate() => Note("complete");

        private static Task<T> Answer<T>(T answer) => Task.FromResult(answer);

        private Task<StoreUpdateResultCode> Note(string request)
        {
            heard.Add(request);
            return Answer(StoreUpdateResultCode.NoError);
        }
    }

    [Fact]
    public void TheDesktopSaysThatThereIsNoStore()
    {
        InAppReview.RequestReview(_heard.Add);
        InAppUpdate.CheckForUpdateAvailability(code => _heard.Add($"{code}"));
        Engine.Step(2);

        Assert.Equal(["PlayStoreNotFound", "ErrorPlayStoreNotFound"], _heard);
        Assert.False(InAppReview.IsReadyForLaunch);
    }

    [Fact]
    public void AReviewIsReadyOnlyAfterItsCallbackAndUntilItsLaunch()
    {
        Providers.Store = new WillingStore(_heard);
        InAppReview.RequestReview(code => _heard.Add($"requested {code} {InAppReview.IsReadyForLaunch}"));
        Engine.StepUntil(() => InAppReview.IsReadyForLaunch);
        InAppReview.LaunchReview(code => _heard.Add($"launched {code} {InAppReview.IsReadyForLaunch}"));
        Engine.Step(2);

        // Readiness is still False inside the request's callback and turns true only afterwards,
        // which is why the test steps until it does. By the launch callback it is used up.
        Assert.Equal(["requested NoError False", "launched NoError False"], _heard);
    }

    [Fact]
    public void AnUpdateThatComesBackCountsAsFailed()
    {
        Providers.Store = new WillingStore(_heard);
        InAppUpdate.CheckForUpdateAvailability(_ => InAppUpdate.StartImmediateUpdate(() => _heard.Add("back")));
        Engine.Step(4);
        InAppUpdate.StartFlexibleUpdate(() => _heard.Add("back"));
        Engine.Step(4);

        // "back" is heard although the store answers NoError: an update that worked would not
        // return to the running game. The flexible update needs no second check, as the ticket is
        // still held, and it is completed before its callback runs.
        Assert.Equal(["immediate True", "back", "flexible True", "complete", "back"], _heard);
    }
}
