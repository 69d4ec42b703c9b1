/*
 * Steers a computer's player with a state machine. OnStart enters EvadeToRandomPoint, Think runs
 * the step of the current state, and ChangeState runs the entry code of the next. A free, slow
 * ball draws the computer to RunToBall; owning the ball leads to RunWithBall and then ThrowBall.
 * The ball's take and throw events set _ballOwner, and a take, like losing or regaining balance,
 * cuts across this order. After a throw, a BallWatch routine sets the flag that the evading state
 * reads to decide on a dodge.
 */
using System.Collections;

namespace Varkestrel.Scripts.Game.Character.DodgeballMode;

/// <summary>The computer runs for a free ball, roams with it before it throws, and keeps moving while somebody else has it.</summary>
public sealed class DodgeballAI : DodgeballBase
{
    private enum State { EvadeToRandomPoint, RunToBall, ThrowBall, RunWithBall, Puppet }

    private const float _minAfterThrowBallStayTime = 0.1f;

    internal int _maxEvadeRandomPointsCount = 5;
    internal float _minDistanceToReachRandomPoint = 0.5f, _maxEvadeToRandomPointTime = 5;
    internal float _jumpToEvadeBallChance = 0.5f;
    internal float _minDistanceToJumpAfterBall = 1.5f, _jumpAfterBallChance = 0.5f, _maxRunToBallWaitTime = 2;
    internal int _maxRunWithBallRandomPointsCount = 5;
    internal float _maxRunWithBallToRandomPointTime = 5;
    internal float _minDistanceToEnemyToThrow = 3, _maxDistanceToEnemyToThrow = 8, _maxAfterThrowBallStayTime = 2;

    private RandomPointWalk _walk;
    private bool _jumpToEvadeBall, _jumpAfterBall;
    private float _runToBallWaitTimeLeft, _currentDistanceToEnemyToThrow, _stayAfterBallThrowTimeLeft;
    private Transform? _enemyTarget;
    private State _currentState;
    private Vector3 _mapCenter;
    private float _mapRadius;

    private AgentWalker _agentCharacter => (AgentWalker)_characterController;

    private NavAgent _navmeshAgent => _agentCharacter.Agent;

    protected override void OnStart()
    {
        base.OnStart();
        var bounds = TagExtensions.FindWithTag(ProjectConstants.TagAssets.MapBounds);
        (_mapCenter, _mapRadius) = (bounds.Transform.Position, bounds.Get<SphereCollider>()!.Radius);
        ChangeState(State.EvadeToRandomPoint);
    }

    protected override void Think() => AIStateControl();

    public override void OnLoseBalance()
    {
        base.OnLoseBalance();
        // Puppet has no step in AIStateControl, so the computer decides nothing until
        // OnRegainBalance or the next catch of the ball sets another state.
        ChangeState(State.Puppet);
    }

    public override void OnRegainBalance()
    {
        base.OnRegainBalance();
        ChangeState(_ballOwner == this ? State.RunWithBall : State.EvadeToRandomPoint);
    }

    private void AIStateControl()
    {
        if (_puppetCharacterBase.IsRoundFinished)
        {
            _agentCharacter.StandStill();
            return;
        }

        switch (_currentState)
        {
            case State.EvadeToRandomPoint: EvadeToRandomPointState(); break;
            case State.RunToBall: RunToBallState(); break;
            case State.ThrowBall: ThrowBallState(); break;
            case State.RunWithBall: RunWithBallState(); break;
        }
    }

    /// <summary>
    /// The entry code runs while _currentState still holds the old state, and the new one is stored
    /// last. Entry code must therefore not call ChangeState itself: the outer call would overwrite
    /// the state it chose.
    /// </summary>
    private void ChangeState(State state)
    {
        switch (state)
        {
            case State.EvadeToRandomPoint: OnStartEvadeToRandomPointState(); break;
            case State.RunToBall: OnStartRunToBallState(); break;
            case State.ThrowBall: OnStartThrowBallState(); break;
            case State.RunWithBall: OnStartRunWithBallState(); break;
            case State.Puppet: _agentCharacter.StopMovement(); break;
        }

        _currentState = state;
    }

    private void OnStartEvadeToRandomPointState()
    {
        _navmeshAgent.ClearPath();
        _walk = new RandomPointWalk(_maxEvadeRandomPointsCount);
        // Rolled once on entry and kept for the whole state. A roll in each frame would make a
        // dodge almost certain over a long flight, even with a small chance.
        _jumpToEvadeBall = Chance.Game.Value() <= _jumpToEvadeBallChance;
    }

