using Raylib_cs;

namespace Varkestrel.Desktop;

/// <summary>A shape's part of the atlas, in texels. <paramref name="Offset"/> leads from the shape's middle to its top left.</summary>
internal readonly record struct Field(Vector2 InAtlas, Vector2 Size, Vector2 Offset);

/// <summary>
/// One texture with the distance fields of all letters and icons, each added when first drawn. From a field the shader
/// makes a sharp edge at any size, and an outline of any width up to the margin.
/// </summary>
internal sealed unsafe class FieldAtlas : IDisposable
{
    public const int Size = 2048, Margin = 20, IconTexels = 80;

    private readonly Dictionary<Icon, Field> _icons = [];
    private readonly Texture2D _texture = new() { Width = Size, Height = Size, Mipmaps = 1, Format = PixelFormat.UncompressedR32 };
    private int _left, _top, _rowHeight;

    public FieldAtlas()
    {
        _texture.Id = Rlgl.LoadTexture(null, Size, Size, _texture.Format, 1);
        Raylib.SetTextureFilter(_texture, TextureFilter.Bilinear);
    }

    public uint TextureId => _texture.Id;

    public Field Of(Icon icon) => _icons.TryGetValue(icon, out var field) ? field : _icons[icon] = Add(icon);

    /// <summary>Samples the distance to a shape, in texels, over its bounds and the margin. Empty once the atlas is full.</summary>
    public Field Add(ScreenRect bounds, Func<Vector2, float> distanceAt)
    {
        var offset = bounds.Min - new Vector2(Margin);
        var (width, height) = ((int)MathF.Ceiling(bounds.Size.X) + 2 * Margin, (int)MathF.Ceiling(bounds.Size.Y) + 2 * Margin);
        if (_left + width > Size) (_left, _top, _rowHeight) = (0, _top + _rowHeight, 0);
        if (_top + height > Size) return default;

        float[] distances = new float[width * height];
        Parallel.For(0, height, y =>
        {
            for (int x = 0; x < width; x++) distances[y * width + x] = distanceAt(offset + new Vector2(x + 0.5f, y + 0.5f));
        });
        Raylib.UpdateTextureRec(_texture, new Rectangle(_left, _top, width, height), distances);
        var field = new Field(new Vector2(_left, _top), new Vector2(width, height), offset);
        (_left, _rowHeight) = (_left + width, Math.Max(_rowHeight, height));
        return field;
    }

    public void Dispose() => Raylib.UnloadTexture(_texture);

    private Field Add(Icon icon)
    {
        const float Half = IconTexels / 2f;
        return Add(new ScreenRect(new Vector2(-Half), new Vector2(Half)), point => icon.Distance(point / Half) * Half);
    }
}
