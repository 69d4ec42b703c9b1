namespace Varkestrel.Content;

/// <summary>The setup of the coming game, as it stands when the program starts.</summary>
public static class GameSetup
{
    public static readonly AssetKey<GameInfo> Key = new("Game setup", () => new GameInfo
    {
        _playersCount = 2,
        _players =
        [
            .. Look.Seats.Select((look, seat) =>
                new Player { PlayerName = look.Name, AIPlayer = seat > 1, CharacterLookInfo = look.Info.Asset }),
        ],
    });

    /// <summary>The seat of each human, by human number.</summary>
    internal static IEnumerable<int> HumanSeats(this GameInfo setup) =>
        Enumerable.Range(0, setup.PlayersCount).Where(seat => !setup.Players[seat].AIPlayer);
}
