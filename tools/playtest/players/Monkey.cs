/*
 * Turns chance into input, at most one action a frame, as long as Update is called before each
 * frame. Update tries three moods in order: frenzy, then playing, then browsing, and each turns
 * its actions per second into a chance for the frame. The listeners added in the constructor only
 * set the two countdowns, which Update reads and runs down. Every draw comes from the one Chance
 * passed in, so adding, dropping or reordering a draw changes all that follows for the same seed.
 */
namespace Varkestrel.Playtest;

/// <summary>Works every device at random. Its moods take it deep into games, and out at the worst moments.</summary>
internal sealed class Monkey
{
    private const float FrenzyActionsPerSecond = 25, BrowsingActionsPerSecond = 3, PlayingActionsPerSecond = 8;

    private static readonly Key[] _allKeys = Enum.GetValues<Key>();
    private static readonly Key[] _menuKeys = [Key.Escape, Key.Enter, Key.Space, Key.Tab, Key.Up, Key.Down, Key.Left, Key.Right];
    private static readonly PadButton[] _padButtons = Enum.GetValues<PadButton>();
    private static readonly Vector2[] _screenSizes = [new(1280, 720), new(800, 600), new(2560, 1080), new(3840, 2160)];

    private static readonly EventMessage[] _delicateMoments =
        [EventMessage.GameReady, EventMessage.OnRoundFinished, EventMessage.OnRoundRestart, EventMessage.HideSceneLoaderFader];

    private readonly Chance _luck;
    private readonly RoundWatcher _rounds;
    private readonly Action[] _antics;
    private float _frenzySeconds, _playingSeconds;

    public Monkey(RoundWatcher rounds, Chance luck)
    {
        (_rounds, _luck) = (rounds, luck);
        // Repeats are weights: of nine entries three click a button and two tap a menu key, while
        // upsetting something gets one.
        _antics = [ClickAButton, ClickAButton, ClickAButton, TapAMenuKey, TapAMenuKey, WorkAnyKey, WorkAPad, WorkTheMouse, UpsetSomething];
        foreach (var moment in _delicateMoments) EventController.AddListener(moment, MaybeGoWild);
        EventController.AddListener<int>(EventMessage.PlayerLose, _ => MaybeGoWild());
        // GameReady is also among the delicate moments, so one event may start a frenzy and set
        // this budget. A draw of 0 leaves the round to the browsing mood.
        EventController.AddListener(EventMessage.GameReady, () => _playingSeconds = _luck.Pick([0, 5, 20, 60, 200]));
    }

    private Gamepad AnyPad => Devices.Pad(_luck.Range(0, Devices.GamepadCount));

    private Vector2 AnyPoint => new Vector2(_luck.Value(), _luck.Value()) * Application.ScreenSize;

    /// <summary>Before every frame.</summary>
    public void Update()
    {
        // A frenzy outranks play, and the playing budget stands still until it is over.
        if (_frenzySeconds > 0)
        {
            _frenzySeconds -= Time.FrameSeconds;
            if (IsTimeFor(FrenzyActionsPerSecond)) _luck.Pick(_antics)();
        }
        else if (_playingSeconds > 0 && _rounds.IsRunning && FocusScope.TopModal is null)
        {
            // Spent only while a round runs with no modal open; otherwise browsing takes over,
            // whose antics can deal with the popup.
            _playingSeconds -= Time.FrameSeconds;
            if (IsTimeFor(PlayingActionsPerSecond)) Steer();
        }
        else if (IsTimeFor(BrowsingActionsPerSecond))
        {
            _luck.Pick(_antics)();
        }
    }

    /// <summary>
    /// At 60 frames a second, 3 actions a second give a chance of 3 / 60 = 0.05 in each frame.
    /// </summary>
    private bool IsTimeFor(float actionsPerSecond) => _luck.Value() < actionsPerSecond * Time.FrameSeconds;

    private bool OneIn(int chances) => _luck.Range(0, chances) == 0;

    private void MaybeGoWild()
    {
        if (OneIn(6)) _frenzySeconds = _luck.Range(0.2f, 4);
    }

    // A key or a stray click may still reach Quit, which only asks the window to close.
    private void ClickAButton()
    {
        var buttons = Array.FindAll(Button.AllUsable(), button => button.Name != "Quit");
        if (buttons.Length > 0) Devices.Mouse.Click(_luck.Pick(buttons).ScreenRect.Centre);
    }

    private void TapAMenuKey() => Devices.Key(_luck.Pick(_menuKeys)).Tap();

    private void WorkAnyKey() => Work(Devices.Key(_luck.Pick(_allKeys)));

    private void WorkAPad()
    {
        if (OneIn(2)) Work(AnyPad[_luck.Pick(_padButtons)]);
        else Steer();
    }

    private void Work(Switch button)
    {
        // The toggle leaves a switch held until some later action changes it, so holds can span
        // scenes and popups.
        if (OneIn(8)) button.Set(!button.IsHeld);
        else button.Tap();
    }

    private void Steer()
    {
        var pad = AnyPad;
        pad.Stick = OneIn(3) ? Vector2.Zero : new Vector2(_luck.Range(-1f, 1f), _luck.Range(-1f, 1f));
        pad[PadButton.South].Set(OneIn(2));
    }

    private void WorkTheMouse()
    {
        var mouse = Devices.Mouse;
        // Each test is drawn only if the one before failed: scrolling gets 1/5, releasing 4/5 ×
        // 1/4 = 1/5, and the three pointer actions share the other 3/5.
        if (OneIn(5)) mouse.Scroll(_luck.Range(-3, 4));
        else if (OneIn(4)) mouse.Release();
        else _luck.Pick<Action<Vector2>>([mouse.Click, mouse.PressAt, mouse.MoveTo])(AnyPoint);
    }

    private void UpsetSomething()
    {
        if (OneIn(10)) Application.ScreenSize = _luck.Pick(_screenSizes);
        else if (OneIn(3)) Devices.ReleaseAll();
        else AnyPad.Disconnect();
    }
}
