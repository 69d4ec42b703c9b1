/*
 * Marks a field with the name of a filter method, which the tool reads through IFilterMethodName
 * whichever kind of attribute it finds. The sealed kinds add no behaviour; their type alone tells
 * which choice is being narrowed.
 */
namespace Varkestrel.Scripts.HelpfulScripts.TypeReferences;

/// <summary>Names the method that narrows the choices an authoring tool offers for a reference.</summary>
public interface IFilterMethodName
{
    string MethodName { get; set; }
}

/// <summary>
/// The derived attributes inherit this usage, so they too can stand only on fields.
/// </summary>
[AttributeUsage(AttributeTargets.Field)]
public abstract class FilterAttribute(string methodName) : Attribute, IFilterMethodName
{
    public string MethodName { get; set; } = methodName;
}

public sealed class MethodsFilterAttribute(string methodName) : FilterAttribute(methodName);

public sealed class PropertyFilterAttribute(string methodName) : FilterAttribute(methodName);

public sealed class TargetFilterAttribute(string methodName) : FilterAttribute(methodName);

public sealed class TypeFilterAttribute(string methodName) : FilterAttribute(methodName);
