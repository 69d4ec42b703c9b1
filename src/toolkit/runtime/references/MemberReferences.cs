/*
 * Finds properties and methods by name through reflection, so that content can choose them. Get,
 * Set and IsValid in the base go through the subclass's GetProperty, which checks its own target
 * and then calls Resolve to search the type and keep the result. PropertyReference names a type
 * and leaves the instance to the caller; ComponentPropertyReference supplies its Target as the
 * instance.
 */
using System.Reflection;

namespace Varkestrel.Scripts.HelpfulScripts.TypeReferences;

/// <summary>A property, by name. Once found it is kept, whatever changes afterwards.</summary>
public abstract class PropertyReferenceBase
{
    private PropertyInfo? _propertyCache;

    public abstract Type? GetSourceType();

    public abstract PropertyInfo? GetProperty();

    /// <summary>
    /// Null can mean a property that was not found as well as one that holds null.
    /// </summary>
    public object? Get(object? instance) => GetProperty()?.GetValue(instance);

    public void Set(object? instance, object? data) => GetProperty()?.SetValue(instance, data);

    public bool IsValid() => GetProperty() is not null;

    public void Init() { }

    /// <summary>
    /// A failed search is not kept, so the next call tries again. An empty name gives null even
    /// when a property is cached.
    /// </summary>
    protected PropertyInfo? Resolve(string name) =>
        string.IsNullOrEmpty(name) ? null : _propertyCache ??= GetSourceType()?.GetProperty(name);
}

public class PropertyReference : PropertyReferenceBase
{
    public TypeReference TargetType = new();
    public string PropertyName = "";

    public override Type? GetSourceType() => TargetType.Get();

    public override PropertyInfo? GetProperty() => TargetType.IsValid() ? Resolve(PropertyName) : null;
}

public class ComponentPropertyReference : PropertyReferenceBase
{
    public EngineObject? Target;
    public string PropertyName = "";

    public override Type? GetSourceType() => Target?.GetType();

    public override PropertyInfo? GetProperty() => Target.IsAlive() ? Resolve(PropertyName) : null;

    public object? Get() => Get(Target);

    public void Set(object? data) => Set(Target, data);
}

/// <summary>A public method without overloads, by name.</summary>
public class ComponentMethodReference
{
    public EngineObject? Target;
    public string MethodName = "";

    /// <summary>
    /// Searched anew on each call, so a changed Target or MethodName takes effect at once.
    /// </summary>
    public MethodInfo? GetMethod() => Target.IsAlive() && !string.IsNullOrEmpty(MethodName) ? Target.GetType().GetMethod(MethodName) : null;
}
