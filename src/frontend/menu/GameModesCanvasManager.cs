/*
 * Writes the choices for a new game into one GameInfo and shows the menu for the next choice. The
 * handlers follow one another: OnGameModeSelect, OnModeMapSelect, OnPlayersCountSelect, then
 * OnPlayerTypeSelect as often as wanted, and StartGame. The first three hide their own menu and
 * open the one after it, while OnHomeButton leads back. The GameInfo is loaded on the first frame,
 * and until it arrives these handlers do nothing.
 */
namespace Varkestrel.Scripts.Menu;

/// <summary>Sets up the coming game step by step: mode, map, seat count, and who sits where.</summary>
public sealed class GameModesCanvasManager : Component
{
    internal FastAssetReference<GameInfo> _gameInfoAssetReference = null!;
    internal SceneObject _startGameButton = null!;
    internal SceneObject _gameModeSelectionMenu = null!;
    internal SceneObject _modeMapSelectionMenu = null!;
    internal SceneObject _playersCountSelectionMenu = null!;
    internal SceneObject _playerTypesSelectionMenu = null!;
    internal Transform _modeMapsHolder = null!;
    internal FastAssetReferenceSceneObject _modeMapItem = null!;
    internal SceneObject[] _playersCountSceneObjects = [];
    internal SceneObject[] _playerTypesSceneObjects = [];
    internal SceneObject[] _inputPlayerTypeImages = [];
    internal SceneObject[] _aiPlayerTypeImages = [];
    private GameInfo? _gameInfo;

    public void OnGameModeSelect(GameModeInfo gameModeInfo)
    {
        if (_gameInfo is null) return;
        _gameInfo.SetGameModeInfo(gameModeInfo);
        _gameModeSelectionMenu.SetActive(false);
        // Exactly one map is chosen at once, without cards or a map menu. An empty list does not
        // match, and opens the menu with no cards in it.
        if (gameModeInfo.ModeMapInfos is [var onlyMap])
        {
            OnModeMapSelect(onlyMap);
            return;
        }

        _modeMapSelectionMenu.SetActive(true);
        CreateModeMaps(gameModeInfo);
    }

    public void OnModeMapSelect(ModeMapInfo modeMapInfo)
    {
        if (_gameInfo is null) return;
        _gameInfo.SetModeMapInfo(modeMapInfo);
        _modeMapSelectionMenu.SetActive(false);
        CheckPlayersCountForSelectedMap(modeMapInfo);
        _playersCountSelectionMenu.SetActive(true);
    }

    public void OnPlayersCountSelect(int playersCount)
    {
        if (_gameInfo is null) return;
        _gameInfo.SetPlayersCount(playersCount);
        // A count of 1 gives the second seat to the AI, and a higher count gives it back to a
        // person, whatever was chosen for it before. Other seats keep their setting here.
        _gameInfo.Players[1].AIPlayer = playersCount == 1;
        _playersCountSelectionMenu.SetActive(false);
        _playerTypesSelectionMenu.SetActive(true);
        _startGameButton.SetActive(true);
        UpdatePlayerTypes(_gameInfo);
    }

    public void OnPlayerTypeSelect(int playerIndex)
    {
        if (_gameInfo is null) return;
        // The flip lasts only if the mode has an AI template; otherwise UpdatePlayerTypes sets the
        // seat straight back to false.
        _gameInfo.Players[playerIndex].AIPlayer = !_gameInfo.Players[playerIndex].AIPlayer;
        UpdatePlayerTypes(_gameInfo);
    }

    public void StartGame()
    {
        if (_gameInfo is not null) EventController.Invoke(EventMessage.LoadScene, ProjectConstants.Scenes.GameScene);
    }

    public void OnHomeButton()
    {
        // On the mode menu this leaves for the menu camera. From a later step it goes all the way
        // back to the modes, not one step, and leaves the choices in _gameInfo until they are
        // overwritten.
        if (_gameModeSelectionMenu.ActiveInHierarchy)
        {
            EventController.Invoke(EventMessage.ToMenuCamera);
            return;
        }

        _gameModeSelectionMenu.SetActive(true);
        _modeMapSelectionMenu.SetActive(false);
        _playersCountSelectionMenu.SetActive(false);
        _playerTypesSelectionMenu.SetActive(false);
        _startGameButton.SetActive(false);
        _modeMapItem.ReleaseAsset();
    }

    protected override void OnFirstFrame() => _gameInfoAssetReference.LoadAsync(load => _gameInfo = load.Result);

    private void CreateModeMaps(GameModeInfo mode)
    {
        foreach (var map in mode.ModeMapInfos)
        {
            _modeMapItem.InstantiateAsync(_modeMapsHolder, made =>
            {
                // The home button may have taken the card away already.
                if (made.Result is not { } card) return;
                var picture = card.Get<Image>()!;
                // The loop variable is new for each map, so a listener keeps its own map even
                // though the card is made later.
                card.Get<Button>()!.OnClick.AddListener(() => OnModeMapSelect(map));
                map.MapSprite.LoadAsync(load => picture.Sprite = load.Result);
            });
        }
    }

    private void CheckPlayersCountForSelectedMap(ModeMapInfo map)
    {
        foreach (var (index, button) in _playersCountSceneObjects.Index())
        {
            // The button at index i stands for i + 1 players: a map for 2 to 4 shows indexes 1, 2
            // and 3, and hides 0 and 4.
            button.SetActive(index + 1 >= map.MINInputPlayersCount && index < map.MAXInputPlayersCount);
        }
    }

    private void UpdatePlayerTypes(GameInfo game)
    {
        // Has to come before the loop, which picks the images by AIPlayer.
        if (!game.GameModeInfo.ModeAICharacterTemplate.IsExist) Array.ForEach(game.Players, player => player.AIPlayer = false);
        // One index serves the slots, both image arrays and the players, so these need an entry
        // for every slot, even a hidden one.
        foreach (var (seat, slot) in _playerTypesSceneObjects.Index())
        {
            slot.SetActive(seat < game.PlayersCount);
            _aiPlayerTypeImages[seat].SetActive(game.Players[seat].AIPlayer);
            _inputPlayerTypeImages[seat].SetActive(!game.Players[seat].AIPlayer);
        }
    }
}
