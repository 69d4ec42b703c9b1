namespace Varkestrel.Engine;

/// <summary>One thing that a <see cref="FeedbackPlayer"/> does. It holds no state, so many players can share it.</summary>
public abstract record Feedback
{
    /// <summary>How long it keeps its player playing; infinite for one that goes on until it is stopped.</summary>
    internal virtual float Duration => 0;

    internal virtual void Start(FeedbackPlayer player) { }

    /// <summary>Called every frame with the seconds since the start, as they were a frame ago and as they are now.</summary>
    internal virtual void Advance(FeedbackPlayer player, float before, float now) { }

    internal virtual void Stop(FeedbackPlayer player) { }
}

/// <summary>A one-shot, played through the game's effects source.</summary>
public sealed record SoundFeedback(AssetKey<AudioClip> Clip, float Volume = 1) : Feedback
{
    internal void Play(float intensity = 1)
    {
        if (AudioMixer.Current is not null) AudioSource.EffectsMaster?.PlayOneShot(Clip.Asset, Volume * intensity);
    }

    internal override void Start(FeedbackPlayer player) => Play(player.Intensity);
}

/// <summary>A sound that loops until the player is stopped, and may climb in pitch as it goes. One to a player.</summary>
public sealed record SoundLoopFeedback(AssetKey<AudioClip> Clip, float Volume = 1) : Feedback
{
    public float FinalPitch { get; init; } = 1;

    public float ClimbSeconds { get; init; } = 1;

    internal override float Duration => float.PositiveInfinity;

    internal override void Start(FeedbackPlayer player)
    {
        if (AudioMixer.Current is null) return;
        var source = player.LoopSource ??= player.SceneObject.Add(new AudioSource { Loop = true });
        (source.Clip, source.Volume, source.Pitch) = (Clip.Asset, Volume, 1);
        source.Play();
    }

    internal override void Advance(FeedbackPlayer player, float before, float now) =>
        player.LoopSource?.Pitch = float.Lerp(1, FinalPitch, float.Clamp01(now / ClimbSeconds));

    internal override void Stop(FeedbackPlayer player) => player.LoopSource?.Stop();
}

/// <summary>Shakes the picture: 0.2 is a nudge and 1 an earthquake.</summary>
public sealed record ShakeFeedback(float Strength) : Feedback
{
    internal override void Start(FeedbackPlayer player) => CameraShake.Add(Strength * player.Intensity);
}

/// <summary>Swells the player's object by a share of its size and lets it wobble back.</summary>
public sealed record ScalePunchFeedback(float Amount = 0.3f, float Seconds = 0.35f) : Feedback
{
    private const float Wobbles = 1.25f;

    internal override float Duration => Seconds;

    internal override void Advance(FeedbackPlayer player, float before, float now)
    {
        float left = 1 - float.Clamp01(now / Seconds);
        player.Swell(1 + Amount * left * left * MathF.Cos((1 - left) * Wobbles * MathF.Tau));
    }

    internal override void Stop(FeedbackPlayer player) => player.Swell(1);
}
