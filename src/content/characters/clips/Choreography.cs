namespace Varkestrel.Content;

/// <summary>A stance and the second at which a clip reaches it: <c>(0.2f, stance)</c> or <c>(0.2f, stance, "EventName")</c>.</summary>
internal readonly record struct Beat(float Time, Stance Stance, string? Event = null)
{
    public static implicit operator Beat((float Time, Stance Stance) beat) => new(beat.Time, beat.Stance);

    public static implicit operator Beat((float Time, Stance Stance, string Event) beat) => new(beat.Time, beat.Stance, beat.Event);
}

/// <summary>Turns stances into clips for the characters' skeleton.</summary>
internal static class Choreography
{
    /// <summary>Ends at its last beat and holds that stance.</summary>
    public static AnimationClip Once(string name, params Beat[] beats) => Clip(name, loops: false, beats);

    /// <summary>Returns to its first stance after <paramref name="seconds"/>.</summary>
    public static AnimationClip Loop(string name, float seconds, params Beat[] beats) =>
        Clip(name, loops: true, [.. beats, new Beat(seconds, beats[0].Stance)]);

    /// <summary>A loop whose second half mirrors the first, as a run's does. The beats cover the first half.</summary>
    public static AnimationClip Alternate(string name, float seconds, params Beat[] beats) =>
        Loop(name, seconds, [.. beats, .. beats.Select(beat => new Beat(beat.Time + seconds / 2, beat.Stance.Mirrored(), beat.Event))]);

    private static AnimationClip Clip(string name, bool loops, Beat[] beats) =>
        new(name, loops, [.. beats.Select(beat => new KeyPose(beat.Time, beat.Stance.ToJoints()))])
        {
            Events = [.. beats.Where(beat => beat.Event is not null).Select(beat => new ClipEvent(beat.Time, beat.Event!))],
        };
}
