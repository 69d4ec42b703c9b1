/*
 * Runs a game from the first frame to the final popup. InitializeVariables loads the GameInfo, and
 * its callback sets up scores, on-screen controls and music before CreateLevel brings in the map;
 * OnLevelCreated then spawns the characters and opens the tutorial or the countdown. From there
 * events drive it: losses, points and FinishRound lead to RoundFinish, which ends the game or,
 * after two timed steps, calls RestartRound. _gameInfo is null until loaded, and _isRoundDecided
 * shuts out further results between a decision and the next round.
 */
using Counter = Varkestrel.Scripts.Utils.Analytics.AnalyticsUserProperties;

namespace Varkestrel.Scripts.Game;

/// <summary>The main loop of the game scene. It sets the stage, spawns the characters and runs the rounds.</summary>
public sealed class LevelManager : Component
{
    private const int _countdownSeconds = 3;

    internal FastAssetReference<GameInfo> _gameInfoAssetReference = null!;
    internal FastAssetReferenceSceneObject[] _inputControlAssetReferences = [];
    internal FastAssetReferenceSceneObject[] _playerScoreAssetReferences = [];
    internal Transform _levelHolder = null!;
    internal Transform _uiTemplatesHolder = null!;
    internal AudioInfo _winRoundSound = null!;
    internal AudioInfo _winGameSound = null!;
    private GameInfo _gameInfo = null!;
    private List<int> _playersAlive = [];
    private int[] _playersScore = [];
    private int _inputPlayersCount;

    private GameModeInfo Mode => _gameInfo.GameModeInfo;

    protected override void OnFirstFrame()
    {
        Application.TargetFrameRate = 60;
        InitializeVariables();
    }

    private static void ShowPopup(PopupNames popupName, params object[] args) =>
        EventController.Invoke(EventMessage.ShowPopupByEnum, popupName, args);

    private void InitializeVariables() => _gameInfoAssetReference.LoadAsync(load =>
    {
        _gameInfo = load.Result!;
        _playersScore = new int[_gameInfo.PlayersCount];
        // Players also holds seats beyond PlayersCount, so Take cuts them off before the humans
        // are counted: with 2 seats in play, a human in the third does not count.
        _inputPlayersCount = _gameInfo.Players.Take(_gameInfo.PlayersCount).Count(player => !player.AIPlayer);
        // Without a human there is nobody to steer, and the index in PlaceControls would be -1.
        if (ControlType.Saved == ControlTypeNames.Mobile && _inputPlayersCount > 0) PlaceControls();
        // The first layout is for two players, so PlayersCount has to be at least 2: 2 takes
        // element 0, 4 takes element 2.
        _playerScoreAssetReferences[_gameInfo.PlayersCount - 2].InstantiateAsync(_uiTemplatesHolder);
        EventController.Invoke(EventMessage.PlayMusic, Mode.GamePlayMusic);
        CreateLevel();
    });

    private void PlaceControls() => _inputControlAssetReferences[_inputPlayersCount - 1].InstantiateAsync(_uiTemplatesHolder, _ =>
    {
        if (Mode.JoystickRequired) EventController.Invoke(EventMessage.EnableJoystick);
        if (Mode.ActionButtonRequired) EventController.Invoke(EventMessage.EnableActionButton);
    });

    /// <summary>
    /// The characters wait for the map, since SpawnPlayers searches the scene for tagged spawn
    /// points.
    /// </summary>
    private void CreateLevel() => _gameInfo.ModeMapInfo.MapTemplate.InstantiateAsync(_levelHolder, _ => OnLevelCreated().Forget());

    private async Task OnLevelCreated()
    {
        await SpawnPlayers();
        if (!this.IsAlive()) return;
        EventController.Invoke(EventMessage.HideSceneLoaderFader);
        EventController.Invoke(EventMessage.GameReady);
        if (Helpers.IsTutorialBlockedToShowAgain(Mode.GameModeName))
        {
            CountDown();
            return;
        }

        ShowPopup(PopupNames.TutorialPopup, Mode.GameModeName);
        // Two waits in a row: first for the popup to open, then for it to close. Waiting only for
        // it to be closed would start the countdown at once if it were not open yet.
        this.When(IsTutorialOpen, () => this.When(() => !IsTutorialOpen(), CountDown));

        static bool IsTutorialOpen() => PopupUIManager.Instance.IsPopupOpened(PopupNames.TutorialPopup);
        static void CountDown() => ShowPopup(PopupNames.CounterPopup, _countdownSeconds);
    }

    // The players can leave the scene at any moment of this, so every step checks that the level is still there.
    private async Task SpawnPlayers()
    {
        if (!this.IsAlive()) return;
        _playersAlive = [];
        var spawnPoints = TagExtensions.FindAllWithTag(ProjectConstants.TagAssets.CharacterSpawnPoint).ToArray();
        var characters = new PuppetCharacterBase[_gameInfo.PlayersCount];
        int humans = 0;
        for (int seat = 0; seat < characters.Length; seat++)
        {
            var player = _gameInfo.Players[seat];
            var template = player.AIPlayer ? Mode.ModeAICharacterTemplate : Mode.ModeInputCharacterTemplate;
            // Seats are filled one at a time, in order, and there must be at least as many spawn
            // points as seats.
            var instance = await template.InstantiateAsync(spawnPoints[seat].Transform.Position, spawnPoints[seat].Transform.Rotation);
            if (!this.IsAlive()) return;

            var character = characters[seat] = instance!.GetInChildren<PuppetCharacterBase>()!;
            // Input sets are dealt to humans only: with human, computer, human, seats 0 and 2 get
            // sets 0 and 1. The cast needs the human template to carry a PuppetCharacterInput.
            if (!player.AIPlayer) ((PuppetCharacterInput)character).SetInputPlayerIndex(humans++);
            Dress(character, player.CharacterLookInfo);
            character.PlayerOwnerIndex = seat;
            _playersAlive.Add(seat);
        }

        // Comes after the loop, so that the array has no gaps when the characters receive it.
        // Walking characters do nothing in OnFrame until then.
        foreach (var character in characters) character.SetAllPlayers(characters);
        EventController.Invoke(EventMessage.SetCameraTargetGroup, Array.ConvertAll(characters, character => character.CameraTarget));
    }

