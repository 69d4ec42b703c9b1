using Raylib_cs;

namespace Varkestrel.Desktop;

/// <summary>Draws a picture: the shadow map, solid meshes, outlines, the sky behind them, then what is translucent.</summary>
internal sealed class WorldRenderer : IDisposable
{
    private readonly MeshShader _plain = new("plain.frag");
    private readonly MeshShader _lit = new(
        "lit.frag", "LIT", $"SHADOW_MAP_SIZE {ShadowFit.MapSize}.0", $"MAX_CONTACT_SHADES {Lighting.MaxContactShades}");

    private readonly SkyBackdrop _sky = new();
    private readonly SmoothedPicture? _smoothed = SmoothedPicture.SuitsRenderer(Gl.RendererName()) ? new() : null;
    private readonly MeshPasses _passes = new();
    private readonly RenderTexture2D _shadowMap = LoadShadowMap();

    /// <summary>Draws into a texture, or without one into the window, and leaves that as the current target.</summary>
    public DrawStats Draw(DrawList list, ShadowFit shadows, RenderTexture2D? target = null)
    {
        var stats = new DrawStats();
        var size = target?.Texture is { } texture
            ? new Vector2(texture.Width, texture.Height)
            : new Vector2(Raylib.GetRenderWidth(), Raylib.GetRenderHeight());
        // Only the window's pictures come again and again; a sprite's sky is painted once anyway.
        bool skyKept = target is null && list.Background is not null;
        if (skyKept) _sky.Prepare(list, size);
        var sight = SightOf(list, shadows, size);
        var (view, sun) = (sight.View, sight.Sun);
        _passes.Fill(list, sight);

        Raylib.BeginTextureMode(_shadowMap);
        Raylib.ClearBackground(Raylib_cs.Color.Blank);
        Rlgl.EnableDepthTest();
        _passes.Shadow.Draw(_plain, sun, ref stats);
        Raylib.EndTextureMode();

        if (target is not null) Raylib.BeginTextureMode(target.Value);
        else _smoothed?.Begin(size);
        // The sky and the solids between them cover every pixel, so there is no colour to clear.
        if (list.Background is null) Raylib.ClearBackground(Raylib_cs.Color.Blank);
        else Gl.ClearDepth();
        Raylib.BeginBlendMode(BlendMode.AlphaPremultiply);
        Lighting.SetLight(_lit.Rigid, list, size, shadows, sun);
        Lighting.SetLight(_lit.Skinned, list, size, shadows, sun);
        Rlgl.EnableTexture(_shadowMap.Depth.Id);
        DrawPasses(list, view, size, skyKept, ref stats);
        Rlgl.DisableTexture();
        Rlgl.DisableDepthTest();
        Raylib.EndBlendMode();
        if (target is null) _smoothed?.CopyToWindow();
        return stats;
    }

    /// <summary>Builds and uploads one of a picture's meshes ahead of the picture, as it will be drawn with a fresh shadow fit.</summary>
    public void Preload(DrawList list, int mesh, Vector2 size) => _passes.Preload(list.Meshes[mesh], SightOf(list, new ShadowFit(), size));

    public void EndDrawing() => _passes.EndDrawing();

    public void Dispose()
    {
        _plain.Dispose();
        _lit.Dispose();
        _sky.Dispose();
        _smoothed?.Dispose();
        _passes.Dispose();
        Rlgl.UnloadFramebuffer(_shadowMap.Id);
    }

    private static Sight SightOf(DrawList list, ShadowFit shadows, Vector2 size)
    {
        var (view, sun) = (Frustum.Perspective(list.Viewpoint, size.X / size.Y), shadows.Aim(list, size.X / size.Y));
        return new Sight(list.Viewpoint, view, sun, size, shadows.Texel);
    }

    private static RenderTexture2D LoadShadowMap()
    {
        var size = new Texture2D { Width = ShadowFit.MapSize, Height = ShadowFit.MapSize, Mipmaps = 1 };
        var depth = size with { Id = Rlgl.LoadTextureDepth(size.Width, size.Height, false) };
        var map = new RenderTexture2D { Id = Rlgl.LoadFramebuffer(), Texture = size, Depth = depth };
        Rlgl.FramebufferAttach(map.Id, depth.Id, FramebufferAttachType.Depth, FramebufferAttachTextureType.Texture2D, 0);
        Raylib.SetTextureFilter(depth, TextureFilter.Bilinear);
        Gl.CompareOnRead(depth.Id);
        return map;
    }

    private void DrawPasses(DrawList list, in Frustum view, Vector2 size, bool skyKept, ref DrawStats stats)
    {
        Rlgl.DisableColorBlend();
        _passes.Solid.Draw(_lit, view, ref stats);
        _passes.Outlines.Draw(_plain, view, ref stats);
        Rlgl.DisableDepthMask();
        if (list.Background is not null)
        {
            if (skyKept) _sky.Draw();
            else _sky.Paint(list, size);
            stats = stats.WithCall(triangles: 1);
        }

        Rlgl.EnableColorBlend();
        Rlgl.EnableTexture(_shadowMap.Depth.Id);
        _passes.Translucent.Draw(_lit, view, ref stats);
        Rlgl.EnableDepthMask();
    }
}
