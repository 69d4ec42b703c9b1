/*
 * Arranges a label's letters, then paints them in passes from the bottom up: halo, plugs, outline,
 * face. Each pass walks all the letters, poses each one for its effects and hands its distance
 * field to the batch. Pose and rainbow depend on time and the letter's index, so a letter's layers
 * move together within a frame. The layout is kept per label between frames.
 */
using System.Runtime.CompilerServices;
using Varkestrel.Content;

namespace Varkestrel.Desktop;

/// <summary>Draws labels, layer by layer for the whole text so that no letter's outline covers its neighbour.</summary>
internal sealed class TextPainter(QuadBatch batch, Typeface typeface)
{
    /// <summary>
    /// Speeds are in radians a second and steps in radians per letter, so a wave takes about 1.26
    /// seconds. Height is a share of the text size, tilt an angle.
    /// </summary>
    private const float WaveSpeed = 5, WavePerLetter = 0.75f, WaveHeight = 0.07f, WaveTilt = 0.09f;
    private const float SwellSpeed = 6, SwellPerLetter = 0.5f, SwellAmount = 0.14f;
    private const float RainbowSpeed = 1.5f, PlugHeight = 0.7f;

    private enum Layer { Halo, Plug, Outline, Face }

    /// <summary>
    /// Holds its labels weakly, so a layout does not keep a discarded label alive.
    /// </summary>
    private readonly ConditionalWeakTable<Label, TextLayout> _layouts = [];

    public void Paint(Label label, in UiPlacement placement)
    {
        if (!_layouts.TryGetValue(label, out var layout)) _layouts.Add(label, layout = new TextLayout(typeface.WidthOf));
        // Comes before the passes, which read the letters and the size that it settles.
        layout.Arrange(label, placement.Size);
        if (label.HaloWidth > 0)
        {
            Paint(Layer.Halo, label, layout, placement);
            Paint(Layer.Plug, label, layout, placement);
        }

        if (label.OutlineWidth > 0) Paint(Layer.Outline, label, layout, placement);
        Paint(Layer.Face, label, layout, placement);
    }

    // Effects run on real time: most banners show while the game is frozen or slowed.
    private static float Phase(float speed, float perLetter, int index) => (float)((Time.RealTime * speed - index * perLetter) % Math.Tau);

    private static Matrix3x2 Pose(PlacedLetter placed, int index, float size)
    {
        var pose = Matrix3x2.Identity;
        if (placed.Letter.Effects.HasFlag(TextEffects.Swell))
        {
            // The negative half of the sine is cut off: a letter swells to 1.14 and back, then
            // rests for as long.
            pose *= Matrix3x2.CreateScale(1 + SwellAmount * MathF.Max(0, MathF.Sin(Phase(SwellSpeed, SwellPerLetter, index))));
        }

        if (placed.Letter.Effects.HasFlag(TextEffects.Wave))
        {
            var (sin, cos) = MathF.SinCos(Phase(WaveSpeed, WavePerLetter, index));
            // At size 100 the letter moves 7 units up and down, tilting most as it passes the
            // middle. Pose moves it to its place last, so scale and rotation work about its own
            // centre.
            pose *= Matrix3x2.CreateRotation(-cos * WaveTilt) * Matrix3x2.CreateTranslation(0, sin * WaveHeight * size);
        }

        return pose * Matrix3x2.CreateTranslation(placed.Centre);
    }

    private static Brush Face(Color color, float shine, Letter letter, int index)
    {
        if (letter.Effects.HasFlag(TextEffects.Rainbow)) color *= RainbowAt(index);
        // Shine whitens the top of the letter and leaves its alpha alone, fading down to the plain
        // colour.
        return new Brush(Color.Lerp(color, Color.White.WithAlpha(color.A), shine), color);
    }

    private static Color RainbowAt(int index)
    {
        var hues = Palette.Rainbow;
        // Each letter is one hue ahead of the letter before it, and moves on 1.5 hues a second.
        double place = Time.RealTime * RainbowSpeed + index;
        // The blend runs from 0 to 1 over the last three tenths of a step: at place 3.85 it is
        // halfway from hue 3 to hue 4, counted round the palette.
        float blend = float.InverseLerp(0.7f, 1, (float)(place % 1));
        return Color.Lerp(hues[(int)place % hues.Count], hues[((int)place + 1) % hues.Count], blend);
    }

    private void Paint(Layer layer, Label label, TextLayout layout, in UiPlacement placement)
    {
        // Outline, halo and depth shrink with the text: set at 60 instead of 80, an outline of 8
        // becomes 6. At alpha 0.5 the outline keeps 0.25 of its own alpha and the halo 0.125.
        float alpha = placement.Alpha * label.Color.A, shrink = layout.Size / label.Size;

        // What lies under the face fades sooner, or it would show through.
        var color = layer switch
        {
            Layer.Face => label.Color.WithAlpha(alpha),
            Layer.Halo => label.HaloColor.WithAlpha(label.HaloColor.A * alpha * alpha * alpha),
            _ => label.OutlineColor.WithAlpha(label.OutlineColor.A * alpha * alpha),
        };
        var under = new Brush(color) { Grow = (label.OutlineWidth + (layer == Layer.Halo ? label.HaloWidth : 0)) * shrink };
        // The layers under the face sit lower by half the depth, which gives the letters their
        // thickness.
        var toScreen = Matrix3x2.CreateTranslation(0, layer == Layer.Face ? 0 : label.Depth * shrink / 2) * placement.ToScreen;
        for (int i = 0; i < layout.Letters.Count; i++)
        {
            var placed = layout.Letters[i];
            var pose = Pose(placed, i, layout.Size) * toScreen;
            var field = typeface.FieldOf(placed.Letter.Character);
            float unitsPerTexel = layout.Size / Typeface.LineTexels;
            bool atEnd = i == 0 || i == layout.Letters.Count - 1;
            // Inner plugs widen to close the gaps between letters; the first and last are drawn
            // in, so as not to stick out at the ends. With a growth of 4, a letter 30 wide gets a
            // plug of 38 inside and 22 at an end.
            if (layer == Layer.Plug) Plug(pose, field, unitsPerTexel, atEnd ? -under.Grow : under.Grow, color);
            else batch.AddField(pose, field, unitsPerTexel, layer == Layer.Face ? Face(color, label.Shine, placed.Letter, i) : under);
        }
    }

    // Keeps the halo from shining through the hole of an O, or between two letters.
    private void Plug(in Matrix3x2 pose, in Field field, float unitsPerTexel, float overhang, Color color)
    {
        var toMiddle = Matrix3x2.CreateTranslation((field.Offset + field.Size / 2) * unitsPerTexel);
        // Without its margins the field is the size of the letter itself. The width below stops at
        // 0, as a narrow end letter could otherwise go negative.
        var size = (field.Size - new Vector2(2 * FieldAtlas.Margin)) * unitsPerTexel;
        var plug = size with { X = MathF.Max(0, size.X + overhang * 2), Y = size.Y * PlugHeight };
        batch.AddBox(toMiddle * pose, plug, Image.Round, new Brush(color));
    }
}
