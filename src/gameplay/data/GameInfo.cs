namespace Varkestrel.Scripts.Game;

/// <summary>The setup of the coming game: the menu writes it and the game scene reads it.</summary>
public sealed class GameInfo : NotUnloadableDataAsset
{
    internal int _playersCount;
    internal GameModeInfo? _gameModeInfo;
    internal ModeMapInfo? _modeMapInfo;
    internal Player[] _players = [];

    public int PlayersCount => _playersCount;

    public GameModeInfo GameModeInfo => _gameModeInfo!;

    public ModeMapInfo ModeMapInfo => _modeMapInfo!;

    /// <summary>All four seats by player index, also those beyond <see cref="PlayersCount"/>.</summary>
    public Player[] Players => _players;

    public void SetGameModeInfo(GameModeInfo gameModeInfo) => _gameModeInfo = gameModeInfo;

    public void SetModeMapInfo(ModeMapInfo modeMapInfo) => _modeMapInfo = modeMapInfo;

    public void SetPlayersCount(int count) => _playersCount = count;
}
