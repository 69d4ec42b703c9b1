namespace Varkestrel.Scripts.HelpfulScripts;

/// <summary>A path through marker poses, for a <see cref="LocalTransformTweenAnimator"/>.</summary>
public sealed class TransformState
{
    internal int _stateID;
    internal Transform[] _transformTargets = [];
    internal float _time;
    internal Ease _ease;
    internal TimeEvent[] _timeEvents = [];

    /// <summary>The state's own index in its animator's list.</summary>
    public int StateID => _stateID;

    public Transform[] TransformTargets => _transformTargets;

    /// <summary>Seconds for the whole path.</summary>
    public float Time => _time;

    public Ease Ease => _ease;

    public TimeEvent[] TimeEvents => _timeEvents;
}

/// <summary>Something that happens a number of seconds into a <see cref="TransformState"/>.</summary>
public sealed class TimeEvent
{
    internal float _time;
    internal SceneEvent _sceneEvent = [];

    public float Time => _time;

    public SceneEvent SceneEvent => _sceneEvent;
}
