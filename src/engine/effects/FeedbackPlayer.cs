namespace Varkestrel.Engine;

/// <summary>
/// Plays an authored list of particles, sounds, shakes and punches. <see cref="IsPlaying"/> depends on the list alone,
/// never on whether anybody sees or hears it, so rules may ask.
/// </summary>
public sealed class FeedbackPlayer : Component
{
    private Vector3? _place;
    private float _elapsed, _duration, _swell = 1;

    public Feedback[] Feedbacks { get; init; } = [];

    /// <summary>For screens, which go on while the game is frozen.</summary>
    public bool IgnoreTimeScale { get; init; }

    public bool PlayOnEnable { get; init; }

    /// <summary>Multiplies the colours of its particles.</summary>
    public Color Tint { get; set; } = Color.White;

    public bool IsPlaying { get; private set; }

    internal float Intensity { get; private set; }

    internal Vector3 Position => _place ?? Transform.Position;

    internal AudioSource? LoopSource { get; set; }

    /// <summary>Plays from the start at the player's own place, and follows it.</summary>
    public void Play() => Begin(null, 1);

    /// <summary>Plays from the start at a point of the world. The intensity scales size, volume and shake.</summary>
    public void Play(Vector3 position, float intensity = 1) => Begin(position, intensity);

    /// <summary>Ends the loops. Particles in the air and one-shots run their course.</summary>
    public void Stop()
    {
        if (!IsPlaying) return;
        IsPlaying = false;
        foreach (var feedback in Feedbacks) feedback.Stop(this);
    }

    internal void Swell(float factor)
    {
        Transform.LocalScale *= factor / _swell;
        _swell = factor;
    }

    protected override void OnEnabled()
    {
        if (PlayOnEnable) Play();
    }

    protected internal override void OnLateFrame()
    {
        if (!IsPlaying) return;
        float before = _elapsed;
        _elapsed += IgnoreTimeScale ? Time.UnscaledDeltaTime : Time.DeltaTime;
        foreach (var feedback in Feedbacks) feedback.Advance(this, before, _elapsed);
        if (_elapsed >= _duration) Stop();
    }

    protected override void OnDisabled() => Stop();

    private void Begin(Vector3? place, float intensity)
    {
        Stop();
        (_place, Intensity, _elapsed, _duration, IsPlaying) = (place, intensity, 0, 0, true);
        foreach (var feedback in Feedbacks)
        {
            _duration = MathF.Max(_duration, feedback.Duration);
            feedback.Start(this);
        }

        // Without frames to run in, only what happens at once can happen.
        if (!Enabled || !SceneObject.ActiveInHierarchy) Stop();
    }
}
