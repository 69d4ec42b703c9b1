using System.Diagnostics;
using Raylib_cs;

namespace Varkestrel.Desktop;

/// <summary>Takes the pictures that sprites stand for, a few at a time, and keeps them while they are in use.</summary>
internal sealed class SpriteTextures(WorldRenderer renderer) : IDisposable
{
    private const int KeptDrawings = 36_000, Oversampling = 2;

    private readonly GpuCache<Sprite, RenderTexture2D> _taken = new(KeptDrawings, Raylib.UnloadRenderTexture);
    private readonly Queue<Sprite> _wanted = [];
    private readonly ScreenTriangle _develop = new("develop.frag");
    private readonly DrawList _list = new();

    public bool AnyWanted => _wanted.Count > 0;

    /// <summary>Upright, with straight alpha. A picture not taken yet is missing now, and comes in one of the next drawings.</summary>
    public Texture2D? Get(Sprite sprite)
    {
        if (_taken.TryGet(sprite, out var picture)) return picture.Texture;
        if (!_wanted.Contains(sprite)) _wanted.Enqueue(sprite);
        return null;
    }

    /// <summary>Between drawings only: takes pictures until the time is up, and at least one.</summary>
    public void TakeWanted(TimeSpan allowance)
    {
        long start = Stopwatch.GetTimestamp();
        while (_wanted.TryDequeue(out var sprite))
        {
            _taken.Add(sprite, Take(sprite));
            if (Stopwatch.GetElapsedTime(start) > allowance) return;
        }
    }

    public void EndDrawing() => _taken.EndDrawing();

    public void Dispose()
    {
        _taken.Dispose();
        _develop.Dispose();
    }

    private RenderTexture2D Take(Sprite sprite)
    {
        var negative = Raylib.LoadRenderTexture(sprite.Width * Oversampling, sprite.Height * Oversampling);
        Log.Guard(sprite, _list.Collect);
        renderer.Draw(_list, new ShadowFit(), negative);
        Finish(ref negative.Texture);

        var picture = Raylib.LoadRenderTexture(sprite.Width, sprite.Height);
        Raylib.BeginTextureMode(picture);
        Rlgl.DisableColorBlend();
        Rlgl.EnableTexture(negative.Texture.Id);
        _develop.Program.Set("pictureSize", new Vector2(sprite.Width, sprite.Height));
        _develop.Draw();
        Rlgl.EnableColorBlend();
        Finish(ref picture.Texture);
        Raylib.UnloadRenderTexture(negative);
        return picture;
    }

    private static void Finish(ref Texture2D texture)
    {
        Raylib.EndTextureMode();
        Raylib.GenTextureMipmaps(ref texture);
        Raylib.SetTextureFilter(texture, TextureFilter.Trilinear);
        Raylib.SetTextureWrap(texture, TextureWrap.Clamp);
    }
}
