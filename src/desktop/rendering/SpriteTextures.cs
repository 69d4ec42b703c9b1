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
    private DrawList? _subject;
    private int _meshesLoaded;

    public bool AnyWanted => _wanted.Count > 0;

    /// <summary>Upright, with straight alpha. A picture not taken yet is missing now, and comes in one of the next drawings.</summary>
    public Texture2D? Get(Sprite sprite)
    {
        if (_taken.TryGet(sprite, out var picture)) return picture.Texture;
        if (!_wanted.Contains(sprite)) _wanted.Enqueue(sprite);
        return null;
    }

    /// <summary>Between drawings only: works on the wanted pictures until the time is up, and does at least one step.</summary>
    public void TakeWanted(TimeSpan allowance)
    {
        long start = Stopwatch.GetTimestamp();
        while (AnyWanted)
        {
            Step(_wanted.Peek());
            if (Stopwatch.GetElapsedTime(start) > allowance) return;
        }
    }

    public void EndDrawing() => _taken.EndDrawing();

    public void Dispose()
    {
        _taken.Dispose();
        _develop.Dispose();
    }

    // Building a map's meshes takes longer than a frame, so each is a step of its own.
    private void Step(Sprite sprite)
    {
        if (_subject is null)
        {
            (_subject, _meshesLoaded) = (new DrawList(), 0);
            Log.Guard(sprite, _subject.Collect);
        }
        else if (_meshesLoaded < _subject.Meshes.Count)
        {
            renderer.Preload(_subject, _meshesLoaded++, NegativeSize(sprite));
        }
        else
        {
            _taken.Add(_wanted.Dequeue(), Take(sprite, _subject));
            _subject = null;
        }
    }

    private RenderTexture2D Take(Sprite sprite, DrawList subject)
    {
        var size = NegativeSize(sprite);
        var negative = Raylib.LoadRenderTexture((int)size.X, (int)size.Y);
        renderer.Draw(subject, new ShadowFit(), negative);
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

    private static Vector2 NegativeSize(Sprite sprite) => new Vector2(sprite.Width, sprite.Height) * Oversampling;

    private static void Finish(ref Texture2D texture)
    {
        Raylib.EndTextureMode();
        Raylib.GenTextureMipmaps(ref texture);
        Raylib.SetTextureFilter(texture, TextureFilter.Trilinear);
        Raylib.SetTextureWrap(texture, TextureWrap.Clamp);
    }
}
