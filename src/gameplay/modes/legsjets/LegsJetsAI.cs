namespace Varkestrel.Scripts.Game.Character.LegsJetsMode;

/// <summary>A computer's flyer visits a few random points, swoops on its enemy, and starts over.</summary>
public sealed class LegsJetsAI : LegsJetsBase
{
    public enum State { MoveToRandomPoint, MoveToEnemy }

    // How much nearer another rival must be to draw a flyer off its chase, so that it does not flick between two at the same distance.
    private const float _retargetMargin = 1;

    internal int _maxMoveToRandomPointsCount = 4;
    internal float _minDistanceToReachRandomPoint = 1, _maxMoveToRandomPointTime = 3, _lerpSpeed = 10, _minDistanceToReachEnemy = 2;

    // A chase gives up after this long, as a wander does. A flyer that presses a still rival against a wall or the floor holds
    // the rival's body out of reach with its own gloves, so that otherwise it would press for ever. Two flyers in a clinch can
    // spin round each other for half a minute before one lands a blow; most are over well before this.
    internal float _maxMoveToEnemyTime = 25;

    private float _moveToRandomPointTimeLeft, _moveToEnemyTimeLeft;
    private int _currentRandomWalkPointsCount, _currentWalkPointIndex;
    private Vector3 _currentWalkPointPosition;
    private LegsJetsBase? _enemyTarget;
    private Vector3 _mapCenter;
    private float _mapRadius;
    private State _currentState;

    protected override void OnSetAllPlayers(PuppetCharacterBase[] players)
    {
        ChooseEnemy();
        var bounds = TagExtensions.FindWithTag(ProjectConstants.TagAssets.MapBounds);
        _mapCenter = bounds.Transform.Position;
        _mapRadius = bounds.Get<SphereCollider>()!.Radius;
        ChangeState(State.MoveToRandomPoint);
    }

    protected override void OnFrame()
    {
        ChooseEnemy();
        if (_puppetCharacterBase.IsRoundFinished || !_enemyTarget.IsAlive()) _moveVector = Vector3.Zero;
        else if (_currentState == State.MoveToRandomPoint) MoveToRandomPoint();
        else MoveToEnemy(_enemyTarget.Transform.Position);
    }

    // The nearest other character still in the round: with three or four, each goes after whoever is about rather than all
    // after the first seat, and none after a body that is already falling. With nobody left, there is no one to chase.
    private void ChooseEnemy()
    {
        LegsJetsBase? nearest = null;
        float nearestDistance = float.PositiveInfinity;
        foreach (var player in _puppetCharacterBase.AllPlayers ?? [])
        {
            if (!player.IsAlive() || player == _puppetCharacterBase || player.IsLost) continue;
            if (player.SceneObject.Get<LegsJetsBase>() is not { } rival) continue;
            float distance = DistanceTo(rival);
            if (distance < nearestDistance) (nearest, nearestDistance) = (rival, distance);
        }

        if (nearest == _enemyTarget) return;
        if (nearest is not null && _enemyTarget is { _puppetCharacterBase.IsLost: false } chased && chased.IsAlive()
            && nearestDistance > DistanceTo(chased) - _retargetMargin) return;
        _enemyTarget = nearest;
    }

    private float DistanceTo(LegsJetsBase rival) => Vector3.Distance(JetPosition, rival.Transform.Position);

    private void ChangeState(State state)
    {
        if (state == State.MoveToRandomPoint)
        {
            _currentRandomWalkPointsCount = Chance.Game.Range(0, _maxMoveToRandomPointsCount);
            _currentWalkPointIndex = 0;
            PickRandomPoint();
            RestartCountdown();
        }
        else _moveToEnemyTimeLeft = _maxMoveToEnemyTime;

        _currentState = state;
    }

    private void MoveToRandomPoint()
    {
        _moveToRandomPointTimeLeft -= Time.DeltaTime;
        if (_moveToRandomPointTimeLeft <= 0)
        {
            RestartCountdown();
            NextPoint();
        }
        else if (Vector3.Distance(JetPosition, _currentWalkPointPosition) > _minDistanceToReachRandomPoint)
        {
            SteerTowards(_currentWalkPointPosition);
        }
        else
        {
            NextPoint();
        }
    }

    private void MoveToEnemy(Vector3 enemy)
    {
        _moveToEnemyTimeLeft -= Time.DeltaTime;
        if (_moveToEnemyTimeLeft <= 0 || Vector3.Distance(JetPosition, enemy) <= _minDistanceToReachEnemy) ChangeState(State.MoveToRandomPoint);
        else SteerTowards(enemy);
    }

    private void NextPoint()
    {
        _currentWalkPointIndex++;
        if (_currentWalkPointIndex < _currentRandomWalkPointsCount) PickRandomPoint();
        else ChangeState(State.MoveToEnemy);
    }

    private void PickRandomPoint() => _currentWalkPointPosition = (_mapCenter + Chance.Game.InsideUnitSphere() * _mapRadius) with { Z = 0 };

    private void RestartCountdown() =>
        _moveToRandomPointTimeLeft = Chance.Game.Range(_maxMoveToRandomPointTime / 2, _maxMoveToRandomPointTime);

    private void SteerTowards(Vector3 point) =>
        _moveVector = Vector3.Lerp(_moveVector, (point - JetPosition).Unit(), float.Clamp01(Time.DeltaTime * _lerpSpeed));
}
