/*
 * Paints labels that stand in the world, then the images and labels of the canvases, all through
 * one quad batch. Both kinds of text go to the same text painter, and letters and icons share one
 * atlas of distance fields. Draw sets the blend state, gathers everything in order and flushes
 * before it restores that state. The sprite textures belong to the caller and are not disposed
 * here.
 */
using Raylib_cs;
using Color = Varkestrel.Engine.Color;
using Image = Varkestrel.Engine.Image;

namespace Varkestrel.Desktop;

/// <summary>Draws what lies over the world: the world's own labels, then the canvases.</summary>
internal sealed class CanvasRenderer : IDisposable
{
    /// <summary>
    /// A share of the letter size, because the label that carries it has Size 1: letters 40 pixels
    /// high get an outline of 3.6.
    /// </summary>
    private const float WorldLabelOutline = 0.09f;

    private readonly FieldAtlas _atlas = new();
    private readonly QuadBatch _batch;
    private readonly TextPainter _text;
    private readonly Typeface _typeface;
    private readonly SpriteTextures _sprites;
    /// <summary>
    /// Refilled for each world label in turn. Its Size stays 1, so the matrix alone carries the
    /// size on screen.
    /// </summary>
    private readonly Label _worldLabel =
        new() { ShrinksToFit = false, Size = 1, OutlineWidth = WorldLabelOutline, Depth = WorldLabelOutline };

    public CanvasRenderer(SpriteTextures sprites)
    {
        (_sprites, _batch) = (sprites, new QuadBatch(_atlas));
        _typeface = new Typeface(_atlas);
        _text = new TextPainter(_batch, _typeface);
    }

    /// <summary>Gives the figures so far with the canvas's own added.</summary>
    public DrawStats Draw(DrawList world, DrawStats stats)
    {
        // Set before anything can flush, since each flush adds its draw call to these figures.
        _batch.Stats = stats;
        Raylib.BeginBlendMode(BlendMode.AlphaPremultiply);
        // A mirrored placement reverses the winding of its quads, and culling would treat them
        // differently from the rest.
        Rlgl.DisableBackfaceCulling();
        foreach (var label in world.Labels) Paint(label, world.Viewpoint);
        foreach (var (element, placement) in UiTree.Collect())
        {
            if (element is Image image) Paint(image, placement);
            else if (element is Label label) _text.Paint(label, placement);
        }

        // Shapes still wait in the batch here, and they need the blend mode and culling set above.
        _batch.Flush();
        Rlgl.EnableBackfaceCulling();
        Raylib.EndBlendMode();
        return _batch.Stats;
    }

    /// <inheritdoc cref="Typeface.PrepareCommonLetters"/>
    public void PrepareCommonLetters() => _typeface.PrepareCommonLetters();

    public void Dispose()
    {
        _batch.Dispose();
        _atlas.Dispose();
    }

    private void Paint(Label3D label, Viewpoint viewpoint)
    {
        // Z is the distance in front of the viewpoint. A label at or behind it is dropped before
        // that distance is used for the scale.
        var spot = viewpoint.Project(label.Transform.Position, Application.ScreenSize);
        if (spot.Z <= 0) return;
        float pixels = label.Size * label.Transform.Scale.Y * viewpoint.PixelsPerMetre(spot.Z, Application.ScreenSize);
        var toScreen = Matrix3x2.CreateScale(pixels) * Matrix3x2.CreateTranslation(spot.X, spot.Y);
        (_worldLabel.Text, _worldLabel.Color, _worldLabel.OutlineColor) = (label.Text, label.Color, label.OutlineColor);
        _text.Paint(_worldLabel, UiPlacement.Screen with { ToScreen = toScreen, Size = Vector2.Zero });
    }

    private void Paint(Image image, in UiPlacement placement)
    {
        var fade = Color.White.WithAlpha(placement.Alpha);
        // The batch draws about the origin, so the origin moves to the middle of the element: by
        // (100, 30) for a size of 200 by 60.
        var toScreen = Matrix3x2.CreateTranslation(placement.Size / 2) * placement.ToScreen;
        // An icon grows by its border, which so lies around it; a box keeps its size.
        var brush = new Brush(image.Color * fade, (image.BottomColor ?? image.Color) * fade)
        {
            Grow = image.Icon is null ? 0 : image.BorderWidth,
            BorderWidth = image.BorderWidth,
            BorderColor = image.BorderColor * fade,
            Softness = image.Softness,
        };

        if (image.ShadowDrop > 0)
        {
            // Fade counts twice, so that at half alpha the shadow has a quarter of its strength
            // and shows less through the shape. It copies Grow to match an outlined icon.
            var shadow = new Brush(image.ShadowColor * fade * fade) { Grow = brush.Grow };
            PaintShape(image, Matrix3x2.CreateTranslation(0, image.ShadowDrop) * toScreen, placement.Size, shadow);
        }

        // A sprite without a texture draws nothing here, though its shadow has been painted.
        if (image.Sprite is null) PaintShape(image, toScreen, placement.Size, brush);
        else if (_sprites.Get(image.Sprite) is { } picture)
        {
            _batch.AddPicture(toScreen, placement.Size, image.CornerRadius, brush, image.FillAmount, picture);
        }
    }

    private void PaintShape(Image image, in Matrix3x2 toScreen, Vector2 size, in Brush brush)
    {
        // Skips what has neither fill nor border. A ring has a clear fill but passes through its
        // border width.
        if (brush.Top.A + brush.Bottom.A + brush.BorderWidth <= 0) return;
        // The icon keeps its proportions by fitting the shorter side: in 160 by 120 a texel is 120
        // / 80 = 1.5 units.
        if (image.Icon is { } icon) _batch.AddField(toScreen, _atlas.Of(icon), MathF.Min(size.X, size.Y) / FieldAtlas.IconTexels, brush);
        else _batch.AddBox(toScreen, size, image.CornerRadius, brush, image.FillAmount);
    }
}
