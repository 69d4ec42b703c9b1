using Raylib_cs;

namespace Varkestrel.Desktop;

/// <summary>
/// The sky behind the window's pictures. It changes only with the atmosphere and the size of the window, so it is painted
/// once and then copied, which costs a fraction of painting it.
/// </summary>
internal sealed class SkyBackdrop : IDisposable
{
    private readonly ScreenTriangle _sky = new("sky.frag");
    private readonly ScreenTriangle _copy = new("copy.frag");
    private RenderTexture2D _painted;
    private (Vector2 Size, Lighting.Sky Sky) _paintedFor;

    /// <summary>Paints the sky anew if it has changed. Call it while no other picture is being drawn.</summary>
    public void Prepare(DrawList list, Vector2 size)
    {
        var wanted = (size, Lighting.SkyOf(list));
        if (_painted.Id != 0 && wanted == _paintedFor) return;
        if (_painted.Id == 0 || _paintedFor.Size != size)
        {
            Raylib.UnloadRenderTexture(_painted);
            _painted = Raylib.LoadRenderTexture((int)size.X, (int)size.Y);
        }

        _paintedFor = wanted;
        Raylib.BeginTextureMode(_painted);
        Rlgl.DisableColorBlend();
        Lighting.SetSky(_sky.Program, list, size);
        _sky.Draw();
        Rlgl.EnableColorBlend();
        Raylib.EndTextureMode();
    }

    /// <summary>Behind what has been drawn, and leaves no texture bound.</summary>
    public void Draw()
    {
        Rlgl.EnableTexture(_painted.Texture.Id);
        _copy.Draw();
        Rlgl.DisableTexture();
    }

    /// <summary>Paints the sky straight into the current picture, for one that is drawn once.</summary>
    public void Paint(DrawList list, Vector2 size)
    {
        Lighting.SetSky(_sky.Program, list, size);
        _sky.Draw();
    }

    public void Dispose()
    {
        _sky.Dispose();
        _copy.Dispose();
        Raylib.UnloadRenderTexture(_painted);
    }
}
