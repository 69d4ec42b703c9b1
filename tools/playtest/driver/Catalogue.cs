namespace Varkestrel.Playtest;

public sealed record MapEntry(string Name, int MinSeats, int MaxSeats);

public sealed record ModeEntry(GameModeNames Mode, int Wins, bool Computer, MapEntry[] Maps);

/// <summary>The modes and maps that the game offers.</summary>
public static class Catalogue
{
    /// <summary>It starts an engine of its own, so no other may be running.</summary>
    public static ModeEntry[] Read()
    {
        using var home = new LoopbackHome();
        using var loop = new GameLoop(GameProject.Settings, new HostOptions { HomeFolder = home.Folder });
        return [.. GameModes.List.Asset.GameModeInfos.Select(Describe)];
    }

    private static ModeEntry Describe(GameModeInfo mode) => new(
        mode.GameModeName,
        mode.WinsToFinishCount,
        mode.ModeAICharacterTemplate.IsExist,
        [.. mode.ModeMapInfos.Select(map => new MapEntry(map.Name, map.MINInputPlayersCount, map.MAXInputPlayersCount))]);
}