    private void EvadeToRandomPointState()
    {
        if (_walk.TimeRunsOut(_maxEvadeToRandomPointTime))
        {
            NextEvadePoint();
            return;
        }

        if (_agentCharacter.IsWithin(_minDistanceToReachRandomPoint))
        {
            NextEvadePoint();
        }
        else if (_ballOwner is null && !_ballController.IsAttacking)
        {
            ChangeState(State.RunToBall);
        }
        else if (_isBallFlyingToThisCharacter && _jumpToEvadeBall)
        {
            _agentCharacter.StopMovement();
            return;
        }

        _agentCharacter.CheckAndMoveOnMovementDirectionZero();
    }

    private void NextEvadePoint()
    {
        // Once the walk gives no further point, evading ends even if somebody else holds the ball;
        // RunToBallState then sends the computer back to a new walk.
        if (!NextRandomPoint()) ChangeState(State.RunToBall);
    }

    private bool NextRandomPoint() => _walk.NextRandomPoint(_agentCharacter, _mapCenter, _mapRadius);

    private void OnStartRunToBallState()
    {
        _agentCharacter.StopMovement();
        _jumpAfterBall = Chance.Game.Value() <= _jumpAfterBallChance;
        // The range is centred on zero, so half of it means no wait: with a limit of 2, a roll of
        // -1.5 starts the run in the first step, while 1.5 holds it back for 1.5 seconds.
        _runToBallWaitTimeLeft = Chance.Game.Range(-_maxRunToBallWaitTime, _maxRunToBallWaitTime);
    }

    private void RunToBallState()
    {
        _runToBallWaitTimeLeft -= Time.DeltaTime;
        if (_runToBallWaitTimeLeft <= 0)
        {
            _agentCharacter.MoveTo(_ballController.Transform.Position);
            if (_jumpAfterBall && _agentCharacter.IsWithin(_minDistanceToJumpAfterBall))
            {
                ChangeState(State.Puppet);
                return;
            }

            // The owner is looked at only after the wait. For a computer that caught the ball
            // itself, this is the way on from evading to RunWithBall.
            if (_ballOwner is not null) ChangeState(_ballOwner == this ? State.RunWithBall : State.EvadeToRandomPoint);
        }

        _agentCharacter.CheckAndMoveOnMovementDirectionZero();
    }

    private void OnStartRunWithBallState()
    {
        _navmeshAgent.ClearPath();
        _walk = new RandomPointWalk(_maxRunWithBallRandomPointsCount);
        if (PickEnemyLeft() is { } enemy) _enemyTarget = enemy.Transform;
        // Drawn anew on each entry, so the throw comes at no fixed range: by default somewhere
        // from 3 to 8 away.
        _currentDistanceToEnemyToThrow = Chance.Game.Range(_minDistanceToEnemyToThrow, _maxDistanceToEnemyToThrow);
    }

    // Counted and picked out in place: a computer chooses its target at every catch.
    private PuppetCharacterBase? PickEnemyLeft()
    {
        // The first pass counts the enemies left, the second walks to the one drawn. The pick goes
        // down only for an enemy, as && skips the decrement otherwise: with three left and a pick
        // of 1, the first enemy lowers it to 0 and the second is returned.
        var players = _puppetCharacterBase.AllPlayers!;
        int left = 0;
        foreach (var player in players)
        {
            if (IsEnemyLeft(player)) left++;
        }

        if (left == 0) return null;
        int pick = Chance.Game.Range(0, left);
        foreach (var player in players)
        {
            if (IsEnemyLeft(player) && pick-- == 0) return player;
        }

        return null;
    }

    private bool IsEnemyLeft(PuppetCharacterBase player) => player != _puppetCharacterBase && !player.IsLost;

    private void RunWithBallState()
    {
        if (_walk.IsOver)
        {
            if (_agentCharacter.IsWithin(_currentDistanceToEnemyToThrow))
            {
                ChangeState(State.ThrowBall);
                return;
            }

            _agentCharacter.MoveTo(_enemyTarget!.Position);
        }
        else if (_walk.TimeRunsOut(_maxRunWithBallToRandomPointTime))
        {
            // The result can be ignored: IsOver, checked first in the next step, decides when
            // roaming ends and the approach to the enemy begins.
            NextRandomPoint();
            return;
        }
        else if (_agentCharacter.IsWithin(_minDistanceToReachRandomPoint))
        {
            NextRandomPoint();
        }

        _agentCharacter.CheckAndMoveOnMovementDirectionZero();
    }

