/*
 * Turns a command line into one of six verbs that play, film or measure the game from outside.
 * Main parses the words and runs the chosen verb, which reads its options, calls the driver and
 * prints JSON lines. Whatever cannot be done as asked is thrown as a RefusalException, from
 * parsing or from within a verb, and ends in Main as one line on the error output and exit code 2.
 */
using System.CommandLine;
using System.Text.Encodings.Web;
using System.Text.Json;
using System.Text.Json.Serialization;
using Varkestrel.Desktop;
using static Varkestrel.Playtest.Options;

namespace Varkestrel.Playtest;

/// <summary>Results are JSON on the standard output, one object a line, and nothing else goes there.</summary>
internal static class Program
{
    private const int Refused = 2;

    /// <summary>
    /// Enums are written by name, and the relaxed encoder leaves accented letters and the like
    /// readable instead of escaping them.
    /// </summary>
    private static readonly JsonSerializerOptions _json = new(JsonSerializerDefaults.Web)
    {
        Converters = { new JsonStringEnumConverter() },
        Encoder = JavaScriptEncoder.UnsafeRelaxedJsonEscaping,
    };

    private static int Main(string[] words)
    {
        Option[] game = [Mode, Map, Seats, Seed, Games, MaxRoundSeconds];
        var verbs = new RootCommand("Plays Varkestrel from the outside, and reports what it saw.")
        {
            Verb("list", "The modes and their maps.", [], _ => Array.ForEach(Catalogue.Read(), Print)),
            Verb("match", "Plays whole games without a window.", game, PlayMatches),
            Verb("monkey", "Works every device at random, through every screen.", [Seed, Minutes], LetMonkeyLoose),
            Verb("film", "Plays the same games in the window, and saves pictures of them.", [.. game, Out, Every, Size], FilmMatches),
            Verb("tour", "Saves a picture of every screen, popup, tutorial page and map.", [Out, Size], TakeTour),
            Verb("pace", "Starts the game in the window on the wall clock, and tells how well the menu keeps up with it.", [Seconds], MeasurePace),
        };

        try
        {
            var asked = verbs.Parse(words);
            // Only the first parse error is reported, which keeps a refusal to one line.
            if (asked.Errors is [var error, ..]) throw new RefusalException(error.Message);
            // Help text goes to the error output to keep the standard output for results. The
            // library's own exception handler is off, or it would swallow a verb's refusal before
            // the catch below.
            return asked.Invoke(new InvocationConfiguration { Output = Console.Error, EnableDefaultExceptionHandler = false });
        }
        catch (RefusalException refusal)
        {
            Console.Error.WriteLine(refusal.Message.ReplaceLineEndings(" "));
            return Refused;
        }
    }

    private static Command Verb(string name, string description, Option[] options, Action<ParseResult> run)
    {
        var verb = new Command(name, description);
        foreach (var option in options) verb.Options.Add(option);
        verb.SetAction(run);
        return verb;
    }

    private static void PlayMatches(ParseResult asked)
    {
        // A bad lineup is refused before the slow compiling. Reading it also starts and closes the
        // catalogue's engine, which may not overlap with a match.
        var lineup = ReadLineup(asked);
        CompiledAhead.Compile();
        // The seeds come one by one, so each result is printed as soon as its game is over.
        foreach (int seed in ReadSeeds(asked)) Print(Match.Play(lineup, seed, asked.GetValue(MaxRoundSeconds)));
    }

    private static void LetMonkeyLoose(ParseResult asked) => Print(MonkeyRun.Play(asked.GetValue(Seed), asked.GetValue(Minutes)));

    private static void FilmMatches(ParseResult asked)
    {
        // Must come before the studio opens, for the catalogue needs to be the only engine
        // running.
        var lineup = ReadLineup(asked);
        using var studio = OpenStudio(asked);
        foreach (int seed in ReadSeeds(asked)) Film.Shoot(studio, lineup, seed, asked.GetValue(MaxRoundSeconds), asked.GetValue(Every));
        studio.SaveSheet(Film.FramesOnSheet);
        Print(studio.Cost);
    }

    private static void TakeTour(ParseResult asked)
    {
        using var studio = OpenStudio(asked);
        Tour.Take(studio);
        studio.SaveSheet();
        Print(studio.Cost);
    }

    private static void MeasurePace(ParseResult asked)
    {
        if (!Display.IsAvailable) throw new RefusalException(Display.MissingMessage);
        Console.WriteLine(Pace.MeasureAsGame(asked.GetValue(Seconds)));
    }

    private static Lineup ReadLineup(ParseResult asked)
    {
        var lineup = new Lineup(asked.GetValue(Mode), asked.GetValue(Map), asked.GetRequiredValue(Seats));
        // A null objection means that the catalogue can seat this lineup.
        return lineup.Objection(Catalogue.Read()) is { } objection ? throw new RefusalException(objection) : lineup;
    }

    /// <summary>
    /// Game n gets the first seed plus n: --seed 7 --games 3 plays 7, 8 and 9, so the third can be
    /// played again alone with --seed 9.
    /// </summary>
    private static IEnumerable<int> ReadSeeds(ParseResult asked) =>
        Enumerable.Range(0, asked.GetValue(Games)).Select(game => asked.GetValue(Seed) + game);

    private static Studio OpenStudio(ParseResult asked)
    {
        // Checked before the folder is made, so a refusal for want of a display leaves nothing on
        // the disk.
        if (!Display.IsAvailable) throw new RefusalException(Display.MissingMessage);
        var (folder, (width, height)) = (asked.GetRequiredValue(Out), asked.GetValue(Size));
        try
        {
            // Does nothing if the folder exists. Only failures that Disk.IsRefusal accepts become
            // refusals; others pass through Main uncaught.
            folder.Create();
        }
        catch (Exception failure) when (Disk.IsRefusal(failure))
        {
            throw new RefusalException(failure.Message);
        }

        // The caller owns the studio and has to dispose of it.
        return new Studio(folder, width, height);
    }

    public static string Json(object result) => JsonSerializer.Serialize(result, _json);

    private static void Print(object result) => Console.WriteLine(Json(result));

    private sealed class RefusalException(string reason) : Exception(reason);
}
