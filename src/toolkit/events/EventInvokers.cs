/*
 * Closes the generic invoker bases over concrete payload types, so that there is a non-generic
 * component for each. The type chosen here decides which handlers a raise can reach, since the bus
 * casts them to an Action of that type.
 */
namespace Varkestrel.Scripts.HelpfulScripts.EventSystem;

public sealed class EventInvokerAudioInfo : EventInvokerWithParameterBase<AudioInfo>;

public sealed class EventInvokerBool : EventInvokerWithParameterBase<bool>;

public sealed class EventInvokerFloat : EventInvokerWithParameterBase<float>;

public sealed class EventInvokerInt : EventInvokerWithParameterBase<int>;

public sealed class EventInvokerSprite : EventInvokerWithParameterBase<Sprite>;

public sealed class EventInvokerString : EventInvokerWithParameterBase<string>;

public sealed class EventInvokerTransform : EventInvokerWithParameterBase<Transform>;

public sealed class EventInvokerTransformArray : EventInvokerWithParameterBase<Transform[]>;

/// <summary>
/// Sends the variable itself, not the PopupNames value in it.
/// </summary>
public sealed class EventInvokerVariablePopupNames : EventInvokerWithParameterBase<VariablePopupNames>;

public sealed class EventInvokerVariableString : EventInvokerWithParameterBase<VariableString>;

public sealed class EventInvokerVector2 : EventInvokerWithParameterBase<Vector2>;

public sealed class EventInvokerVector3 : EventInvokerWithParameterBase<Vector3>;

/// <summary>
/// Sends two separate values, which fit Action&lt;float, float&gt; and not a handler that takes one
/// pair.
/// </summary>
public sealed class EventInvokerFloatFloat : EventInvokerWithParameterBase<float, float>;
