/*
 * Drives a walking agent with a small state machine that Think advances. Entering
 * WalkToRandomPoint picks a target and strolls through points around it; WalkToEnemy then chases
 * the target until it is near enough for Push or the time runs out, and Push stands still for a
 * while before a new stroll. Loss of balance parks the machine in Puppet until OnRegainBalance.
 * The start methods called by ChangeState reset the timers that the per-frame methods count up.
 */
namespace Varkestrel.Scripts.Game.Character.TrapRunMode;

/// <summary>The computer's pusher strolls round somebody it has picked at random, closes in, and pushes by standing still.</summary>
public sealed class TrapAI : TrapBase
{
    private enum State { WalkToRandomPoint, WalkToEnemy, Push, Puppet }

    private const float _minStayTimeAfterPush = 0.5f;

    internal float _maxWalkRadius = 5;
    internal int _maxRandomWalkPointsCount = 3;
    internal float _minDistanceToReachRandomPoint = 1, _maxWalkToRandomPointTime = 5;
    internal float _minDistanceToPush = 1.5f, _maxWalkToEnemyTime = 5;
    internal float _maxStayTimeAfterPush = 2;

    private RandomPointWalk _walk;
    private float _currentMaxWalkToEnemyTime, _walkToEnemyTimeElapsed;
    private float _currentMaxStayTimeAfterPush, _stayTimeAfterPushElapsed;
    private PuppetCharacterBase? _targetEnemyPuppetCharacter;
    private TrapBase? _targetEnemyTrap;
    private State _currentState;

    private AgentWalker _agentCharacter => (AgentWalker)_characterController;

    private Vector3 TargetPosition => _targetEnemyPuppetCharacter!.Transform.Position;

    protected override void OnSetAllPlayers(PuppetCharacterBase[] players)
    {
        base.OnSetAllPlayers(players);
        ChangeState(State.WalkToRandomPoint);
    }

    protected override void Think() => AIStateControl();

    public override void OnLoseBalance()
    {
        base.OnLoseBalance();
        ChangeState(State.Puppet);
    }

    public override void OnRegainBalance()
    {
        base.OnRegainBalance();
        ChangeState(State.WalkToRandomPoint);
    }

    private void AIStateControl()
    {
        if (_puppetCharacterBase.IsRoundFinished)
        {
            _agentCharacter.StandStill();
            return;
        }

        // A missing target or one that has lost is replaced before the states run, because they
        // read TargetPosition without a null check.
        if (_targetEnemyPuppetCharacter is not { IsLost: false }) GetRandomTargetEnemy();
        // Puppet has no case: nothing here steers the agent until balance returns.
        switch (_currentState)
        {
            case State.WalkToRandomPoint: WalkToRandomPointState(); break;
            case State.WalkToEnemy: WalkToEnemyState(); break;
            case State.Push: PushState(); break;
        }
    }

    // Anybody else, even one who is out: that one is replaced in the next frame.
    private void GetRandomTargetEnemy()
    {
        var players = _puppetCharacterBase.AllPlayers!;
        int other = Chance.Game.Range(0, players.Length - 1);
        // Skips this player: with 4 players and this one at index 1, draws of 0, 1 and 2 give 0, 2
        // and 3.
        _targetEnemyPuppetCharacter = players[other < Array.IndexOf(players, _puppetCharacterBase) ? other : other + 1];
        _targetEnemyTrap = _targetEnemyPuppetCharacter.SceneObject.Get<TrapBase>();
    }

    private void ChangeState(State state)
    {
        switch (state)
        {
            case State.WalkToRandomPoint: OnStartWalkToRandomPointState(); break;
            case State.WalkToEnemy: OnStartWalkToEnemyState(); break;
            case State.Push: OnStartPushState(); break;
            case State.Puppet: _agentCharacter.StopMovement(); break;
        }

        // Set after the start method, so a start method that called ChangeState itself would have
        // its state overwritten here.
        _currentState = state;
    }

    private void OnStartWalkToRandomPointState()
    {
        _walk = new RandomPointWalk(_maxRandomWalkPointsCount);
        GetRandomTargetEnemy();
    }

    private void WalkToRandomPointState()
    {
        bool isTimeUp = _walk.TimeRunsOut(_maxWalkToRandomPointTime);
        // A timeout counts as an arrival. Before either, a target in its puppet state cuts the
        // stroll short.
        if (isTimeUp || _agentCharacter.IsWithin(_minDistanceToReachRandomPoint)) NextRandomPoint();
        else if (_targetEnemyTrap is { IsInPuppetState: true }) ChangeState(State.WalkToEnemy);
        if (!isTimeUp) _agentCharacter.CheckAndMoveOnMovementDirectionZero();
    }

    private void NextRandomPoint()
    {
        // Once the walk has no further point to give, the chase begins.
        if (!_walk.NextRandomPoint(_agentCharacter, TargetPosition, _maxWalkRadius)) ChangeState(State.WalkToEnemy);
    }

    private void OnStartWalkToEnemyState()
    {
        _agentCharacter.GoAfreshTo(TargetPosition);
        // Half to full of the limit, so 2.5 to 5 by default: chases do not all last equally long.
        _currentMaxWalkToEnemyTime = Chance.Game.Range(_maxWalkToEnemyTime / 2, _maxWalkToEnemyTime);
        _walkToEnemyTimeElapsed = 0;
    }

    private void WalkToEnemyState()
    {
        _walkToEnemyTimeElapsed += Time.DeltaTime;
        if (_walkToEnemyTimeElapsed >= _currentMaxWalkToEnemyTime) ChangeState(State.WalkToRandomPoint);

        if (_agentCharacter.IsWithin(_minDistanceToPush)) ChangeState(State.Push);
        else _agentCharacter.MoveTo(TargetPosition);
        _agentCharacter.CheckAndMoveOnMovementDirectionZero();
    }

    private void OnStartPushState()
    {
        _agentCharacter.StopMovement();
        // With the defaults the pusher stays put for 0.5 to 2, counted from here and not from the
        // end of the push.
        _currentMaxStayTimeAfterPush = Chance.Game.Range(_minStayTimeAfterPush, _maxStayTimeAfterPush);
        _stayTimeAfterPushElapsed = 0;
    }

    private void PushState()
    {
        _stayTimeAfterPushElapsed += Time.DeltaTime;
        if (_stayTimeAfterPushElapsed >= _currentMaxStayTimeAfterPush) ChangeState(State.WalkToRandomPoint);
        _agentCharacter.StandStill();
    }
}
