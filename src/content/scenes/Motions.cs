using static Varkestrel.Scripts.HelpfulScripts.TweenInfo;

namespace Varkestrel.Content;

/// <summary>Entries for a <see cref="TweenAnimator"/>. A second tween of the same kind on the same object replaces the first.</summary>
internal static class Motions
{
    public static TweenInfo Fade(CanvasGroup group, float? from, float to, float seconds) => new()
    {
        _tweenType = AnimationType.Fade,
        _targetCanvasGroup = group,
        _tweenFromInitial = from is not null,
        _fromCustom = true,
        _fromValue = from ?? 0,
        _targetValue = to,
        _time = seconds,
        _objectAndTweenTypeBasedId = true,
    };

    public static TweenInfo Scale(SceneObject element, float? from, float to, float seconds, Ease ease) => new()
    {
        _tweenType = AnimationType.Scale,
        _targetTransform = element.Transform,
        _tweenFromInitial = from is not null,
        _fromCustom = true,
        _fromVector = new Vector3(from ?? 0),
        _targetVector = new Vector3(to),
        _time = seconds,
        _easeType = ease,
        _objectAndTweenTypeBasedId = true,
    };

    /// <summary>Moves or turns something to a place or to angles in the world.</summary>
    public static TweenInfo To(AnimationType type, SceneObject thing, Vector3 goal, float seconds, Ease ease) => new()
    {
        _tweenType = type,
        _targetTransform = thing.Transform,
        _targetVector = goal,
        _time = seconds,
        _easeType = ease,
        _objectAndTweenTypeBasedId = true,
    };

    /// <summary>Moves or turns something on from where it is, in its parent's space. This one replaces no other.</summary>
    public static TweenInfo By(AnimationType type, SceneObject thing, Vector3 change, float seconds, Ease ease) => new()
    {
        _tweenType = type,
        _targetTransform = thing.Transform,
        _isLocal = true,
        _isRelative = true,
        _targetVector = change,
        _time = seconds,
        _easeType = ease,
    };

    public static TweenInfo Looping(this TweenInfo entry, int loops, LoopType type)
    {
        (entry._loops, entry._loopType) = (loops, type);
        return entry;
    }

    public static TweenInfo After(this TweenInfo entry, float seconds)
    {
        entry._delay = seconds;
        return entry;
    }
}
