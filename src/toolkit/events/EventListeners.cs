/*
 * Closes the generic listener bases over concrete payload types, with the forwarding left wholly
 * to the base. Listeners on one message must agree on the payload type, because the bus refuses a
 * handler of another delegate type.
 */
namespace Varkestrel.Scripts.HelpfulScripts.EventSystem;

public sealed class EventListenerAudioInfo : BaseParameterEventListener<AudioInfo>;

public sealed class EventListenerBoolean : BaseParameterEventListener<bool>;

public sealed class EventListenerFloat : BaseParameterEventListener<float>;

public sealed class EventListenerSceneObject : BaseParameterEventListener<SceneObject>;

/// <summary>
/// Cannot share a message with EventListenerSceneObject: the bus compares delegate types exactly,
/// so Action&lt;EngineObject&gt; and Action&lt;SceneObject&gt; exclude each other.
/// </summary>
public sealed class EventListenerObject : BaseParameterEventListener<EngineObject>;

public sealed class EventListenerSprite : BaseParameterEventListener<Sprite>;

public sealed class EventListenerString : BaseParameterEventListener<string>;

public sealed class EventListenerTransform : BaseParameterEventListener<Transform>;

public sealed class EventListenerTransformArray : BaseParameterEventListener<Transform[]>;

public sealed class EventListenerVariablePopupNames : BaseParameterEventListener<VariablePopupNames>;

/// <summary>
/// Hands over the variable, so callbacks read the text through Value when they need it.
/// </summary>
public sealed class EventListenerVariableString : BaseParameterEventListener<VariableString>;

public sealed class EventListenerVector2 : BaseParameterEventListener<Vector2>;

public sealed class EventListenerVector3 : BaseParameterEventListener<Vector3>;

public sealed class EventListenerFloatFloat : BaseParameterEventListener<float, float>;
