namespace Varkestrel.Engine;

/// <summary>
/// A sound, as the recipe that synthesises it: one sample for each tick of <see cref="SampleRate"/>, x left and y right.
/// The recipe runs on a worker thread when the clip is first heard, so a run without speakers never runs it.
/// </summary>
public sealed class AudioClip(Func<Vector2[]> recipe) : EngineObject
{
    public const int SampleRate = 44100;

    private Task<Vector2[]>? _synthesis;

    /// <summary>How far a one-shot may stray from the clip's pitch, as a share of it, so that repeats do not grate.</summary>
    public float PitchVariety { get; init; }

    /// <summary>Starts the synthesis unless it has been started.</summary>
    public Task<Vector2[]> Synthesise() => _synthesis ??= Task.Run(recipe);

    /// <summary>Lets go of the samples until the clip is next heard. What is playing them keeps them.</summary>
    internal void ForgetSamples() => _synthesis = null;
}
