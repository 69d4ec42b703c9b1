namespace Varkestrel.Engine;

/// <summary>A named track of a timeline: what it does to its bound object at each second of the sequence.</summary>
public sealed record TimelineTrack(string Name, Action<EngineObject, float> Apply);

/// <summary>A sequence asset: tracks that play together for some seconds.</summary>
public sealed class Timeline(float duration, params TimelineTrack[] tracks) : DataAsset
{
    public float Duration => duration;

    public IReadOnlyList<TimelineTrack> OutputTracks => tracks;
}

/// <summary>Plays a timeline on the objects bound to its tracks.</summary>
public sealed class TimelineDirector : Component
{
    private readonly Dictionary<TimelineTrack, EngineObject?> _bindings = [];
    private Tween? _playing;

    public required Timeline Timeline { get; init; }

    public void Bind(TimelineTrack track, EngineObject? target) => _bindings[track] = target;

    public EngineObject? BindingOf(TimelineTrack track) => _bindings.GetValueOrDefault(track);

    /// <summary>Plays from the start, on game time.</summary>
    public void Play()
    {
        _playing?.Kill();
        _playing = Tweens.To(this, () => 0, Evaluate, Timeline.Duration, Timeline.Duration).WithEase(Ease.Linear);
    }

    private void Evaluate(float time)
    {
        foreach (var track in Timeline.OutputTracks)
        {
            if (BindingOf(track) is var target && target.IsAlive()) track.Apply(target, time);
        }
    }
}
