/*
 * Fixes one order of modes for two readers: SetupScreens makes a card for each entry of All, and
 * List packs their infos into one asset.
 */
namespace Varkestrel.Content;

/// <summary>The catalogue of modes.</summary>
public static class GameModes
{
    /// <summary>In the order of the menu.</summary>
    internal static readonly IReadOnlyList<Mode> All =
    [
        PunchersMode.Mode,
        TrapMode.Mode,
        DodgeballMode.Mode,
        TagMode.Mode,
        RidersMode.Mode,
        LegsJetsMode.Mode,
        TickTackMode.Mode,
    ];

    /// <summary>
    /// The infos are read inside the factory, when the list asset is built.
    /// </summary>
    public static readonly AssetKey<GameModeInfoList> List =
        new("Game modes", () => new GameModeInfoList { _gameModeInfos = [.. All.Select(mode => mode.Info.Asset)] });
}
