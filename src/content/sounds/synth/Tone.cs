namespace Varkestrel.Content;

/// <summary>Four pitched waves, and noise that is filtered around (Whoosh), below (Rumble) or above (Hiss) a pitch.</summary>
internal enum Wave { Sine, Triangle, Square, Saw, Whoosh, Rumble, Hiss }

/// <summary>One oscillator with its envelope. Every effect and every instrument is a handful of these.</summary>
internal sealed record Tone(Wave Wave, float Hz, float Seconds, float Volume = 1)
{
    /// <summary>When it starts, in seconds.</summary>
    public float At { get; init; }

    /// <summary>The pitch that it has slid to by its end.</summary>
    public float ToHz { get; init; } = Hz;

    public float Attack { get; init; } = 0.002f;

    /// <summary>How fast it dies away: 0 holds, and 5 is all but silent by its end.</summary>
    public float Decay { get; init; } = 5;

    /// <summary>The fade after its end, in seconds.</summary>
    public float Release { get; init; } = 0.02f;

    public (float Depth, float Hz) Vibrato { get; init; }

    public (float Depth, float Hz) Tremolo { get; init; }

    /// <summary>A second wave that bends this one. Whole ratios sound like wood and reeds, the others like metal.</summary>
    public (float Ratio, float Depth) Clang { get; init; }

    /// <summary>A low-pass filter that slides between two frequencies.</summary>
    public (float From, float To)? Muffle { get; init; }

    /// <summary>Overdrive, for punch: 0 is clean.</summary>
    public float Drive { get; init; }

    /// <summary>From -1, left, to 1, right.</summary>
    public float Pan { get; init; }

    /// <summary>Holds the tone, with ends that blend into each other on a looping tape of its length.</summary>
    public Tone Held() => this with { Decay = 0, Attack = 0.1f, Release = 0.1f };
}
