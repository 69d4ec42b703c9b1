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
    private RoutineTask? _task;

    public void StartTimer() => StartTimer(_isRandomTime ? Chance.Game.Range(_minRandomTime, _maxRandomTime) : _time);

    public void StartTimer(float time)
    {
        var countdown = _countdown ??= new TimerCountdown(this);
        string id = _routineId ??= $"{InstanceId}TimerRoutine";
        if (countdown.IsCalling && _task is not null && RoutineController.Holds(id, _task)) countdown.Wind(time);
        else _task = RoutineController.StartRoutine(countdown.Wind(time), id);
    }

    public void SetTime(float time) => _time = time;

    public void SetEvent(Action action) => _onTimerCompleted.AddListener(action);

    protected override void OnFirstFrame()
    {
        if (_onStart) StartTimer();
    }
}