    private void OnStartThrowBallState()
    {
        _stayAfterBallThrowTimeLeft = Chance.Game.Range(_minAfterThrowBallStayTime, _maxAfterThrowBallStayTime);
        Transform.Rotation = Quaternion.LookRotation((_enemyTarget!.Position - Transform.Position).Unit());
    }

    private void ThrowBallState()
    {
        _stayAfterBallThrowTimeLeft -= Time.DeltaTime;
        // If this computer still owns the ball and the ball is not attacking, the throw has not
        // happened. RunToBall then finds the computer itself as owner and leads back to
        // RunWithBall for another try.
        if (_stayAfterBallThrowTimeLeft > 0) _agentCharacter.StandStill();
        else ChangeState(_ballController.IsAttacking || _ballOwner != this ? State.EvadeToRandomPoint : State.RunToBall);
    }

    // What the computer knows of the ball: who has it, and whether it is coming this way.
    internal float _minDistanceToBallToEvadeJump = 5;
    internal LayerMask _ballObstacleLayers;

    private readonly RaycastHit[] _ballDirectionHits = new RaycastHit[2];
    private bool _isBallFlyingToThisCharacter;
    private DodgeballBase? _ballOwner;
    private DodgeBallController _ballController = null!;
    private Routine? _ballWatch; // used again at every throw, once the last one's has ended, and its steps with it
    private BallWatch? _ballWatchSteps;

    protected override void OnOnEnable()
    {
        base.OnOnEnable();
        _ballController = TagExtensions.FindWithTag(ProjectConstants.TagAssets.Target).Get<DodgeBallController>()!;
        _ballController.OnBallTake.AddListener(OnBallTake);
        _ballController.OnBallThrow.AddListener(OnBallThrow);
    }

    protected override void OnOnDisable()
    {
        base.OnOnDisable();
        _ballController?.OnBallTake.RemoveListener(OnBallTake);
        _ballController?.OnBallThrow.RemoveListener(OnBallThrow);
    }

    private void OnBallTake(DodgeballBase ballOwner)
    {
        _ballOwner = ballOwner;
        // Runs for the computer's own catch too: it evades first, and reaches RunWithBall through
        // RunToBallState or OnRegainBalance.
        ChangeState(State.EvadeToRandomPoint);
    }

    private void OnBallThrow()
    {
        _ballOwner = null;
        // The old steps are used again only if the last routine has ended. At the first throw, or
        // with a watch still running, a new BallWatch is made.
        _ballWatchSteps = _ballWatch is { IsRunning: false } && _ballWatchSteps is { } ended ? ended : new BallWatch(this);
        _ballWatch = RestartRoutine(_ballWatch, _ballWatchSteps);
    }

    // While the ball is dangerous, looks once a frame whether this computer is the first thing in its way. It keeps nothing of
    // its own between steps, so a watch that has ended serves the next throw.
    private sealed class BallWatch(DodgeballAI watcher) : IEnumerator<Wait>
    {
        public Wait Current { get; private set; }

        object IEnumerator.Current => Current;

        public bool MoveNext()
        {
            if (!watcher._ballController.IsAttacking) return false;
            // Without a hit, or with a hit on something that has no DodgeballBase, the left side
            // is null and the flag is cleared.
            watcher._isBallFlyingToThisCharacter = watcher.FirstInBallsWay()?.SceneObject.Get<DodgeballBase>() == watcher;
            Current = Wait.Frame;
            return true;
        }

        public void Reset() => throw new NotSupportedException();

        /// <summary>
        /// Nothing is released here, so the object can still be stepped again after a routine has
        /// disposed of it.
        /// </summary>
        public void Dispose()
        {
        }
    }

    /// <summary>
    /// The ray reaches only as far as _minDistanceToBallToEvadeJump, 5 by default, so a player
    /// farther along the ball's path is not reported.
    /// </summary>
    private Collider? FirstInBallsWay()
    {
        var (position, heading) = (_ballController.Transform.Position, _ballController.Velocity.Unit());
        if (Physics.RaycastAll(position, heading, _ballDirectionHits, _minDistanceToBallToEvadeJump, _ballObstacleLayers) == 0) return null;
        _ballDirectionHits.GetNearestHit(position, out _ballDirectionHits[0]);
        return _ballDirectionHits[0].Collider;
    }
}
