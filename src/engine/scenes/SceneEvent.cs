using System.Collections;

namespace Varkestrel.Engine;

/// <summary>
/// A callback list that content wires: <c>_onDone = [door.Open, bell.Play]</c>, or <c>{ { bell, () => bell.Play(2) } }</c>
/// to tie a lambda to its target. Wired calls run first, then the listeners that code added; a call whose target
/// has been destroyed is skipped.
/// </summary>
public abstract class SceneEventBase<TCall> : IEnumerable<TCall> where TCall : Delegate
{
    protected readonly record struct Entry(EngineObject? Target, TCall Call)
    {
        public bool IsLive => Target is null || Target.IsAlive();
    }

    private int _wiredCount;

    /// <summary>Replaced on every change, so that a running invoke is not disturbed.</summary>
    protected Entry[] Entries { get; private set; } = [];

    public void Add(TCall call) => Add(call.Target as EngineObject, call);

    public void Add(EngineObject? target, TCall call)
    {
        Entries = [.. Entries[.._wiredCount], new Entry(target, call), .. Entries[_wiredCount..]];
        _wiredCount++;
    }

    public void AddListener(TCall listener) => Entries = [.. Entries, new Entry(listener.Target as EngineObject, listener)];

    public void RemoveListener(TCall listener) =>
        Entries = [.. Entries.Where((entry, index) => index < _wiredCount || !entry.Call.Equals(listener))];

    public IEnumerator<TCall> GetEnumerator() => Entries.Select(entry => entry.Call).GetEnumerator();

    IEnumerator IEnumerable.GetEnumerator() => GetEnumerator();
}

/// <inheritdoc/>
public sealed class SceneEvent : SceneEventBase<Action>
{
    public void Invoke()
    {
        foreach (var entry in Entries)
        {
            if (entry.IsLive) entry.Call();
        }
    }
}

/// <inheritdoc/>
public sealed class SceneEvent<T> : SceneEventBase<Action<T>>
{
    public void Invoke(T value)
    {
        foreach (var entry in Entries)
        {
            if (entry.IsLive) entry.Call(value);
        }
    }
}

/// <inheritdoc/>
public sealed class SceneEvent<T0, T1> : SceneEventBase<Action<T0, T1>>
{
    public void Invoke(T0 first, T1 second)
    {
        foreach (var entry in Entries)
        {
            if (entry.IsLive) entry.Call(first, second);
        }
    }
}

/// <inheritdoc/>
public sealed class SceneEvent<T0, T1, T2> : SceneEventBase<Action<T0, T1, T2>>
{
    public void Invoke(T0 first, T1 second, T2 third)
    {
        foreach (var entry in Entries)
        {
            if (entry.IsLive) entry.Call(first, second, third);
        }
    }
}
