using System.Runtime.CompilerServices;

namespace Varkestrel.Engine;

public enum AssetOperationStatus { None, Succeeded, Failed }

/// <summary>One request to the asset system. What it loaded or made lasts until it is released.</summary>
public abstract class AssetOperation
{
    private Action? _awaiters;

    /// <summary>False once released.</summary>
    public bool IsValid { get; private set; } = true;

    public bool IsDone => Status != AssetOperationStatus.None;

    public AssetOperationStatus Status { get; private set; }

    public Exception? Exception { get; private set; }

    public float PercentComplete => IsDone ? 1 : 0;

    internal long StartFrame { get; } = Time.FrameCount;

    /// <summary>Lets go of the result, which destroys an instance. A request that is still running fails.</summary>
    public void Release()
    {
        if (!IsValid) return;
        IsValid = false;
        if (IsDone) LetGo();
        else Finish(new OperationCanceledException("The request was released before it ended."));
    }

    internal void Complete()
    {
        if (IsDone) return;
        Exception? failure = null;
        try
        {
            Work();
        }
        catch (Exception thrown)
        {
            failure = thrown;
        }

        Finish(failure);
    }

    // Going on a frame later lets every callback of the operation run first, the end-of-frame ones too.
    internal void ContinueWith(Action continuation)
    {
        if (IsDone) MainThread.Current.Post(continuation);
        else _awaiters += continuation;
    }

    private protected abstract void Work();

    private protected abstract void LetGo();

    private protected abstract void Announce();

    private void Finish(Exception? failure)
    {
        (Status, Exception) = (failure is null ? AssetOperationStatus.Succeeded : AssetOperationStatus.Failed, failure);
        Announce();
        if (_awaiters is not null) MainThread.Current.Post(_awaiters);
        _awaiters = null;
    }
}

/// <inheritdoc/>
public sealed class AssetOperation<T> : AssetOperation
{
    private Func<T>? _work;
    private Action<T>? _letGo;
    private Action<AssetOperation<T>>? _completed;

    internal AssetOperation(Func<T> work, Action<T>? letGo = null) => (_work, _letGo) = (work, letGo);

    /// <summary>Raised when the request ends, well or badly; at once when it already has.</summary>
    public event Action<AssetOperation<T>> Completed
    {
        add
        {
            if (IsDone) value(this);
            else _completed += value;
        }
        remove => _completed -= value;
    }

    /// <summary>Empty until the request has succeeded, and again after release.</summary>
    public T? Result { get; private set; }

    /// <summary>Finishes the request now.</summary>
    public T? WaitForCompletion()
    {
        Complete();
        return Result;
    }

    public Awaiter GetAwaiter() => new(this);

    private protected override void Work() => Result = _work!();

    private protected override void LetGo()
    {
        if (Result is not null) _letGo?.Invoke(Result);
        (Result, _letGo) = (default, null);
    }

    private protected override void Announce()
    {
        if (_completed is not null) Log.Guard(this, _completed);
        (_work, _completed) = (null, null);
    }

    public readonly struct Awaiter(AssetOperation<T> operation) : INotifyCompletion
    {
        public bool IsCompleted => operation.IsDone;

        public T? GetResult() => operation.Result;

        public void OnCompleted(Action continuation) => operation.ContinueWith(continuation);
    }
}
