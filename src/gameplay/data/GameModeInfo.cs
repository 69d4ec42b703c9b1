namespace Varkestrel.Scripts.Game;

/// <summary>One game mode: its rules of winning, its characters, its controls and its maps.</summary>
public sealed class GameModeInfo : DataAsset
{
    internal GameModeNames _gameModeName;
    internal int _winsToFinishCount;
    internal FastAssetReferenceSceneObject _modeInputCharacterTemplate = null!;
    internal FastAssetReferenceSceneObject _modeAICharacterTemplate = new();
    internal bool _joystickRequired;
    internal bool _actionButtonRequired;
    internal bool _slowMoOnRoundFinish;
    internal ModeMapInfo[] _modeMapInfos = [];
    internal AudioInfo _gamePlayMusic = null!;
    internal Analytics.AnalyticsUserProperties _gameModeUserPropertyName;

    public GameModeNames GameModeName => _gameModeName;

    public int WinsToFinishCount => _winsToFinishCount;

    public FastAssetReferenceSceneObject ModeInputCharacterTemplate => _modeInputCharacterTemplate;

    /// <summary>Left empty in a mode without computer players.</summary>
    public FastAssetReferenceSceneObject ModeAICharacterTemplate => _modeAICharacterTemplate;

    public bool JoystickRequired => _joystickRequired;

    public bool ActionButtonRequired => _actionButtonRequired;

    public bool SlowMoOnRoundFinish => _slowMoOnRoundFinish;

    public IReadOnlyList<ModeMapInfo> ModeMapInfos => _modeMapInfos;

    public AudioInfo GamePlayMusic => _gamePlayMusic;

    /// <summary>The counter of this mode's finished games, in the save and in analytics.</summary>
    public Analytics.AnalyticsUserProperties GameModeUserPropertyName => _gameModeUserPropertyName;
}

public sealed class GameModeInfoList : NotUnloadableDataAsset
{
    internal GameModeInfo[] _gameModeInfos = [];

    public IReadOnlyList<GameModeInfo> GameModeInfos => _gameModeInfos;
}
