namespace Varkestrel.Scripts.UI.Popups;

/// <summary>Freezes the game and counts down in real seconds. Arguments: the count, and a callback for the end.</summary>
public sealed class CounterPopup : PopupUI
{
    internal Label _counterText = null!;
    internal int _defaultTime = 4;
    internal FeedbackPlayer? _counterEffects;
    internal FeedbackPlayer? _counterEndEffects;

    public override void InitializePopup(PopupNames popupName, object[] args)
    {
        _popupName = popupName;
        TimeScaleDispatcher.Set(0);
        int counter = args.Length > 0 ? (int)args[0] : _defaultTime;
        Show(counter);
        RoutineController.StartRoutine(TimerRoutine(counter, args.Length > 1 ? (Action)args[1] : null));
    }

    // The routine outlives the scene, and must not unfreeze the next one.
    private IEnumerator<Wait> TimerRoutine(int counter, Action? callback)
    {
        do
        {
            bool secondPassed = false;
            TimersController.StartTimer(1, "", TimersController.Scheduler.IgnoreTimeScale, () =>
            {
                if (this.IsAlive()) Show(--counter);
                secondPassed = true;
            });
            yield return Wait.Until(() => secondPassed);
            if (!this.IsAlive()) yield break;
        }
        while (counter > 0);

        _counterEndEffects?.Play();
        TimeScaleDispatcher.Set(1);
        callback?.Invoke();
        ClosePopup();
    }

    private void Show(int counter)
    {
        _counterText.Text = counter.ToString();
        _counterEffects?.Play();
    }
}
