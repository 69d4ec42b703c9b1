using Raylib_cs;

namespace Varkestrel.Desktop;

/// <summary>
/// The window's picture for a renderer that draws in software. Such a renderer works out every sample of an anti-aliased
/// picture as if it were a pixel of its own, which makes four samples a pixel cost about four pictures; so the world is drawn
/// with one sample a pixel into a texture, and copied onto the window with the stair steps along its edges smoothed.
/// </summary>
internal sealed class SmoothedPicture : IDisposable
{
    // Names that the renderers which draw on the processor give themselves.
    private static readonly string[] _softwareRenderers = ["llvmpipe", "softpipe", "swiftshader", "software", "swrast"];

    private readonly ScreenTriangle _smoothing = new("smooth.frag");
    private RenderTexture2D _picture;

    /// <summary>Whether a renderer, by the name it gives itself, draws on the processor rather than on a graphics card.</summary>
    public static bool SuitsRenderer(string renderer) =>
        _softwareRenderers.Any(name => renderer.Contains(name, StringComparison.OrdinalIgnoreCase));

    /// <summary>Starts drawing into the picture, at the size of the window.</summary>
    public RenderTexture2D Begin(Vector2 size)
    {
        var (width, height) = ((int)size.X, (int)size.Y);
        if (_picture.Id == 0 || _picture.Texture.Width != width || _picture.Texture.Height != height)
        {
            Raylib.UnloadRenderTexture(_picture);
            _picture = Raylib.LoadRenderTexture(width, height);
        }

        Raylib.BeginTextureMode(_picture);
        return _picture;
    }

    /// <summary>Ends the picture and copies it onto the window, which it covers. The window's own anti-aliasing stays switched off
    /// from then on, as it would only work out the same colour four times: what the canvas draws smooths its own edges.</summary>
    public void CopyToWindow()
    {
        Raylib.EndTextureMode();
        Gl.StopMultisampling();
        Rlgl.DisableDepthTest();
        Rlgl.DisableColorBlend();
        Rlgl.EnableTexture(_picture.Texture.Id);
        _smoothing.Draw();
        Rlgl.DisableTexture();
        Rlgl.EnableColorBlend();
    }

    public void Dispose()
    {
        _smoothing.Dispose();
        Raylib.UnloadRenderTexture(_picture);
    }
}
