namespace Varkestrel.Engine;

/// <summary>A button that each click switches on or off.</summary>
public sealed class Toggle : Button
{
    public bool IsOn { get; set; }

    /// <summary>Raised by a click, not by setting <see cref="IsOn"/>.</summary>
    public SceneEvent<bool> OnValueChanged { get; init; } = [];

    internal override void Click()
    {
        IsOn = !IsOn;
        OnValueChanged.Invoke(IsOn);
        base.Click();
    }
}
