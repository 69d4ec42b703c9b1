namespace Varkestrel.Scripts.Game;

/// <summary>Keeps a navigation obstacle on only in a game with a computer player.</summary>
public sealed class NavmeshObstaclesSwitcher : Component
{
    internal FastAssetReference<GameInfo> _gameInfo = null!;
    internal NavObstacle _navMeshObstacle = null!;

    public void AssignNavmeshObstacle() => _navMeshObstacle = SceneObject.Get<NavObstacle>()!;

    protected override void OnFirstFrame() => _gameInfo.LoadAsync(load =>
        _navMeshObstacle.Enabled = load.Result!.Players.Take(load.Result.PlayersCount).Any(player => player.AIPlayer));
}
