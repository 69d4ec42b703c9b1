/*
 * Rasterises a character of the embedded font when it is first asked for, has the atlas make a
 * distance field of it, and keeps that with its width. Lookups go through Find, which calls Load
 * on a miss; Load may call Find again for a substitute.
 */
using Raylib_cs;

namespace Varkestrel.Desktop;

/// <summary>The game's font, as distance fields.</summary>
internal sealed unsafe class Typeface(FieldAtlas atlas)
{
    public const int LineTexels = 96;

    private const int Oversampling = 4;

    private readonly record struct Glyph(float Width, Field Field);

    private readonly Dictionary<char, Glyph> _glyphs = [];
    private readonly byte[] _file = ReadFile();

    /// <summary>As a share of the line height.</summary>
    public float WidthOf(char character) => Find(character).Width;

    public Field FieldOf(char character) => Find(character).Field;

    /// <summary>Draws the fields of the letters that most texts are made of, which would otherwise come as each is first shown.</summary>
    public void PrepareCommonLetters()
    {
        for (char character = ' '; character <= '~'; character++) Find(character);
    }

    private static byte[] ReadFile()
    {
        using var reader = new BinaryReader(typeof(Typeface).Assembly.GetManifestResourceStream("FredokaOne-Regular.ttf")!);
        return reader.ReadBytes((int)reader.BaseStream.Length);
    }

    private Glyph Find(char character) => _glyphs.TryGetValue(character, out var glyph) ? glyph : _glyphs[character] = Load(character);

    private Glyph Load(char character)
    {
        const int LinePixels = LineTexels * Oversampling;
        int code = character;
        GlyphInfo* info;
        fixed (byte* file = _file) info = Raylib.LoadFontData(file, _file.Length, LinePixels, &code, 1, FontType.Default);
        var (picture, advance) = (info->Image, info->AdvanceX);
        // From the middle of the advance and line to the picture's top left, in oversampled
        // pixels: advance 200 and OffsetX 20 give X = -80.
        var corner = new Vector2(info->OffsetX - advance / 2f, info->OffsetY - LinePixels / 2f);
        // Copied, since unloading the font data frees the picture.
        byte[] coverage = picture.Data is null ? [] : new Span<byte>(picture.Data, picture.Width * picture.Height).ToArray();
        Raylib.UnloadFontData(info, 1);

        if (character == ' ') return new Glyph((float)advance / LinePixels, default);
        // Find keeps the substitute under this character too, so the font is asked for it once.
        if (coverage.Length == 0) return Find(char.IsWhiteSpace(character) ? ' ' : '?');
        var contour = new Contour(coverage, picture.Width);
        var bounds = new ScreenRect(corner / Oversampling, (corner + new Vector2(picture.Width, picture.Height)) / Oversampling);
        // Points come in texels from the glyph's middle; scaling and subtracting the corner gives
        // picture pixels, and the division turns the distance back into texels.
        var field = atlas.Add(bounds, point => contour.Distance(point * Oversampling - corner) / Oversampling);
        return new Glyph((float)advance / LinePixels, field);
    }
}
