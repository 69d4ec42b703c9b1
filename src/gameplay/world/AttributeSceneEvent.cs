/*
 * Compares each fraction passed to CheckEvent with its mark and invokes OnCertainPercent when the
 * condition holds; _alreadyInvoked mutes repeats.
 */
namespace Varkestrel.Scripts.Game.World;

public enum ConditionType { Equals = 0, Bigger = 1, Smaller = 2 }

/// <summary>A callback for when an attribute, as a fraction of its maximum, is at, above or below a mark.</summary>
public class AttributeSceneEvent(float percentToInvoke, ConditionType conditionType, bool invokeOnceOnConditionTrue, bool invokeOnlyOnce)
{
    /// <summary>
    /// A mark of 0.5 is thus met from about 0.45 to 0.55.
    /// </summary>
    private const float EqualWithin = 0.05f;

    internal float _percentToInvoke = percentToInvoke;
    public SceneEvent OnCertainPercent = [];
    internal ConditionType _conditionType = conditionType;
    internal bool _invokeOnceOnConditionTrue = invokeOnceOnConditionTrue;
    internal bool _invokeOnlyOnce = invokeOnlyOnce;
    private bool _alreadyInvoked;

    public void CheckEvent(float value)
    {
        bool holds = _conditionType switch
        {
            ConditionType.Equals => HelpersAndExtensions.FastApproximately(value, _percentToInvoke, EqualWithin),
            ConditionType.Bigger => value > _percentToInvoke,
            _ => value < _percentToInvoke,
        };
        // With invokeOnceOnConditionTrue alone, a check that fails arms the event again; with
        // invokeOnlyOnce it stays spent.
        if (holds) InvokeEvent();
        else if (!_invokeOnlyOnce) _alreadyInvoked = false;
    }

    public void InvokeEvent()
    {
        if (_alreadyInvoked) return;
        // Comes before the callbacks run, so with either flag set, one that changes the attribute
        // again does not set the event off twice.
        _alreadyInvoked = _invokeOnceOnConditionTrue || _invokeOnlyOnce;
        OnCertainPercent.Invoke();
    }
}
