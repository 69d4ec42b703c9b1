namespace Varkestrel.Scripts.Game.World;

/// <summary>An object's health and shields. A name that it does not have reads as 0 and changes nothing.</summary>
public partial class Attributes : Component
{
    internal Attribute[] _attributes = [];
    internal SupportAttribute[] _supportAttributes = [];
    private long _lastAutoChangeFrame = -1;

    public bool IsAttributeExist(AttributeNames name) => Find(name) is not null;

    public float GetAttributeValue(AttributeNames name) => Find(name)?.Value ?? 0;

    public float GetAttributeMinValue(AttributeNames name) => Find(name)?.MinValue ?? 0;

    public float GetAttributeMaxValue(AttributeNames name) => Find(name)?.MaxValue ?? 0;

    public SceneEvent<float>? GetOnAttributeChange(AttributeNames name) => Find(name)?.GroupOfEvents.OnAttributeChange;

    public float SetAttributeValue(AttributeNames name, float value)
    {
        Find(name)?.Value = value;
        return GetAttributeValue(name);
    }

    public float ChangeAttributeInPercentage(AttributeNames name, float percent) =>
        SetAttributeValue(name, GetAttributeValue(name) + percent / 100 * GetAttributeMaxValue(name));

    public float ChangeAttributeByValue(AttributeNames name, float value)
    {
        if (Find(name) is not { } attribute) return 0;
        if (value >= 0) attribute.Value += value;
        else Damage(attribute, -value);
        return attribute.Value;
    }

    public void ListenToCertainPercent(
        AttributeNames name, float percentToInvoke, ConditionType conditionType, bool invokeOnceOnConditionTrue, bool invokeOnlyOnce,
        Action? onPercentReach)
    {
        var threshold = new AttributeSceneEvent(percentToInvoke, conditionType, invokeOnceOnConditionTrue, invokeOnlyOnce);
        if (onPercentReach is not null) threshold.OnCertainPercent.AddListener(onPercentReach);
        Find(name)?.AttributeEvents.Add(threshold);
    }

    public void SwitchAutoChange(AttributeNames name) => SetAutoChange(name, Find(name) is { AutoChange: false });

    public void SetAutoChange(AttributeNames name, bool enable)
    {
        if (Find(name) is not { } attribute) return;
        attribute.AutoChange = enable;
        StartAutoChange();
    }

    public void SetAutoChangeValue(AttributeNames name, float value) => Find(name)?.ChangePerSecondValue = value;

    protected override void OnFirstFrame()
    {
        foreach (var attribute in _attributes) attribute.UpdateAllEvents();
        StartAutoChange();
    }

    private Attribute? Find(AttributeNames name)
    {
        foreach (var attribute in _attributes)
        {
            if (attribute.Name == name) return attribute;
        }

        return null;
    }

    private Attribute? SupportOf(Attribute main)
    {
        foreach (var tie in _supportAttributes)
        {
            if (tie.MainAttributeName == main.Name) return Find(tie.SupportAttributeName);
        }

        return null;
    }

    /// <summary>Gives the part of the damage that got past all of the attribute's supports.</summary>
    private float Damage(Attribute attribute, float damage)
    {
        if (SupportOf(attribute) is { } support)
        {
            float shield = support.Value;
            if (shield > support.MinValue) damage = Damage(support, damage);
            // A shield held at its floor has nothing to give: it takes only what it holds above its minimum.
            damage = MathF.Max(0, damage - MathF.Max(0, shield - support.MinValue));
        }

        attribute.Value -= damage;
        return damage;
    }

    private void StartAutoChange() => RoutineController.StartRoutine(AttributesUpdateRoutine(), $"{InstanceId}AttributesUpdateRoutine");

    private IEnumerator<Wait> AttributesUpdateRoutine()
    {
        while (this.IsAlive() && Array.Exists(_attributes, static attribute => attribute.AutoChange))
        {
            // Starting the routine again must not count a frame twice.
            if (IsActiveAndEnabled && _lastAutoChangeFrame != Time.FrameCount) ChangeAutomatically();
            yield return Wait.Frame;
        }
    }

    private void ChangeAutomatically()
    {
        _lastAutoChangeFrame = Time.FrameCount;
        foreach (var attribute in _attributes)
        {
            if (attribute.AutoChange) attribute.Value += attribute.ChangePerSecondValue * Time.DeltaTime;
        }
    }
}