    /// <summary>
    /// The mesh arrives whenever its load ends, and spawning does not wait for it. A character
    /// without a skinned renderer is left as it is.
    /// </summary>
    private static void Dress(PuppetCharacterBase character, CharacterLookInfo look) => look.CharacterLookMesh.LoadAsync(load =>
    {
        if (character.SceneObject.GetInChildren<SkinnedMeshRenderer>() is { } skin) skin.SharedMesh = load.Result;
    });

    // Who is still in, who has how many points, and what follows when a round is decided.
    private const float _slowMoRoundFinishTimeScale = 0.25f;
    /// <summary>
    /// The time from the round's popup to the restart, also in modes without slow motion. It is
    /// counted in real seconds: in scaled time at 0.25, 2 seconds would take 8.
    /// </summary>
    internal const float _slowMoRoundFinishDuration = 2;
    private const float _roundFinishPopupDelay = 1;

    private bool _isRoundDecided;

    protected override void OnEnabled()
    {
        EventController.AddListener<int>(EventMessage.PlayerLose, OnPlayerLose);
        EventController.AddListener<int>(EventMessage.AddPlayerPoint, OnAddPlayerPoint);
        EventController.AddListener(EventMessage.FinishRound, RoundFinish);
    }

    protected override void OnDisabled()
    {
        EventController.RemoveListener<int>(EventMessage.PlayerLose, OnPlayerLose);
        EventController.RemoveListener<int>(EventMessage.AddPlayerPoint, OnAddPlayerPoint);
        EventController.RemoveListener(EventMessage.FinishRound, RoundFinish);
    }

    // A counter stops at its top rather than wrapping round.
    private static void CountUp(Counter counter)
    {
        int count = int.CreateSaturating(SaveStore.Load(counter.ToString(), 0) + 1L);
        SaveStore.Save(counter.ToString(), count);
        Analytics.SetUserProperty(counter, count.ToString());
    }

    private void OnPlayerLose(int playerIndex)
    {
        _playersAlive.Remove(playerIndex);
        if (_playersAlive is [var lastStanding]) RoundFinish(lastStanding);
    }

    // A point after the decision could reach the winning score unnoticed, and hand the game to the next round's winner.
    private void OnAddPlayerPoint(int playerIndex)
    {
        if (!_isRoundDecided) EventController.Invoke(EventMessage.SetPlayerScore, playerIndex, ++_playersScore[playerIndex]);
    }

    private void RoundFinish() => RoundFinish(Array.IndexOf(_playersScore, _playersScore.Max()));

    private void RoundFinish(int winnerIndex)
    {
        if (_isRoundDecided) return;
        OnAddPlayerPoint(winnerIndex);
        // Set before OnRoundFinished goes out, so that a loss or point which listeners cause in
        // response cannot decide the round again.
        _isRoundDecided = true;
        if (Mode.SlowMoOnRoundFinish) TimeScaleDispatcher.EaseTo(_slowMoRoundFinishTimeScale, speed: 0);
        EventController.Invoke(EventMessage.OnRoundFinished);
        // The point just given counts: with 3 wins needed, a winner on 2 reaches 3 and the game
        // ends here. The last round is therefore not added to RoundPlaysCount, and no restart is
        // scheduled.
        if (_playersScore.Max() >= Mode.WinsToFinishCount)
        {
            GameFinish(winnerIndex);
            return;
        }

        CountUp(Counter.RoundPlaysCount);
        Analytics.SendDesignEvent(Analytics.AnalyticsEventName.Round_Finished);
        AfterRealSeconds(_roundFinishPopupDelay, () =>
        {
            ShowPopup(PopupNames.RoundFinishPopup, _gameInfo.Players[winnerIndex].PlayerName, PlayersColors.Colors[winnerIndex]);
            EventController.Invoke(EventMessage.PlaySoundEffect, _winRoundSound);
            AfterRealSeconds(_slowMoRoundFinishDuration, () => RestartRound().Forget());
        });
    }

    private async Task RestartRound()
    {
        TimeScaleDispatcher.Set(1);
        Mode.ModeInputCharacterTemplate.ReleaseAsset();
        Mode.ModeAICharacterTemplate.ReleaseAsset();
        await SpawnPlayers();
        if (!this.IsAlive()) return;
        // Cleared only after the spawning. Until then _playersAlive may hold a single seat, and a
        // loss must not be taken for the end of a round.
        _isRoundDecided = false;
        EventController.Invoke(EventMessage.OnRoundRestart);
    }

    private void GameFinish(int winnerIndex)
    {
        ShowPopup(PopupNames.GameFinishPopup, _gameInfo.Players[winnerIndex].PlayerName);
        EventController.Invoke(EventMessage.PlaySoundEffect, _winGameSound);
        CountUp(Counter.GamePlaysCount);
        CountUp(Mode.GameModeUserPropertyName);
        Analytics.SendDesignEvent(Analytics.AnalyticsEventName.Game_Finished);
    }

    // Timers outlive the scene, and must not start a round in the next one.
    private void AfterRealSeconds(float seconds, Action action) =>
        TimersController.StartTimer(seconds, "", TimersController.Scheduler.IgnoreTimeScale, () =>
        {
            if (this.IsAlive()) action();
        });
}
