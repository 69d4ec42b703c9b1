namespace Varkestrel.Engine;

[Flags]
public enum TextEffects { None = 0, Swell = 1, Wave = 2, Rainbow = 4 }

public readonly record struct Letter(char Character, TextEffects Effects);

/// <summary>
/// Text with effects: letters between <c>incr</c> tags swell, between <c>wave</c> tags bob and between <c>rainb</c> tags
/// run through the rainbow. Any other angle bracket is plain text.
/// </summary>
public static class RichText
{
    private static readonly (string Open, string Close, TextEffects Effect)[] _tags =
        [("<incr>", "</incr>", TextEffects.Swell), ("<wave>", "</wave>", TextEffects.Wave), ("<rainb>", "</rainb>", TextEffects.Rainbow)];

    public static void Parse(ReadOnlySpan<char> text, List<Letter> letters)
    {
        letters.Clear();
        var effects = TextEffects.None;
        while (!text.IsEmpty)
        {
            int tagLength = ReadTag(text, ref effects);
            if (tagLength == 0 && text[0] != '\r') letters.Add(new Letter(text[0], effects));
            text = text[Math.Max(1, tagLength)..];
        }
    }

    private static int ReadTag(ReadOnlySpan<char> text, ref TextEffects effects)
    {
        foreach (var (open, close, effect) in _tags)
        {
            bool opens = text.StartsWith(open);
            if (!opens && !text.StartsWith(close)) continue;
            effects = opens ? effects | effect : effects & ~effect;
            return (opens ? open : close).Length;
        }

        return 0;
    }
}
