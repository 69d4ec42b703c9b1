namespace Varkestrel.Engine;

/// <summary>
/// How one owner plays a clip: its fade, its speed and who hears its events. It may hold no clip.
/// Assigning a clip where a transition is wanted makes a new one with the usual fade.
/// </summary>
public sealed class ClipTransition(AnimationClip? clip = null)
{
    public const float UsualFade = 0.2f;

    private readonly Dictionary<string, Action> _callbacks = [];

    public AnimationClip? Clip => clip;

    /// <summary>The seconds that the clip takes to go from no weight to all of it.</summary>
    public float FadeDuration { get; set; } = UsualFade;

    public float Speed { get; set; } = 1;

    /// <summary>The seconds of one pass through the clip at this speed.</summary>
    public float MaximumDuration => clip is null ? 0 : clip.Length / MathF.Abs(Speed);

    /// <summary>Becomes the end event of every state played from this transition.</summary>
    public Action? OnEnd { get; set; }

    public static implicit operator ClipTransition(AnimationClip clip) => new(clip);

    /// <summary>Replaces the callback of one of the clip's named events.</summary>
    public void SetCallback(string eventName, Action callback)
    {
        if (clip is not null && !HasEvent(clip, eventName)) Log.Error($"The clip {clip} has no event named {eventName}.");
        _callbacks[eventName] = callback;
    }

    // Asked at every throw and dive: a search that needs no closure.
    private static bool HasEvent(AnimationClip clip, string eventName)
    {
        for (int i = 0; i < clip.Events.Count; i++)
        {
            if (clip.Events[i].Name == eventName) return true;
        }

        return false;
    }

    internal Action? CallbackOf(string eventName) => _callbacks.GetValueOrDefault(eventName);
}
