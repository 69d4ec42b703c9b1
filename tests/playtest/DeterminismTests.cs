/*
 * Checks on each map in the catalogue that the seed decides how a game goes. Hash plays one round
 * in a fresh Driver and sums up the movement of the bodies in one string, which the test compares
 * for equal and different seeds.
 */
namespace Varkestrel.Tests;

public sealed class DeterminismTests
{
    private const double RoundSeconds = 6;

    public static TheoryData<GameModeNames, int, string> EveryMap
    {
        get
        {
            TheoryData<GameModeNames, int, string> games = [];
            foreach (var mode in Catalogue.Read())
            {
                char others = mode.Computer ? Lineup.Computer : Lineup.Mashing;
                // The first seat mashes and the others fill the map up to its greatest number of
                // seats, with computer players where the mode has them.
                foreach (var (index, map) in mode.Maps.Index()) games.Add(mode.Mode, index, "m".PadRight(map.MaxSeats, others));
            }

            return games;
        }
    }

    [Theory]
    [MemberData(nameof(EveryMap), DisableDiscoveryEnumeration = true)]
    public void TheSeedAloneDecidesAGameHoweverLongThePlayersStayedInTheMenu(GameModeNames mode, int map, string seats)
    {
        var lineup = new Lineup(mode, map, seats);
        string hash = Hash(lineup, seed: 7, menuSeconds: 0);
        Assert.Equal(hash, Hash(lineup, seed: 7, menuSeconds: 3.3));
        // Without this, a hash that took no notice of the game would pass as well.
        Assert.NotEqual(hash, Hash(lineup, seed: 8, menuSeconds: 0));
    }

    private static string Hash(Lineup lineup, int seed, double menuSeconds)
    {
        using var game = new Driver();
        game.Wait(menuSeconds);
        game.StartGame(lineup, seed);
        game.BeginPlay();
        var bodies = new BodyWatcher();
        // Hooked on only once play has begun, so that the frames spent in the menu stay out of the
        // hash.
        game.Stepped += bodies.Look;
        new Match(game, lineup, seed, RoundSeconds).PlayRound();
        Assert.Empty(game.Errors);
        return bodies.Hash;
    }
}
