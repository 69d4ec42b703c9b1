/*
 * Checks how tagged text becomes letters with effects, and how letters are arranged into lines
 * within an area. Parsing fills a list of letters, while layout goes through a helper that gives
 * every character the same width, so that expected breaks can be counted by hand. No engine is
 * started.
 */
namespace Varkestrel.Tests;

public sealed class TextTests
{
    /// <summary>
    /// Each digit is one letter's effects as a number: incr is 1, wave 2 and rainb 4, so a letter
    /// under both wave and rainb shows 6. Tags may close out of order, a stray closing tag
    /// vanishes, and unknown or unfinished tags stay as text.
    /// </summary>
    [Theory]
    [InlineData("a<incr>b</incr>c", "abc", "010")]
    [InlineData("<wave>a<rainb>b</wave>c</rainb>d", "abcd", "2640")]
    [InlineData("</wave>a<wave>b", "ab", "02")]
    [InlineData("1<2<b><wave", "1<2<b><wave", "00000000000")]
    public void TagsBecomeEffectsAndOtherBracketsStay(string text, string shown, string effects)
    {
        List<Letter> letters = [];
        RichText.Parse(text, letters);
        Assert.Equal(shown, string.Concat(letters.Select(letter => letter.Character)));
        Assert.Equal(effects, string.Concat(letters.Select(letter => (int)letter.Effects)));
    }

    /// <summary>
    /// At size 10 a width of 75 holds seven characters, spaces included. "a b c d" would fit as
    /// well, yet the break comes after "c", giving lines of five and three instead of seven and
    /// one.
    /// </summary>
    [Theory]
    [InlineData("one two six", "onetwo|six")]
    [InlineData("a b c d e", "abc|de")]
    [InlineData("one\ntwo", "one|two")]
    [InlineData("<wave>sevens!</wave> a", "sevens!|a")]
    [InlineData("abcdefghijklmnop", "abcdefg|hijklmn|op")]
    [InlineData("", "")]
    public void LinesBreakBetweenWordsWherePossible(string text, string lines)
    {
        var layout = Arrange(new Label { Text = text, Size = 10, Wraps = true }, new Vector2(75, 100));
        // Letters of one line share a centre height, and grouping keeps the order in which the
        // lines first appear.
        var rows = layout.Letters.GroupBy(placed => placed.Centre.Y, placed => placed.Letter.Character);
        Assert.Equal(lines, string.Join('|', rows.Select(row => string.Concat(row))));
    }

    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void LongTextShrinksUntilItFits(bool wraps)
    {
        var area = new Vector2(300, 60);
        var layout = Arrange(new Label { Text = "far too many words for this box", Size = 40, Wraps = wraps }, area);
        // Inset by half a letter, so a centre inside it means that the whole letter is inside the
        // area.
        var inside = new ScreenRect(new Vector2(layout.Size / 2), area - new Vector2(layout.Size / 2));
        Assert.All(layout.Letters, placed => Assert.True(inside.Contains(placed.Centre)));
        // Guards against shrinking too far. The 31 characters on one line get at most 300 / 31,
        // about 9.7, each; wrapping leaves room for twice that.
        Assert.True(layout.Size > (wraps ? 18 : 9));
    }

    private static TextLayout Arrange(Label label, Vector2 area)
    {
        var layout = new TextLayout(_ => 1);
        layout.Arrange(label, area);
        return layout;
    }
}
