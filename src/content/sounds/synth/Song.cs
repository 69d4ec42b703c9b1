namespace Varkestrel.Content;

/// <summary>A melody over its chords, both in <see cref="Notation"/>. A grand one gets strings behind it.</summary>
internal sealed record Verse(string Chords, string Melody, bool Grand = false);

/// <summary>A tune that loops: verses, and the one-bar patterns that the band plays under their chords.</summary>
internal sealed record Song
{
    private const float LeadVolume = 1, DoublingVolume = 0.55f, BassVolume = 0.8f, ChordVolume = 0.26f, StringsVolume = 0.15f;

    public required float BeatsPerMinute { get; init; }

    /// <summary>How late the off-beats come: 0 is straight and 1 a full shuffle.</summary>
    public float Swing { get; init; }

    /// <summary>1, 3, 5 and 8 are the steps of the chord.</summary>
    public required (Instrument Instrument, string Pattern) Bass { get; init; }

    public required (Instrument Instrument, string Pattern) Strum { get; init; }

    /// <summary>In the letters of <see cref="Drums"/>; the fill takes the last bar of each verse.</summary>
    public required (string Pattern, string Fill) Beat { get; init; }

    /// <summary>The verses in order, each with the instruments that carry its melody.</summary>
    public required (Verse Verse, Instrument[] Leads)[] Form { get; init; }

    private float BarSeconds => 4 * 60 / BeatsPerMinute;

    public Vector2[] Render()
    {
        var tape = new Tape(Form.Sum(part => Notation.Bars(part.Verse.Melody).Length) * BarSeconds, loops: true);
        int firstBar = 0;
        foreach (var (verse, leads) in Form)
        {
            var chords = Notation.Read(verse.Chords);
            int bars = Notation.Bars(verse.Melody).Length;
            int[] ChordUnder(Note note) => Notation.Chord(chords.Last(chord => chord.Start <= note.Start).Symbol);
            List<Note> Repeat(string pattern, string? last = null) =>
                Notation.Read(string.Join('|', Enumerable.Repeat(pattern, bars - 1).Append(last ?? pattern)));
            void Play(Instrument instrument, int key, Note note, float volume) =>
                tape.Record(instrument(Notation.Hz(key), note.Length * BarSeconds), Seconds(firstBar + note.Start), volume);
            void PlayChord(Instrument instrument, Note note, float volume) =>
                Array.ForEach(ChordUnder(note), semitone => Play(instrument, Notation.Above("G3", semitone), note, volume));

            foreach (var note in Notation.Read(verse.Melody))
            {
                foreach (var lead in leads) Play(lead, Notation.Key(note.Symbol), note, lead == leads[0] ? LeadVolume : DoublingVolume);
            }

            foreach (var note in Repeat(Bass.Pattern)) Play(Bass.Instrument, BassKey(ChordUnder(note), note), note, BassVolume);
            foreach (var note in Repeat(Strum.Pattern)) PlayChord(Strum.Instrument, note, ChordVolume);
            foreach (var chord in verse.Grand ? chords : []) PlayChord(Instruments.Strings, chord, StringsVolume);
            foreach (var hit in Repeat(Beat.Pattern, Beat.Fill))
            {
                tape.Record(hit.Symbol.SelectMany(Drums.Named), Seconds(firstBar + hit.Start));
            }

            tape.Record(Drums.Cymbal, Seconds(firstBar));
            firstBar += bars;
        }

        return tape.AddRoom(0.3f).Master(0.9f);
    }

    private static int BassKey(int[] chord, Note note) =>
        Notation.Above("C2", chord[0]) + note.Symbol switch { "3" => chord[1] - chord[0], "5" => 7, "8" => 12, _ => 0 };

    private float Seconds(float bars)
    {
        float beats = bars * 4, towardsOffBeat = 2 * MathF.Abs(beats - MathF.Round(beats));
        return (beats + Swing * towardsOffBeat / 6) * BarSeconds / 4;
    }
}
