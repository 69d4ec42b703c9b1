namespace Varkestrel.Engine;

/// <summary>Seeded random numbers: the same seed and input give the same game.</summary>
public sealed class Chance(int seed)
{
    private static readonly PerRun<Chance> _game = new(), _effects = new();
    private readonly Random _random = new(seed);

    /// <summary>For whatever can change how a game goes.</summary>
    public static Chance Game => _game.Value;

    /// <summary>For sparks and sounds, so that they never shift the game's own numbers.</summary>
    public static Chance Effects => _effects.Value;

    public static void Seed(int seed) => (_game.Value, _effects.Value) = (new Chance(Scramble(seed)), new Chance(Scramble(~seed)));

    /// <summary>Makes something that only a window needs, on numbers of its own: the game goes the same with and without it.</summary>
    internal static T Aside<T>(Func<T> make)
    {
        var running = (Game, Effects);
        Seed(0);
        try
        {
            return make();
        }
        finally
        {
            (_game.Value, _effects.Value) = running;
        }
    }

    /// <summary>From 0 to 1.</summary>
    public float Value() => _random.NextSingle();

    public float Range(float min, float max) => min + (max - min) * Value();

    /// <summary>
    /// From <paramref name="min"/> up to but not including <paramref name="max"/>; <paramref name="min"/> for an empty range.
    /// </summary>
    public int Range(int min, int max) => max > min ? _random.Next(min, max) : min;

    public T Pick<T>(IReadOnlyList<T> choices) => choices[Range(0, choices.Count)];

    public Vector3 InsideUnitSphere()
    {
        while (true)
        {
            var point = new Vector3(Range(-1f, 1f), Range(-1f, 1f), Range(-1f, 1f));
            if (point.LengthSquared() <= 1) return point;
        }
    }

    // Neighbouring seeds would otherwise give sequences that move in step.
    private static int Scramble(int seed)
    {
        uint bits = ((uint)seed + 0x9E3779B9) * 0x85EBCA6B;
        bits = (bits ^ (bits >> 13)) * 0xC2B2AE35;
        return (int)((bits ^ (bits >> 16)) >> 1);
    }
}
