/*
 * Turns boxes, letters, icons and pictures into quads of six vertices in one array, and sends them
 * to the graphics card together. The box and field methods work out a quad, its texture
 * coordinates and its shape in pixels; Add writes the vertices. Shapes wait until a flush, which
 * the caller must run after the last one. A picture first flushes what came before it, then is
 * drawn alone with its own texture, so later shapes lie over earlier ones.
 */
using Raylib_cs;
using Color = Varkestrel.Engine.Color;

namespace Varkestrel.Desktop;

/// <summary>How a shape is coloured. Lengths are in the shape's own units.</summary>
internal readonly record struct Brush(Color Top, Color Bottom)
{
    public Brush(Color color) : this(color, color) { }

    /// <summary>
    /// Moves the edge outwards, and the quad is enlarged to hold it.
    /// </summary>
    public float Grow { get; init; }

    public float BorderWidth { get; init; }

    public Color BorderColor { get; init; }

    /// <summary>
    /// The width over which the edge fades; Add raises it to at least one pixel.
    /// </summary>
    public float Softness { get; init; }
}

/// <summary>Gathers the canvas's shapes, a quad to each, and draws them together until a picture comes between.</summary>
internal sealed unsafe class QuadBatch : IDisposable
{
    /// <summary>
    /// Must stay a multiple of six, or the test for a full array in Add would miss its mark.
    /// </summary>
    private const int MostVertices = 6 * 2048;

    // In the order of the vertex shader's inputs.
    private readonly record struct Vertex(
        Vector2 Position, Vector2 Local, Vector2 Uv, Vector4 Shape, Vector3 Edge, Color Fill, Color Border);

    /// <summary>
    /// Two triangles of a unit quad. Y is 0 at the top, which is how Add picks the top or bottom
    /// colour.
    /// </summary>
    private static readonly Vector2[] _corners = [new(0, 0), new(0, 1), new(1, 1), new(0, 0), new(1, 1), new(1, 0)];

    private readonly ShaderProgram _shapes = new("canvas.vert", "canvas.frag"), _pictures = new("canvas.vert", "canvas.frag", "PICTURE");
    private readonly Vertex[] _vertices = new Vertex[MostVertices];
    private readonly uint _array = Rlgl.LoadVertexArray(), _buffer, _fields;
    private int _count;

    public QuadBatch(FieldAtlas atlas)
    {
        _fields = atlas.TextureId;
        // The vertex array has to be bound while the buffer is made and described, because it
        // records both.
        Rlgl.EnableVertexArray(_array);
        _buffer = Rlgl.LoadVertexBuffer(null, MostVertices * sizeof(Vertex), true);
        // Floats per shader input, 21 in all, in the order of Vertex's fields; Position and Local
        // travel together as the first 4. A change to Vertex needs a change here.
        Gl.DescribeFloatAttributes([4, 2, 4, 3, 4, 4]);
        Rlgl.DisableVertexArray();
    }

    public DrawStats Stats { get; set; }

    /// <summary>A rounded box about the origin, of which a share is drawn from the left.</summary>
    public void AddBox(in Matrix3x2 toScreen, Vector2 size, float radius, in Brush brush, float share = 1, Vector2 uvPerUnit = default)
    {
        float scale = PixelsPerUnit(toScreen);
        var half = size / 2;
        // The extra 1 / scale is one pixel, which leaves room for the smoothed edge.
        var reach = half + new Vector2(brush.Grow + brush.Softness / 2 + 1 / scale);
        // With a share of 0.25 and a width of 200 the quad ends at 50 - 100 = -50, a straight cut
        // with no margin.
        var quad = new ScreenRect(-reach, reach with { X = share < 1 ? size.X * share - half.X : reach.X });
        var uv = new ScreenRect(new Vector2(0.5f) + quad.Min * uvPerUnit, new Vector2(0.5f) + quad.Max * uvPerUnit);
        // The radius stops at half the shorter side, so a very large one gives a pill. The last
        // number is 0 for a box; a field puts its pixels per texel there.
        Add(toScreen, quad, uv, new Vector4(half, MathF.Min(radius, MathF.Min(half.X, half.Y)), 0) * scale, brush);
    }

