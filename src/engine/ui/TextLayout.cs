namespace Varkestrel.Engine;

/// <summary>A letter and the middle of its place in the label's rectangle.</summary>
public readonly record struct PlacedLetter(Letter Letter, Vector2 Centre);

/// <summary>Breaks a label's text into lines and places its letters, given each one's width as a share of the line height.</summary>
public sealed class TextLayout(Func<char, float> widthOf)
{
    private const float ShrinkStep = 0.95f, SmallestSize = 6;

    private readonly record struct Line(int Start, int End, float Width);

    private readonly List<Letter> _letters = [];
    private readonly List<Line> _lines = [];
    private (string, float, Vector2, bool, bool, Vector2) _arrangedFor;
    private float _spacing;

    public List<PlacedLetter> Letters { get; } = [];

    /// <summary>The line height, after shrinking.</summary>
    public float Size { get; private set; }

    /// <summary>Does nothing unless the text or its room has changed.</summary>
    public void Arrange(Label label, Vector2 area)
    {
        var request = (label.Text, label.Size, label.Alignment, label.Wraps, label.ShrinksToFit, area);
        if (request == _arrangedFor) return;
        (_arrangedFor, _spacing) = (request, label.LetterSpacing);
        RichText.Parse(label.Text, _letters);
        for (Size = label.Size; ; Size *= ShrinkStep)
        {
            float widest = BreakLines(label.Wraps ? area.X / Size : float.MaxValue);
            bool fits = widest * Size <= area.X && (_lines.Count == 1 || _lines.Count * Size <= area.Y);
            if (fits || !label.ShrinksToFit || Size <= SmallestSize) break;
        }

        if (label.Wraps && label.Alignment.X == 0.5f && _lines.Count > 1) EvenOutLines(area.X / Size);
        Place(area, label.Alignment);
    }

    private float WidthOf(char character) => widthOf(character) + _spacing;

    // Centred text looks best with lines of one length: the room narrows for as long as that costs no line and cuts no word.
    private void EvenOutLines(float room)
    {
        int count = _lines.Count;
        for (; room > 1; room *= ShrinkStep)
        {
            BreakLines(room * ShrinkStep);
            if (_lines.Count > count || _lines.Exists(EndsInWord)) break;
        }

        BreakLines(room);
    }

    private bool EndsInWord(Line line) => line.End < _letters.Count && _letters[line.End].Character is not (' ' or '\n');

    private float BreakLines(float room)
    {
        _lines.Clear();
        float widest = 0;
        for (int start = 0; start <= _letters.Count;)
        {
            var line = TakeLine(start, room);
            _lines.Add(line);
            widest = MathF.Max(widest, line.Width);
            start = EndsInWord(line) ? line.End : line.End + 1;
        }

        return widest;
    }

    // Up to the last space that fits; a word longer than the whole line is cut.
    private Line TakeLine(int start, float room)
    {
        Line? upToSpace = null;
        float width = 0;
        int end = start;
        for (; end < _letters.Count && _letters[end].Character is not '\n' and var character; end++)
        {
            if (character == ' ') upToSpace = new Line(start, end, width);
            if (end > start && width + WidthOf(character) > room) return upToSpace ?? new Line(start, end, width);
            width += WidthOf(character);
        }

        return new Line(start, end, width);
    }

    private void Place(Vector2 area, Vector2 alignment)
    {
        Letters.Clear();
        float top = (area.Y - _lines.Count * Size) * alignment.Y;
        foreach (var line in _lines)
        {
            float left = (area.X - line.Width * Size) * alignment.X;
            for (int i = line.Start; i < line.End; i++)
            {
                float width = WidthOf(_letters[i].Character) * Size;
                if (_letters[i].Character != ' ') Letters.Add(new PlacedLetter(_letters[i], new Vector2(left + width / 2, top + Size / 2)));
                left += width;
            }

            top += Size;
        }
    }
}
