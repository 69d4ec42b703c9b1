/*
 * Builds the TweenInfo entries that PopupFrame hands to its animator. Fade and Scale fill in the
 * target, the values and the time, and After then puts a delay on the result.
 */
namespace Varkestrel.Content;

/// <summary>Entries for a <see cref="TweenAnimator"/>. A second tween of the same kind on the same object replaces the first.</summary>
internal static class Motions
{
    /// <summary>
    /// A from of null and a from of 0 both store 0 as the start; only _tweenFromInitial tells them
    /// apart.
    /// </summary>
    public static TweenInfo Fade(CanvasGroup group, float? from, float to, float seconds) => new()
    {
        _tweenType = TweenInfo.AnimationType.Fade,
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
        _tweenType = TweenInfo.AnimationType.Scale,
        _targetTransform = element.Transform,
        _tweenFromInitial = from is not null,
        _fromCustom = true,
        _fromVector = new Vector3(from ?? 0),
        _targetVector = new Vector3(to),
        _time = seconds,
        _easeType = ease,
        _objectAndTweenTypeBasedId = true,
    };

    /// <summary>
    /// Changes the entry itself and returns it for chaining; a second call replaces the delay and
    /// does not add to it.
    /// </summary>
    public static TweenInfo After(this TweenInfo entry, float seconds)
    {
        entry._delay = seconds;
        return entry;
    }
}
