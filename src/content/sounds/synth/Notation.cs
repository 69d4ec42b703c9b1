namespace Varkestrel.Content;

/// <summary>A note in a line of music. Its start and length are in bars.</summary>
internal readonly record struct Note(string Symbol, float Start, float Length);

/// <summary>Music as text: bars between "|", each divided evenly among its symbols. "-" holds a note and "." is a rest.</summary>
internal static class Notation
{
    private const string Semitones = "C D EF G A B";

    public static string[] Bars(string line) => line.Split('|', StringSplitOptions.RemoveEmptyEntries | StringSplitOptions.TrimEntries);

    public static List<Note> Read(string line)
    {
        List<Note> notes = [];
        foreach (var (bar, text) in Bars(line).Index())
        {
            string[] symbols = text.Split(' ', StringSplitOptions.RemoveEmptyEntries);
            float step = 1f / symbols.Length;
            foreach (var (index, symbol) in symbols.Index())
            {
                if (symbol == "-") notes[^1] = notes[^1] with { Length = notes[^1].Length + step };
                else if (symbol != ".") notes.Add(new Note(symbol, bar + index * step, step));
            }
        }

        return notes;
    }

    /// <summary>The semitones above C of a name that starts like "F", "F#" or "Bb".</summary>
    public static int Semitone(string name) => Semitones.IndexOf(name[0]) + (name.Contains('#') ? 1 : name.Contains('b') ? -1 : 0);

    /// <summary>The key of a note such as "F#4", counted in semitones from C0.</summary>
    public static int Key(string note) => Semitone(note) + 12 * (note[^1] - '0');

    public static float Hz(int key) => 440 * MathF.Pow(2, (key - Key("A4")) / 12f);

    /// <summary>The root, third and fifth of a chord such as "Bb" or "F#m", in semitones above C.</summary>
    public static int[] Chord(string name) => [Semitone(name), Semitone(name) + (name.EndsWith('m') ? 3 : 4), Semitone(name) + 7];

    /// <summary>The key of a semitone within the octave that starts at a note.</summary>
    public static int Above(string lowest, int semitone) => Key(lowest) + (semitone - Semitone(lowest) + 24) % 12;

    /// <summary>A short phrase, for jingles.</summary>
    public static IEnumerable<Tone> Play(this Instrument instrument, string line, float barSeconds, float volume = 1) =>
        from note in Read(line)
        from tone in instrument(Hz(Key(note.Symbol)), note.Length * barSeconds)
        select tone with { At = tone.At + note.Start * barSeconds, Volume = tone.Volume * volume };
}
