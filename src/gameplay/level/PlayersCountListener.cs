/*
 * Waits for the GameReady message while enabled, then loads the game info, counts its players and
 * invokes the matching event; a count other than two, three or four invokes nothing.
 */
namespace Varkestrel.Scripts.Game;

/// <summary>When the game is ready, invokes the callback list for its number of players.</summary>
public sealed class PlayersCountListener : Component
{
    internal bool _countOnlyInputPlayers = true;
    internal FastAssetReference<GameInfo> _gameInfo = null!;
    internal SceneEvent _onTwoPlayers = [];
    internal SceneEvent _onThreePlayers = [];
    internal SceneEvent _onFourPlayers = [];

    protected override void OnEnabled() => EventController.AddListener(EventMessage.GameReady, OnGameReady);

    protected override void OnDisabled() => EventController.RemoveListener(EventMessage.GameReady, OnGameReady);

    private void OnGameReady() => _gameInfo.LoadAsync(load =>
    {
        var callbacks = CountPlayers(load.Result!) switch { 2 => _onTwoPlayers, 3 => _onThreePlayers, 4 => _onFourPlayers, _ => null };
        callbacks?.Invoke();
    });

    /// <summary>
    /// Counting humans only, the result is raised to at least 2 and then capped at PlayersCount:
    /// one human among four gives 2, three among four give 3.
    /// </summary>
    private int CountPlayers(GameInfo game) => _countOnlyInputPlayers
        ? Math.Min(Math.Max(game.Players.Count(player => !player.AIPlayer), 2), game.PlayersCount)
        : game.PlayersCount;
}
