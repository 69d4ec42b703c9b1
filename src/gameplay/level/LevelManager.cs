namespace Varkestrel.Scripts.Game;

/// <summary>The main loop of the game scene. This half sets the stage and spawns the characters; the other runs the rounds.</summary>
public sealed partial class LevelManager : Component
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
        _inputPlayersCount = _gameInfo.Players.Take(_gameInfo.PlayersCount).Count(player => !player.AIPlayer);
        if (ControlType.Saved == ControlTypeNames.Mobile && _inputPlayersCount > 0) PlaceControls();
        _playerScoreAssetReferences[_gameInfo.PlayersCount - 2].InstantiateAsync(_uiTemplatesHolder);
        EventController.Invoke(EventMessage.PlayMusic, Mode.GamePlayMusic);
        CreateLevel();
    });

    private void PlaceControls() => _inputControlAssetReferences[_inputPlayersCount - 1].InstantiateAsync(_uiTemplatesHolder, _ =>
    {
        if (Mode.JoystickRequired) EventController.Invoke(EventMessage.EnableJoystick);
        if (Mode.ActionButtonRequired) EventController.Invoke(EventMessage.EnableActionButton);
    });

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
            var instance = await template.InstantiateAsync(spawnPoints[seat].Transform.Position, spawnPoints[seat].Transform.Rotation);
            if (!this.IsAlive()) return;

            var character = characters[seat] = instance!.GetInChildren<PuppetCharacterBase>()!;
            if (!player.AIPlayer) ((PuppetCharacterInput)character).SetInputPlayerIndex(humans++);
            Dress(character, player.CharacterLookInfo);
            character.PlayerOwnerIndex = seat;
            _playersAlive.Add(seat);
        }

        foreach (var character in characters) character.SetAllPlayers(characters);
        EventController.Invoke(EventMessage.SetCameraTargetGroup, Array.ConvertAll(characters, character => character.CameraTarget));
    }

    private static void Dress(PuppetCharacterBase character, CharacterLookInfo look) => look.CharacterLookMesh.LoadAsync(load =>
    {
        if (character.SceneObject.GetInChildren<SkinnedMeshRenderer>() is { } skin) skin.SharedMesh = load.Result;
    });
}
