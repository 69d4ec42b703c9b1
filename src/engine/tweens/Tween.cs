namespace Varkestrel.Engine;

public enum LoopType { Restart, Yoyo }

public enum TweenClock { GameTime, RealTime, PhysicsStep }

/// <summary>A change over time. It plays from the next tween update on, and dies silently with its owner.</summary>
public abstract class Tween
{
    public const int Forever = -1;

    /// <summary>Summed frame lengths may fall this much short of a duration.</summary>
    public const float Slack = 1e-5f;

    private Action? _onComplete;
    private int _loops, _loop;
    private LoopType _loopType;
    private bool _prepared;

    private protected Tween(EngineObject? owner)
    {
        Owner = owner;
        Start();
    }

    public string? Id { get; private set; }

    /// <summary>False once completed or killed.</summary>
    public bool IsActive { get; private set; }

    /// <summary>Seconds played, the delay and all loops included.</summary>
    public float Elapsed { get; private set; }

    internal TweenClock Clock { get; private set; }

    internal float Delay { get; private set; }

    internal float Duration { get; private protected set; }

    internal virtual bool IsOrphaned => Owner is not null && !Owner.IsAlive();

    private protected Ease Ease { get; private set; }

    private protected bool IsRelative { get; private set; }

    private protected bool IsSpeedBased { get; private set; }

    internal EngineObject? Owner { get; }

    public Tween WithId(string? id)
    {
        Id = id;
        return this;
    }

    public Tween WithEase(Ease ease)
    {
        Ease = ease;
        return this;
    }

    public Tween WithDelay(float seconds)
    {
        Delay = seconds;
        return this;
    }

    public Tween On(TweenClock clock)
    {
        Clock = clock;
        return this;
    }

    /// <summary>Plays a number of times in all, or <see cref="Forever"/>; 0 counts as 1.</summary>
    public Tween Looping(int loops, LoopType loopType = LoopType.Restart)
    {
        (_loops, _loopType) = (loops == 0 ? 1 : loops, loopType);
        return this;
    }

    /// <summary>The end value is an amount to add to the start value.</summary>
    public Tween Relative(bool relative = true)
    {
        IsRelative |= relative;
        return this;
    }

    /// <summary>The duration given is a speed, in units a second.</summary>
    public Tween SpeedBased(bool speedBased = true)
    {
        IsSpeedBased |= speedBased;
        return this;
    }

    public Tween OnComplete(Action? callback)
    {
        _onComplete = callback;
        return this;
    }

    /// <summary>Stops where it is, without completing.</summary>
    public void Kill()
    {
        IsActive = false;
        Roster<Tween>.All.Remove(this);
    }

    /// <summary>
    /// A new tween's settings and its place last in the order of updates: for a new tween, or one that has ended and plays
    /// again from the start.
    /// </summary>
    private protected void Start()
    {
        (_onComplete, _loops, _loop, _loopType, _prepared) = (null, 1, 0, LoopType.Restart, false);
        (Id, Clock, Ease, IsRelative, IsSpeedBased) = (null, TweenClock.GameTime, Ease.OutQuad, false, false);
        (Elapsed, Delay, Duration, IsActive) = (0, 0, 0, true);
        Roster<Tween>.All.Add(this);
    }

    /// <summary>Settles the duration, just before the first update.</summary>
    internal abstract void Prepare();

    /// <summary>Shows the state at a time within one loop.</summary>
    internal abstract void Seek(float time);

    internal void Advance(float seconds)
    {
        if (!_prepared) Prepare();
        _prepared = true;
        Elapsed += seconds;
        float time = Elapsed - Delay;
        if (time < 0) return;

        int reached = Duration > 0 ? (int)((time + Slack) / Duration) : Math.Max(_loops, _loop + 1);
        for (; _loop < reached && IsActive; _loop++)
        {
            SeekInLoop(Duration);
            if (_loop + 1 != _loops) continue;
            Kill();
            _onComplete?.Invoke();
        }

        if (IsActive) SeekInLoop(MathF.Max(0, time - _loop * Duration));
    }

    private void SeekInLoop(float time) => Seek(_loopType == LoopType.Yoyo && _loop % 2 == 1 ? Duration - time : time);
}
