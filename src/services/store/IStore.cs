namespace Varkestrel.Scripts.Utils;

public enum StoreReviewResultCode { NoError, ErrorRequestingFlow, ErrorLaunchingFlow, PlayStoreNotFound }

public enum StoreUpdateResultCode
{
    NoError,
    NoErrorPartiallyAllowed,
    ErrorUnknown,
    ErrorApiNotAvailable,
    ErrorInvalidRequest,
    ErrorUpdateUnavailable,
    ErrorUpdateNotAllowed,
    ErrorDownloadNotPresent,
    ErrorUpdateInProgress,
    ErrorInternalError,
    ErrorUserCanceled,
    ErrorUpdateFailed,
    ErrorPlayStoreNotFound,
    ErrorAppNotOwned,
}

/// <summary>What a store hands out in one step of a flow and wants back in the next. Only the store looks inside.</summary>
public record StoreTicket;

public readonly record struct StoreUpdateOptions(bool IsImmediate, bool AllowAssetPackDeletion = false);

/// <summary>The store that the game came from.</summary>
public interface IStore
{
    IReviewManager CreateReviewManager();

    IUpdateManager CreateUpdateManager();
}

public interface IReviewManager
{
    Task<(StoreReviewResultCode Code, StoreTicket? Info)> RequestReviewFlow();

    Task<StoreReviewResultCode> LaunchReviewFlow(StoreTicket? info);
}

public interface IUpdateManager
{
    Task<(bool IsSuccessful, StoreUpdateResultCode Code, StoreTicket? Info)> GetUpdateInfo();

    Task<StoreUpdateResultCode> StartUpdate(StoreTicket? info, StoreUpdateOptions options);

    Task<StoreUpdateResultCode> CompleteUpdate();
}
