/*
 * Loops through two kinds of clip: the main one, and an extra one picked at random whenever a
 * randomly drawn interval has passed. StartAnimation, called on the first frame or from elsewhere,
 * prepares and plays the main clip, then starts the routine that times the extras.
 */
namespace Varkestrel.Scripts.HelpfulScripts;

/// <summary>Keeps a piece of decoration busy: a main clip, broken now and then by a random extra one.</summary>
public sealed class ClipAnimatedObject : Component
{
    internal AnimationPlayer _clipComponent = null!;
    internal bool _playOnStart;
    internal float _animationSpeedRandomize;
    internal ClipTransition _mainAnimation = null!;
    internal ClipTransition[] _randomAnimations = [];
    internal float _minTimeBetweenRandomAnimations, _maxTimeBetweenRandomAnimations;
    internal string[] _eventNames = [];
    internal SceneEvent[] _events = [];

    public void StartAnimation()
    {
        // Names and events are paired by index; a name without an event at its index gets a
        // callback that does nothing.
        foreach (var (i, name) in _eventNames.Index()) _mainAnimation.SetCallback(name, () => _events.ElementAtOrDefault(i)?.Invoke());
        // With a randomize value of 0.2, a speed of 1 becomes something from 0.8 to 1.2.
        _mainAnimation.Speed += Chance.Game.Range(-_animationSpeedRandomize, _animationSpeedRandomize);
        _clipComponent.Play(_mainAnimation);
        if (_randomAnimations.Length > 0) StartRoutine(PlayRandomAnimations());
    }

    protected override void OnFirstFrame()
    {
        if (_playOnStart) StartAnimation();
    }

    private IEnumerator<Wait> PlayRandomAnimations()
    {
        Action returnToMain = () => _clipComponent.Play(_mainAnimation, fadeDuration: 0);
        float interval = RandomInterval(), counted = 0;
        while (true)
        {
            counted += Time.FixedDeltaTime;
            if (interval <= counted)
            {
                interval = RandomInterval();
                _clipComponent.Play(Chance.Game.Pick(_randomAnimations)).OnEnd = returnToMain;
                // Counting restarts when the extra clip starts, not when it ends, so the interval
                // includes the clip's own length.
                counted = 0;
            }

            yield return Wait.Frame;
        }
    }

    private float RandomInterval() => Chance.Game.Range(_minTimeBetweenRandomAnimations, _maxTimeBetweenRandomAnimations);
}
