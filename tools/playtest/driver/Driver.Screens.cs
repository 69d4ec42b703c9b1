namespace Varkestrel.Playtest;

// Finding the way through the screens, with the mouse and the keys.
public sealed partial class Driver
{
    public static bool IsFading => SceneLoader.Instance?.SceneObject.GetInChildren<Canvas>() is not { Enabled: false };

    /// <summary>The front-most button of a name that could be pressed now.</summary>
    public static Button? Find(string name) => Button.AllUsable().LastOrDefault(button => button.Name == name);

    /// <summary>Waits until the mouse can reach a button, and clicks it.</summary>
    public void Press(string name)
    {
        for (int left = FramesIn(PatienceSeconds); left > 0; left--)
        {
            if (Find(name) is not { } button) Step();
            else if (TryClick(button)) return;
        }

        throw Stuck($"the button '{name}'");
    }

    public void Tap(Key key)
    {
        Devices.Key(key).Tap();
        Step();
        Step();
    }

    public void WaitForScene(string scene) => WaitFor(scene, () => Scenes.ActiveName == scene && !IsFading);

    public void WaitForPopup(PopupNames popup) => WaitFor(popup.ToString(), () => IsOpen(popup));

    /// <summary>From the menu room to the seat screen, with every seat as asked.</summary>
    public void SetUp(Lineup lineup)
    {
        WaitForScene(ProjectConstants.Scenes.MenuScene);
        Press("Play");
        Press(lineup.Mode.ToString());
        var game = GameSetup.Key.Asset;
        if (game.GameModeInfo.ModeMapInfos is [_, _, ..] maps) Press(maps[lineup.Map].Name);
        Press($"{lineup.Seats.Length} seats");
        foreach (var (seat, letter) in lineup.Seats.Index())
        {
            if (game.Players[seat].AIPlayer != (letter == Lineup.Computer)) Press($"Seat {seat + 1}");
        }
    }

    /// <summary>From the menu room to the tutorial. The seed is applied as the game scene loads.</summary>
    public void StartGame(Lineup lineup, int seed)
    {
        SetUp(lineup);
        Scenes.Loaded += Seed;
        Press("Start");
        WaitForScene(ProjectConstants.Scenes.GameScene);
        Scenes.Loaded -= Seed;

        void Seed(string scene) => Chance.Seed(seed);
    }

    /// <summary>Closes the tutorial if it shows, and sits out the countdown.</summary>
    public void BeginPlay()
    {
        for (int left = FramesIn(PatienceSeconds); !Rounds.HasBegun; left--)
        {
            if (left == 0) throw Stuck("the first round");
            if (IsOpen(PopupNames.TutorialPopup)) Tap(Key.Escape);
            else Step();
        }
    }

    private bool TryClick(Button button)
    {
        // Only a pointer that moves looks anew at what lies under it.
        var centre = button.ScreenRect.Centre;
        Devices.Mouse.MoveTo(Devices.Mouse.Position == centre ? centre + Vector2.One : centre);
        Step();

        // A button that is still flying in would be gone from under the click.
        if (!button.IsHovered || Vector2.Distance(centre, button.ScreenRect.Centre) > 1) return false;

        bool clicked = false;
        button.Clicked += Note;
        Devices.Mouse.Click(Devices.Mouse.Position);
        Step();
        Step();
        button.Clicked -= Note;
        return clicked;

        void Note() => clicked = true;
    }
}
