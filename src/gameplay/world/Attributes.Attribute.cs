/*
 * Holds one bounded value and tells listeners about it. An assignment to Value first announces the
 * requested difference, then clamps and stores, and at last UpdateAllEvents sends the new value in
 * its several forms and checks the thresholds. SupportAttribute ties two attributes together by
 * name.
 */
namespace Varkestrel.Scripts.Game.World;

public partial class Attributes
{
    public class Attribute
    {
        public class EventsGroup
        {
            /// <summary>
            /// The events differ in what they carry: the value, the value divided by the maximum,
            /// the requested change, and the value with its maximum.
            /// </summary>
            internal SceneEvent<float> _onAttributeChange = [];
            internal SceneEvent<float> _onAttributeChange01 = [];
            internal SceneEvent<float> _onAttributeChangeDifference = [];
            internal SceneEvent<float, float> _onAttributeChangeCurrentMax = [];

            public SceneEvent<float> OnAttributeChange => _onAttributeChange;

            public SceneEvent<float> OnAttributeChange01 => _onAttributeChange01;

            /// <summary>The change that was asked for, even where the bounds allow less.</summary>
            public SceneEvent<float> OnAttributeChangeDifference => _onAttributeChangeDifference;

            public SceneEvent<float, float> OnAttributeChangeCurrentMax => _onAttributeChangeCurrentMax;
        }

        internal AttributeNames _name;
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
                // Compares the request before clamping, so an assignment beyond a bound raises the
                // events even when the value already sits at that bound.
                if (value == _value) return;
                _eventsGroup.OnAttributeChangeDifference.Invoke(value - _value);
                // From 90 with bounds 0 and 100, setting 120 announces 30 and stores 100.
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
            _eventsGroup.OnAttributeChange.Invoke(_value);
            // The fraction leaves the minimum out: with bounds 20 and 100 the lowest value reads
            // 0.2, not 0.
            _eventsGroup.OnAttributeChange01.Invoke(_value / _maxValue);
            _eventsGroup.OnAttributeChangeCurrentMax.Invoke(_value, _maxValue);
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
}
