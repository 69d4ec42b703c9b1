using Raylib_cs;

namespace Varkestrel.Desktop;

/// <summary>Draws a picture: the shadow map, solid meshes, outlines, the sky behind them, then what is translucent.</summary>
internal sealed class WorldRenderer : IDisposable
{
    private readonly MeshShader _plain = new("plain.frag");
    private readonly MeshShader _lit = new(
        "lit.frag", "LIT", $"SHADOW_MAP_SIZE {ShadowFit.MapSize}.0", $"MAX_CONTACT_SHADES {Lighting.MaxContactShades}");

    private readonly ScreenTriangle _sky = new("sky.frag");
    private readonly MeshPasses _passes = new();
    private readonly RenderTexture2D _shadowMap = LoadShadowMap();

    /// <summary>Draws into a texture, or without one into the window, and leaves that as the current target.</summary>
    public DrawStats Draw(DrawList list, ShadowFit shadows, RenderTexture2D? target = null)
    {
        var stats = new DrawStats();
        var size = target?.Texture is { } texture
            ? new Vector2(texture.Width, texture.Height)
            : new Vector2(Raylib.GetRenderWidth(), Raylib.GetRenderHeight());
        var (view, sun) = (Frustum.Perspective(list.Viewpoint, size.X / size.Y), shadows.Aim(list, size.X / size.Y));
        _passes.Fill(list, view, sun);

        Raylib.BeginTextureMode(_shadowMap);
        Raylib.ClearBackground(Raylib_cs.Color.Blank);
        Rlgl.EnableDepthTest();
        _passes.Shadow.Draw(_plain, sun, ref stats);
        Raylib.EndTextureMode();

        if (target is not null) Raylib.BeginTextureMode(target.Value);
        Raylib.ClearBackground(Raylib_cs.Color.Blank);
        Raylib.BeginBlendMode(BlendMode.AlphaPremultiply);
        Lighting.SetLight(_lit.Rigid, list, size, shadows, sun);
        Lighting.SetLight(_lit.Skinned, list, size, shadows, sun);
        Lighting.SetSky(_sky.Program, list, size);
        Rlgl.EnableTexture(_shadowMap.Depth.Id);
        DrawPasses(view, withSky: list.Background is not null, ref stats);
        Rlgl.DisableTexture();
        Rlgl.DisableDepthTest();
        Raylib.EndBlendMode();
        return stats;
    }

    /// <summary>Builds and uploads a mesh ahead of the picture that needs it.</summary>
    public void Preload(Engine.Mesh mesh) => _passes.Load(mesh);

    public void EndDrawing() => _passes.EndDrawing();

    public void Dispose()
    {
        _plain.Dispose();
        _lit.Dispose();
        _sky.Dispose();
        _passes.Dispose();
        Rlgl.UnloadFramebuffer(_shadowMap.Id);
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

    private void DrawPasses(in Frustum view, bool withSky, ref DrawStats stats)
    {
        Rlgl.DisableColorBlend();
        _passes.Solid.Draw(_lit, view, ref stats);
        _passes.Outlines.Draw(_plain, view, ref stats);
        Rlgl.DisableDepthMask();
        if (withSky)
        {
            _sky.Draw();
            stats = stats.WithCall(triangles: 1);
        }

        Rlgl.EnableColorBlend();
        _passes.Translucent.Draw(_lit, view, ref stats);
        Rlgl.EnableDepthMask();
    }
}
