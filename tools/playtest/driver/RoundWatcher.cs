/*
 * Keeps the state of the current game by listening to scene loads and game events, while the
 * driver calls Update after each frame to catch the end of the countdown, which is polled. Loading
 * a scene clears everything. Later rounds begin and end by events, and each finished one is added
 * to Decided.
 */
namespace Varkestrel.Playtest;

public readonly record struct Round(double Seconds, int Winner);

/// <summary>Follows the game of the current scene by listening to the bus. Times are game time.</summary>
public sealed class RoundWatcher
{
    private const int Digits = 2;

    private readonly List<Round> _decided = [];
    private double _gameBegan, _roundBegan;
    /// <summary>
    /// Stays set once the counter popup has been seen, so the popup may close before time runs
    /// again.
    /// </summary>
    private bool _isCountingDown;
    /// <summary>
    /// A round's winner is taken from here, so the score must be reported before the round is
    /// reported finished.
    /// </summary>
    private int _lastScorer;

    public RoundWatcher()
    {
        Scenes.Loaded += _ => Forget();
        EventController.AddListener(EventMessage.GameReady, OnGameReady);
        EventController.AddListener(EventMessage.OnRoundRestart, BeginRound);
        EventController.AddListener(EventMessage.OnRoundFinished, OnRoundFinished);
        EventController.AddListener<int, int>(EventMessage.SetPlayerScore, (seat, score) => (_lastScorer, Scores[seat]) = (seat, score));
        // Only the first loss since the scene was loaded is kept, counted from the start of the
        // game.
        EventController.AddListener<int>(EventMessage.PlayerLose, _ => FirstLossSeconds ??= Math.Round(Time.GameTime - _gameBegan, Digits));
    }

    /// <summary>Whether the countdown is over.</summary>
    public bool HasBegun { get; private set; }

    public bool IsRunning { get; private set; }

    public double RoundSeconds => Time.GameTime - _roundBegan;

    /// <summary>The characters of the latest round, by seat.</summary>
    public PuppetCharacterBase[] Characters { get; private set; } = [];

    public IReadOnlyList<Round> Decided => _decided;

    public int[] Scores { get; private set; } = [];

    public double? FirstLossSeconds { get; private set; }

    internal void Update()
    {
        // The first round is begun here once: after the countdown was seen and as soon as time is
        // not stopped.
        if (HasBegun) return;
        _isCountingDown |= Driver.IsOpen(PopupNames.CounterPopup);
        if (!_isCountingDown || Time.Scale == 0) return;
        (HasBegun, _gameBegan) = (true, Time.GameTime);
        // Called after the start of the game is set anew, so that the first round and the game
        // count from the same moment.
        BeginRound();
    }

    private void Forget()
    {
        (HasBegun, IsRunning, _isCountingDown, FirstLossSeconds, Characters, Scores) = (false, false, false, null, [], []);
        _decided.Clear();
    }

    private void OnGameReady()
    {
        Scores = new int[GameSetup.Key.Asset.PlayersCount];
        // A provisional start, replaced when the countdown is over.
        _gameBegan = _roundBegan = Time.GameTime;
    }

    private void BeginRound()
    {
        (IsRunning, _roundBegan) = (true, Time.GameTime);
        // The characters are looked up again for each round, and the list is empty if the scene
        // has none.
        Characters = Scenes.FindAll<PuppetCharacterBase>().LastOrDefault()?.AllPlayers ?? [];
    }

    private void OnRoundFinished()
    {
        IsRunning = false;
        // The length is rounded to two digits, so 12.3456 seconds are kept as 12.35.
        _decided.Add(new Round(Math.Round(RoundSeconds, Digits), _lastScorer));
    }
}
