/*
 * Lets callers name an attribute by text: each overload translates the name through Named and
 * passes it to the overload that takes AttributeNames, so the behaviour stays in one place.
 */
namespace Varkestrel.Scripts.Game.World;

// Every operation again, for a name given as text.
public partial class Attributes
{
    /// <summary>
    /// Stands for text that matches no enum name; the lookup then finds no attribute and the call
    /// ends as for one that the object lacks.
    /// </summary>
    private const AttributeNames Unknown = (AttributeNames)int.MinValue;

    /// <summary>
    /// Keys are the printed enum names, matched with exact case. Two members of equal value would
    /// print alike and make ToDictionary throw.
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
    /// A null name throws here instead of giving Unknown.
    /// </summary>
    private static AttributeNames Named(string name) => _names.GetValueOrDefault(name, Unknown);
}
