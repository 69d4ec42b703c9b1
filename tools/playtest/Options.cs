/*
 * Declares the command-line options that the verbs share, each with its default and its check. A
 * custom parser reports a bad value through AddError instead of throwing, so the fault turns up
 * among the parse errors before any verb runs. The options are single static objects: a verb lists
 * one and later reads its value through the same object.
 */
using System.CommandLine;
using System.CommandLine.Parsing;

namespace Varkestrel.Playtest;

/// <summary>The words that the verbs take.</summary>
internal static class Options
{
    private const int SmallestSide = 64, LargestSide = 8192;

    public static readonly Option<GameModeNames> Mode = new("--mode") { Required = true };
    public static readonly Option<int> Map = new("--map") { Description = "The map's index within its mode.", Required = true };
    public static readonly Option<int> Seed = new("--seed") { Required = true };
    public static readonly Option<int> Games = Positive<int>("--games", 1);
    public static readonly Option<double> MaxRoundSeconds = Positive<double>("--max-round-seconds", Match.DefaultMaxRoundSeconds);
    public static readonly Option<double> Minutes = Positive<double>("--minutes", null);
    public static readonly Option<double> Every = Positive<double>("--every", 1);
    public static readonly Option<double> Seconds = Positive<double>("--seconds", 5);
    public static readonly Option<DirectoryInfo> Out = new("--out") { Description = "The folder for the pictures.", Required = true };

    /// <summary>
    /// Taken as plain text here; the letters are judged later, together with the mode and map.
    /// </summary>
    public static readonly Option<string> Seats = new("--seats")
    {
        Description = "A letter a seat: c computer, s scripted human, m mashing human, i idle human.",
        Required = true,
    };

    public static readonly Option<(int Width, int Height)> Size = new("--size")
    {
        HelpName = "1280x720",
        Arity = ArgumentArity.ExactlyOne,
        DefaultValueFactory = _ => (1280, 720),
        CustomParser = ParseSize,
    };

    /// <summary>
    /// Makes an option for a finite number above zero. A null fallback makes it required and leaves
    /// it without a default, as for --minutes.
    /// </summary>
    private static Option<T> Positive<T>(string name, T? fallback) where T : struct, INumber<T> => new(name)
    {
        Required = fallback is null,
        DefaultValueFactory = fallback is { } value ? _ => value : null,
        CustomParser = result =>
        {
            bool parsed = T.TryParse(result.Tokens[0].Value, null, out var number);
            // NaN needs the finite check, because comparing it with zero is false either way.
            if (!parsed || !T.IsFinite(number) || number <= T.Zero) result.AddError($"{name} takes a number above zero.");
            return number;
        },
    };

    private static (int, int) ParseSize(ArgumentResult result)
    {
        // A word that is no whole number becomes 0, which the range check then turns down: "1280x"
        // gives 1280 and 0. The pattern demands exactly two sides, so "1x2x3" fails too.
        int[] sides = [.. result.Tokens[0].Value.Split('x').Select(word => int.TryParse(word, out int side) ? side : 0)];
        if (sides is [var width, var height] && sides.All(side => side is >= SmallestSide and <= LargestSide)) return (width, height);
        result.AddError($"--size takes a width and a height of {SmallestSide} to {LargestSide}, such as 1280x720.");
        return default;
    }
}
