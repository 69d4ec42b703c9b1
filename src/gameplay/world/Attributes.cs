/*
 * Keeps an object's attributes in an array and changes them by direct setting, by damage or over
 * time. Named access goes through Find, and changes end in the Value setter, which clamps and then
 * informs listeners and thresholds. A negative ChangeAttributeByValue goes through Damage, which
 * lets supports absorb their share first. Attributes with AutoChange on are moved by a per-frame
 * routine that starts on the first frame or in SetAutoChange and ends when none is left. The text
 * overloads translate the name and call the same methods.
 */
namespace Varkestrel.Scripts.Game.World;

/// <summary>An object's health and shields. A name that it does not have reads as 0 and changes nothing.</summary>
public class Attributes : Component
{
    internal Attribute[] _attributes = [];
    internal SupportAttribute[] _supportAttributes = [];
    /// <summary>
    /// Frame of the latest automatic change, shared by successive runs of the routine; -1 matches
    /// no frame.
    /// </summary>
    private long _lastAutoChangeFrame = -1;

    public bool IsAttributeExist(AttributeNames name) => Find(name) is not null;

    public float GetAttributeValue(AttributeNames name) => Find(name)?.Value ?? 0;

    public float GetAttributeMinValue(AttributeNames name) => Find(name)?.MinValue ?? 0;

    public float GetAttributeMaxValue(AttributeNames name) => Find(name)?.MaxValue ?? 0;

    public SceneEvent<float>? GetOnAttributeChange(AttributeNames name) => Find(name)?.GroupOfEvents.OnAttributeChange;

    public float SetAttributeValue(AttributeNames name, float value)
    {
        Find(name)?.Value = value;
        // Read back after the setter, so the caller gets the clamped value, or 0 for a missing
        // attribute.
        return GetAttributeValue(name);
    }

