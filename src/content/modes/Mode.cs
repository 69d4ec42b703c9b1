namespace Varkestrel.Content;

/// <summary>One page of a mode's tutorial: a picture and one sentence.</summary>
internal sealed record TutorialPage(string Sentence, Sprite Picture);

/// <summary>Everything authored about one mode: what the rules read, and what the menu and the tutorial show.</summary>
internal sealed class Mode
{
    public Mode(GameModeNames name)
    {
        Name = name;
        Info = new AssetKey<GameModeInfo>($"Modes/{name}", BuildInfo);
    }

    public GameModeNames Name { get; }

    public AssetKey<GameModeInfo> Info { get; }

    /// <summary>The name as the players read it.</summary>
    public required string Title { get; init; }

    /// <summary>The goal in a handful of words.</summary>
    public required string Goal { get; init; }

    public required SeatColors Tone { get; init; }

    /// <summary>The mode's best moment, 8 wide by 5 high.</summary>
    public required Sprite Card { get; init; }

    /// <summary>The goal, how to move, how to act.</summary>
    public required IReadOnlyList<TutorialPage> Tutorial { get; init; }

    public required AssetKey<Template> Human { get; init; }

    public AssetKey<Template>? Computer { get; init; }

    public required IReadOnlyList<AssetKey<ModeMapInfo>> Maps { get; init; }

    public required Sound Music { get; init; }

    public required Analytics.AnalyticsUserProperties PlaysCounter { get; init; }

    public int WinsToFinish { get; init; } = 3;

    public bool UsesStick { get; init; } = true;

    public bool UsesButton { get; init; }

    public bool SlowMotionFinish { get; init; } = true;

    private GameModeInfo BuildInfo() => new()
    {
        _gameModeName = Name,
        _winsToFinishCount = WinsToFinish,
        _modeInputCharacterTemplate = Human,
        _modeAICharacterTemplate = new(Computer),
        _joystickRequired = UsesStick,
        _actionButtonRequired = UsesButton,
        _slowMoOnRoundFinish = SlowMotionFinish,
        _modeMapInfos = [.. Maps.Select(map => map.Asset)],
        _gamePlayMusic = Music.Asset,
        _gameModeUserPropertyName = PlaysCounter,
    };
}
