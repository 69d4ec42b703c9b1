using System.Diagnostics;
using Raylib_cs;

namespace Varkestrel.Desktop;

/// <summary>Shows whichever engine is running, and outlives it. A process has one window at a time, on one thread.</summary>
public sealed class GameWindow : IDisposable
{
    private const int MinimumWidth = 800, MinimumHeight = 600;
    private const double PictureMilliseconds = 5;

    private readonly WorldRenderer _world;
    private readonly SpriteTextures _sprites;
    private readonly CanvasRenderer _canvas;
    private readonly ShadowFit _shadows = new();
    private readonly DrawList _list = new();
    private bool _shown, _lettersReady;

    /// <param name="forPlay">A window for people can be resized and waits for the screen; one for filming does neither.</param>
    public GameWindow(int width = 1280, int height = 720, bool forPlay = false)
    {
        if (!Display.IsAvailable) throw new InvalidOperationException(Display.MissingMessage);
        RaylibLog.Capture();
        Raylib.SetConfigFlags(ConfigFlags.Msaa4xHint | (forPlay ? ConfigFlags.ResizableWindow | ConfigFlags.VSyncHint : 0));
        Raylib.InitWindow(width, height, "Varkestrel");
        Raylib.SetExitKey(KeyboardKey.Null);
        if (forPlay) Raylib.SetWindowMinSize(MinimumWidth, MinimumHeight);
        _world = new WorldRenderer();
        _sprites = new SpriteTextures(_world);
        _canvas = new CanvasRenderer(_sprites);
    }

    /// <summary>In pixels.</summary>
    public Vector2 Size => Vector2.Max(new Vector2(Raylib.GetScreenWidth(), Raylib.GetScreenHeight()), Vector2.One);

    public bool CloseRequested => Raylib.WindowShouldClose();

    /// <summary>The cost of the last drawing, without the taking of pictures and screenshots.</summary>
    public DrawStats Stats { get; private set; }

    /// <summary>Draws the game as it stands.</summary>
    public void Draw()
    {
        // Where drawings are slow anyway, pictures get more time too, or they would trickle in.
        _sprites.TakeWanted(TimeSpan.FromMilliseconds(Math.Max(PictureMilliseconds, Stats.Milliseconds / 2)));
        Rehearse();
        long start = Stopwatch.GetTimestamp();
        Paint();
        Present();
        Stats = Stats with { Milliseconds = Stopwatch.GetElapsedTime(start).TotalMilliseconds };
    }

    /// <summary>Draws the game as it stands, with every sprite in place, and saves that as a PNG file.</summary>
    public void Draw(string screenshotPath)
    {
        Rehearse();
        long start;
        do
        {
            _sprites.TakeWanted(TimeSpan.MaxValue);
            start = Stopwatch.GetTimestamp();
            Paint();
        }
        while (_sprites.AnyWanted);

        Gl.Finish();
        Stats = Stats with { Milliseconds = Stopwatch.GetElapsedTime(start).TotalMilliseconds };
        Screenshot.Save(screenshotPath);
        Present();
    }

    public void ToggleFullScreen() => Raylib.ToggleBorderlessWindowed();

    public void SetIcon(Sprite icon)
    {
        _sprites.Get(icon);
        _sprites.TakeWanted(TimeSpan.MaxValue);
        var image = Raylib.LoadImageFromTexture(_sprites.Get(icon)!.Value);
        Raylib.SetWindowIcon(image);
        Raylib.UnloadImage(image);
    }

    public void Dispose()
    {
        _canvas.Dispose();
        _sprites.Dispose();
        _world.Dispose();
        Raylib.CloseWindow();
    }

    private void Paint()
    {
        Application.ScreenSize = Size;
        Raylib.BeginDrawing();
        _list.Collect(Camera.Main);
        Stats = _world.Draw(_list, _shadows);
        Stats = _canvas.Draw(_list, Stats);
    }

    // Under the picture about to be drawn, which covers every pixel: the same target, programs and settings that the scene will
    // meet. Only once the window shows something, as it then has a picture to hide the wait behind; the common letters go then too.
    private void Rehearse()
    {
        if (!_shown) return;
        if (!_lettersReady) _canvas.PrepareCommonLetters();
        _lettersReady = true;
        while (Rehearsals.TryTake(out var rehearsal))
        {
            Log.Guard(rehearsal, _list.Collect);
            _world.Draw(_list, new ShadowFit());
        }
    }

    private void Present()
    {
        _shown = true;
        Raylib.EndDrawing();
        _world.EndDrawing();
        _sprites.EndDrawing();
    }
}