    /// <summary>A box that a picture covers.</summary>
    public void AddPicture(in Matrix3x2 toScreen, Vector2 size, float radius, in Brush brush, float share, Texture2D picture)
    {
        Flush();
        var texels = new Vector2(picture.Width, picture.Height);
        // Scales the picture to cover the box and crops the excess evenly: a 100 by 100 picture on
        // a 200 by 100 box is doubled, and the middle half of its height shows.
        AddBox(toScreen, size, radius, brush, share, Vector2.One / (texels * MathF.Max(size.X / texels.X, size.Y / texels.Y)));
        Flush(_pictures, picture.Id);
    }

    /// <summary>A letter or an icon about the origin. It cannot grow beyond its field's margin.</summary>
    public void AddField(in Matrix3x2 toScreen, in Field field, float unitsPerTexel, Brush brush)
    {
        float pixelsPerTexel = PixelsPerUnit(toScreen) * unitsPerTexel;
        // The margin in texels, less one texel and one pixel for smoothing: at half a pixel per
        // texel, 20 - 1 - 2 = 17.
        float room = FieldAtlas.Margin - 1 - 1 / pixelsPerTexel;
        brush = brush with { Grow = Math.Clamp(brush.Grow, 0, MathF.Max(0, room) * unitsPerTexel) };
        // Trims margin that the growth leaves empty: with room for 17 and a growth of 10 texels,
        // 7.5 go from each side. The half texel keeps bilinear filtering off the neighbours in the
        // atlas.
        var unused = new Vector2(MathF.Max(0, room - brush.Grow / unitsPerTexel) + 0.5f);
        var (from, to) = (unused, field.Size - unused);
        var quad = new ScreenRect((field.Offset + from) * unitsPerTexel, (field.Offset + to) * unitsPerTexel);
        var uv = new ScreenRect((field.InAtlas + from) / FieldAtlas.Size, (field.InAtlas + to) / FieldAtlas.Size);
        Add(toScreen, quad, uv, new Vector4(0, 0, 0, pixelsPerTexel), brush);
    }

    public void Flush() => Flush(_shapes, _fields);

    public void Dispose()
    {
        _shapes.Dispose();
        _pictures.Dispose();
        Rlgl.UnloadVertexArray(_array);
        Rlgl.UnloadVertexBuffer(_buffer);
    }

    /// <summary>
    /// The square root of the area's scale, so rotation and mirroring do not matter; a stretch of 4
    /// by 1 counts as 2.
    /// </summary>
    private static float PixelsPerUnit(in Matrix3x2 toScreen) => MathF.Sqrt(MathF.Abs(toScreen.GetDeterminant()));

    private void Add(in Matrix3x2 toScreen, ScreenRect quad, ScreenRect uv, Vector4 shape, in Brush brush)
    {
        float scale = PixelsPerUnit(toScreen);
        // Written this way round so that NaN is dropped along with zero. Callers may already have
        // divided by that zero.
        if (!(scale > 0)) return;
        // This flush uses the shapes program. A picture's quad cannot set it off, as AddPicture
        // has just emptied the array.
        if (_count == MostVertices) Flush();
        var edge = new Vector3(brush.Grow * scale, brush.BorderWidth * scale, MathF.Max(1, brush.Softness * scale));
        foreach (var corner in _corners)
        {
            var local = Vector2.Lerp(quad.Min, quad.Max, corner);
            var (position, fill) = (Vector2.Transform(local, toScreen), corner.Y == 0 ? brush.Top : brush.Bottom);
            var texel = Vector2.Lerp(uv.Min, uv.Max, corner);
            _vertices[_count++] = new Vertex(position, local * scale, texel, shape, edge, fill, brush.BorderColor);
        }
    }

    private void Flush(ShaderProgram program, uint texture)
    {
        if (_count == 0) return;
        program.Set("screenSize", Application.ScreenSize);
        Rlgl.EnableTexture(texture);
        Rlgl.EnableVertexArray(_array);
        // Uploads the filled part alone; the array is pinned so that the garbage collector cannot
        // move it meanwhile.
        fixed (Vertex* first = _vertices) Rlgl.UpdateVertexBuffer(_buffer, first, _count * sizeof(Vertex), 0);
        Rlgl.DrawVertexArray(0, _count);
        Rlgl.DisableVertexArray();
        (Stats, _count) = (Stats.WithCall(triangles: _count / 3), 0);
    }
}
