namespace Varkestrel.Scripts.Characters;

/// <summary>
/// Waits out a clip's time and then makes its end call. Characters play actions all round long, so one that has called
/// waits for the next clip instead of a new one being made.
/// </summary>
internal sealed class ClipEnding(Component owner)
{
    private ClipTransition? _transition;
    private Action? _onEnd, _end;
    private Tween? _wait;

    /// <summary>Until its wait is over; while it makes its end call, that call may start the next action.</summary>
    public bool IsWaiting => _wait is { IsActive: true };

    public void Begin(ClipTransition transition, Action onEnd)
    {
        (_transition, _onEnd) = (transition, onEnd);
        _wait = Tweens.After(owner, transition.MaximumDuration, _end ??= End, _wait);
    }

    private void End()
    {
        var (transition, onEnd) = (_transition!, _onEnd!);
        (_transition, _onEnd) = (null, null);
        onEnd();
        transition.OnEnd = null;
    }
}
