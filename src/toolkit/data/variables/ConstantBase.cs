namespace Varkestrel.Scripts.HelpfulScripts;

/// <summary>A shared value as an asset. Every assignment tells the subscribers, also when the value is unchanged.</summary>
public abstract class ConstantBase<T> : NotUnloadableDataAsset
{
    internal T? _value;

    public event Action<T?>? OnChange;

    public T? Value
    {
        get => _value;
        set
        {
            _value = value;
            OnChange?.Invoke(value);
        }
    }
}