    /// <summary>
    /// The percentage is of the maximum, not of the current value: at 50 of 200, -10 gives 30. It
    /// sets the value directly, so supports take no share.
    /// </summary>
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
        // The threshold is not checked now but at the next UpdateAllEvents. For a missing
        // attribute it is dropped.
        Find(name)?.AttributeEvents.Add(threshold);
    }

    public void SwitchAutoChange(AttributeNames name) => SetAutoChange(name, Find(name) is { AutoChange: false });

    public void SetAutoChange(AttributeNames name, bool enable)
    {
        if (Find(name) is not { } attribute) return;
        attribute.AutoChange = enable;
        // Called for switching off too: the routine then ends by itself if no attribute is left to
        // change.
        StartAutoChange();
    }

    public void SetAutoChangeValue(AttributeNames name, float value) => Find(name)?.ChangePerSecondValue = value;

    protected override void OnFirstFrame()
    {
        // Sends out the starting values, so that listeners need not wait for a change to learn
        // them.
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
            // The first tie for a name decides; a support that the object lacks counts as none.
            if (tie.MainAttributeName == main.Name) return Find(tie.SupportAttributeName);
        }

        return null;
    }

    /// <summary>Gives the part of the damage that got past all of the attribute's supports.</summary>
    private float Damage(Attribute attribute, float damage)
    {
        // Take health 100 behind a shield of 30 with minimum 0, and damage 50: the shield drops to
        // 0, 50 - 30 = 20 is left, and health ends at 80. Supports can have supports of their own,
        // and the recursion works from the outermost inwards. The ties must not form a ring,
        // because values drop only after the inner call returns.
        if (SupportOf(attribute) is { } support)
        {
            // Read before the recursive call, which lowers it.
            float shield = support.Value;
            if (shield > support.MinValue) damage = Damage(support, damage);
            // A shield held at its floor has nothing to give: it takes only what it holds above its minimum.
            damage = MathF.Max(0, damage - MathF.Max(0, shield - support.MinValue));
        }

        attribute.Value -= damage;
        // The full remainder, not what the clamp let through: the caller itself subtracts what
        // this attribute held.
        return damage;
    }

    /// <summary>
    /// The instance id in the name keeps the routines of different objects apart.
    /// </summary>
    private void StartAutoChange() => RoutineController.StartRoutine(AttributesUpdateRoutine(), $"{InstanceId}AttributesUpdateRoutine");

    private IEnumerator<Wait> AttributesUpdateRoutine()
    {
        // A disabled object leaves the routine waiting without changes instead of ending it.
        while (this.IsAlive() && Array.Exists(_attributes, static attribute => attribute.AutoChange))
        {
            // Starting the routine again must not count a frame twice.
            if (IsActiveAndEnabled && _lastAutoChangeFrame != Time.FrameCount) ChangeAutomatically();
            yield return Wait.Frame;
        }
    }

    private void ChangeAutomatically()
    {
        // Marked before the loop, whose listeners may call SetAutoChange and so start the routine
        // anew.
        _lastAutoChangeFrame = Time.FrameCount;
        foreach (var attribute in _attributes)
        {
            // A rate of 5 with a frame of 0.02 adds 0.1; a negative rate drains, without supports.
            if (attribute.AutoChange) attribute.Value += attribute.ChangePerSecondValue * Time.DeltaTime;
        }
    }

    public class Attribute
    {
        public class EventsGroup
        {
            // Made when somebody listens: most attributes are heard through one of them, on barrels that rain down all round long.
            internal SceneEvent<float>? _onAttributeChange, _onAttributeChange01, _onAttributeChangeDifference;
            internal SceneEvent<float, float>? _onAttributeChangeCurrentMax;

            /// <summary>
            /// Listeners reach the events through these properties, which create them on demand;
            /// the attribute itself reads the fields, so an event nobody asked for stays null and
            /// is skipped.
            /// </summary>
            public SceneEvent<float> OnAttributeChange => _onAttributeChange ??= [];

            public SceneEvent<float> OnAttributeChange01 => _onAttributeChange01 ??= [];

            /// <summary>The change that was asked for, even where the bounds allow less.</summary>
            public SceneEvent<float> OnAttributeChangeDifference => _onAttributeChangeDifference ??= [];

            public SceneEvent<float, float> OnAttributeChangeCurrentMax => _onAttributeChangeCurrentMax ??= [];
        }

        internal AttributeNames _name;
        /// <summary>
        /// Written directly, it is neither clamped nor announced; the Value setter does both.
        /// </summary>
        internal float _value;
        internal float _minValue;
        internal float _maxValue;
        public bool AutoChange;
        public float ChangePerSecondValue;
        internal EventsGroup _eventsGroup = new();
        internal List<AttributeSceneEvent> _attributeEvents = [];

        public AttributeNames Name => _name;

        public float Value
        {
            get => _value;
            set
            {
                if (value == _value) return;
                // Comes before the store, so a listener that reads Value here still sees the old
                // one.
                _eventsGroup._onAttributeChangeDifference?.Invoke(value - _value);
                _value = value > _maxValue ? _maxValue : MathF.Max(value, _minValue);
                UpdateAllEvents();
            }
        }

        public float MinValue => _minValue;

        public float MaxValue => _maxValue;

        public EventsGroup GroupOfEvents => _eventsGroup;

        public List<AttributeSceneEvent> AttributeEvents => _attributeEvents;

        public void UpdateAllEvents()
        {
            _eventsGroup._onAttributeChange?.Invoke(_value);
            _eventsGroup._onAttributeChange01?.Invoke(_value / _maxValue);
            _eventsGroup._onAttributeChangeCurrentMax?.Invoke(_value, _maxValue);
            // A callback may add a threshold, which then waits for the next change.
            for (int i = 0, count = _attributeEvents.Count; i < count; i++) _attributeEvents[i].CheckEvent(_value / _maxValue);
        }
    }

    /// <summary>Damage to the main attribute is taken by the support first.</summary>
    public class SupportAttribute
    {
        internal AttributeNames _mainAttributeName;
        internal AttributeNames _supportAttributeName;

        public AttributeNames MainAttributeName => _mainAttributeName;

        public AttributeNames SupportAttributeName => _supportAttributeName;
    }

    // Every operation again, for a name given as text.
    private const AttributeNames Unknown = (AttributeNames)int.MinValue;

    /// <summary>
    /// Built once for all instances, with case-sensitive keys.
    /// </summary>
    private static readonly Dictionary<string, AttributeNames> _names = Enum.GetValues<AttributeNames>().ToDictionary(name => $"{name}");

    public bool IsAttributeExist(string name) => IsAttributeExist(Named(name));

    public float GetAttributeValue(string name) => GetAttributeValue(Named(name));

    public float GetAttributeMinValue(string name) => GetAttributeMinValue(Named(name));

    public float GetAttributeMaxValue(string name) => GetAttributeMaxValue(Named(name));

    public SceneEvent<float>? GetOnAttributeChange(string name) => GetOnAttributeChange(Named(name));

    public float SetAttributeValue(string name, float value) => SetAttributeValue(Named(name), value);

    public float ChangeAttributeInPercentage(string name, float percent) => ChangeAttributeInPercentage(Named(name), percent);

    public float ChangeAttributeByValue(string name, float value) => ChangeAttributeByValue(Named(name), value);

    public void ListenToCertainPercent(
        string name, float percentToInvoke, ConditionType conditionType, bool invokeOnceOnConditionTrue, bool invokeOnlyOnce,
        Action? onPercentReach) =>
        ListenToCertainPercent(Named(name), percentToInvoke, conditionType, invokeOnceOnConditionTrue, invokeOnlyOnce, onPercentReach);

    public void SwitchAutoChange(string name) => SwitchAutoChange(Named(name));

    public void SetAutoChange(string name, bool enable) => SetAutoChange(Named(name), enable);

    public void SetAutoChangeValue(string name, float value) => SetAutoChangeValue(Named(name), value);

    /// <summary>
    /// Unlisted text becomes Unknown, for which Find gives null, so reads return 0 and writes are
    /// ignored.
    /// </summary>
    private static AttributeNames Named(string name) => _names.GetValueOrDefault(name, Unknown);
}
