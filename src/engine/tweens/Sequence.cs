namespace Varkestrel.Engine;

/// <summary>Tweens, pauses and callbacks on one time line. The sequence's clock, loops and flags rule its tweens.</summary>
public sealed class Sequence : Tween
{
    private sealed class Step(Tween? tween, bool joined, float pause = 0, Action? callback = null)
    {
        public readonly Tween? Tween = tween;
        public readonly bool Joined = joined;
        public readonly float Pause = pause;
        public readonly Action? Callback = callback;
        public float Start;
        public bool Reached;
    }

    private readonly List<Step> _steps = [];

    public Sequence(EngineObject? owner = null) : base(owner) => WithEase(Ease.Linear);

    // Asked every frame.
    internal override bool IsOrphaned
    {
        get
        {
            if (base.IsOrphaned) return true;
            foreach (var step in _steps)
            {
                if (step.Tween?.IsOrphaned == true) return true;
            }

            return false;
        }
    }

    /// <summary>Plays a tween after everything so far.</summary>
    public Sequence Append(Tween tween) => Add(new Step(tween, joined: false));

    /// <summary>Plays a tween together with the one before it.</summary>
    public Sequence Join(Tween tween) => Add(new Step(tween, joined: true));

    public Sequence AppendInterval(float seconds) => Add(new Step(null, joined: false, seconds));

    public Sequence AppendCallback(Action callback) => Add(new Step(null, joined: false, callback: callback));

    internal override void Prepare()
    {
        float start = 0;
        foreach (var step in _steps)
        {
            step.Tween?.Relative(IsRelative).SpeedBased(IsSpeedBased).Prepare();
            if (!step.Joined) start = Duration;
            step.Start = start + (step.Tween?.Delay ?? 0);
            Duration = MathF.Max(Duration, step.Start + (step.Tween?.Duration ?? step.Pause));
        }
    }

    internal override void Seek(float time)
    {
        if (Duration > 0) time = Duration * Ease.At(time / Duration);

        // A loop has taken time back before these steps: rewind them, the last first.
        for (int i = _steps.Count - 1; i >= 0; i--)
        {
            if (!_steps[i].Reached || _steps[i].Start <= time) continue;
            _steps[i].Reached = false;
            _steps[i].Tween?.Seek(0);
        }

        foreach (var step in _steps)
        {
            if (step.Start > time) continue;
            step.Tween?.Seek(time - step.Start);
            bool first = !step.Reached;
            step.Reached = true;
            if (first) step.Callback?.Invoke();
        }
    }

    private Sequence Add(Step step)
    {
        step.Tween?.Kill(); // from now on only the sequence moves it
        _steps.Add(step);
        return this;
    }
}
