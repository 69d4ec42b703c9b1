namespace Varkestrel.Scripts.HelpfulScripts;

/// <summary>One kind of request that all its askers share. They are called back at the end of a frame, in the order they asked.</summary>
/// <param name="verb">What the log calls the request: "Load".</param>
/// <param name="participle">What the log calls its outcome: "Loaded".</param>
internal sealed class SharedRequest<T>(
    string verb, string participle, Func<AssetKey, AssetOperation<T>> start, Action<T?>? onSuccess = null)
{
    private readonly List<Action<AssetOperation<T>>?> _callbacks = [];

    public AssetOperation<T>? Operation { get; private set; }

    public bool IsDone => Operation is { IsValid: true, IsDone: true };

    public bool IsRunning => Operation is { IsValid: true, IsDone: false };

    public AssetOperation<T> Join(AssetKey key, Action<AssetOperation<T>>? callback)
    {
        Log.Info($"[FastAssetReference]: Start {verb} | AssetGUID = {key.Guid}");
        _callbacks.Add(callback);
        if (!IsRunning) RoutineController.StartRoutine(FinishRoutine(key, Restart(key)));
        return Operation!;
    }

    /// <summary>The new request holds the asset before the finished one lets go, so that it stays loaded.</summary>
    public AssetOperation<T> Restart(AssetKey key)
    {
        var finished = IsDone ? Operation : null;
        Operation = start(key);
        finished?.Release();
        return Operation;
    }

    private IEnumerator<Wait> FinishRoutine(AssetKey key, AssetOperation<T> started)
    {
        if (!started.IsDone) yield return Wait.Until(() => started.IsDone);
        yield return Wait.EndOfFrame;
        Report(key, Operation!);

        // By index: a callback may ask again, and is then served in this same walk.
        for (int i = 0; i < _callbacks.Count; i++)
        {
            try
            {
                _callbacks[i]?.Invoke(Operation!);
            }
            catch (Exception failure)
            {
                Log.Error($"[FastAssetReference]: Invoke callback error = {failure}");
            }
        }

        _callbacks.Clear();
    }

    private void Report(AssetKey key, AssetOperation<T> operation)
    {
        if (!IsDone)
        {
            Log.Info($"[FastAssetReference]: Not {participle} | AssetGUID = {key.Guid}");
            return;
        }

        Log.Info($"[FastAssetReference]: Finish {verb} | AssetGUID = {key.Guid} | status = {operation.Status}");
        if (operation.Status == AssetOperationStatus.Failed) Log.Info($"[FastAssetReference]: Fail | message {operation.Exception}");
        else onSuccess?.Invoke(operation.Result);
    }
}
