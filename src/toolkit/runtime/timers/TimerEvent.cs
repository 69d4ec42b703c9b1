namespace Varkestrel.Scripts.HelpfulScripts;

/// <summary>Invokes a callback list after a fixed or random delay. A new start replaces a pending one.</summary>
public sealed class TimerEvent : Component
{
    internal bool _onStart;
    internal bool _isRandomTime;
    internal float _time;
    internal float _minRandomTime;
    internal float _maxRandomTime;
    internal bool _ignoreTimeScale;
    internal SceneEvent _onTimerCompleted = [];

    // Timers that start over and over would make a new string and new steps each time.
    private string? _routineId;
    private TimerCountdown? _countdown;

    public void StartTimer() => StartTimer(_isRandomTime ? Chance.Game.Range(_minRandomTime, _maxRandomTime) : _time);

    public void StartTimer(float time) =>
        RoutineController.StartRoutine((_countdown ??= new TimerCountdown(this)).Wind(time), _routineId ??= $"{InstanceId}TimerRoutine");

    public void SetTime(float time) => _time = time;

    public void SetEvent(Action action) => _onTimerCompleted.AddListener(action);

    protected override void OnFirstFrame()
    {
        if (_onStart) StartTimer();
    }
}
