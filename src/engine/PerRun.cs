namespace Varkestrel.Engine;

/// <summary>
/// Static state that belongs to one run of the engine: the next <see cref="GameLoop"/> finds it fresh.
/// Every static field that changes is one of these.
/// </summary>
public sealed class PerRun<T>(Func<T>? create = null)
{
    private T _value = default!;
    private int _run = -1;

    // Read on every frame all over the engine: the usual case, a value of this run, is only a test, with no call.
    public ref T Value
    {
        get
        {
            if (_run != Run.Number) Renew();
            return ref _value;
        }
    }

    private void Renew()
    {
        _run = Run.Number;
        _value = create is null ? default! : create();
    }
}
