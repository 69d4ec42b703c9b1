/*
 * Runs a state machine from Think that only decides where the agent walks or stands; the charge
 * and the blow belong to PuncherBase, which follows WantsAction. The usual round is some random
 * points, a walk to the opponent, a stay of random length within reach, and random points again. A
 * charging opponent turns either walk into an evasion that lasts until the charge ends. Losing
 * balance parks the machine in Puppet until balance returns. ChangeState runs a state's entry step
 * once, and AIStateControl then repeats its running step.
 */
namespace Varkestrel.Scripts.Game.Character.PunchersMode;

/// <summary>The computer's puncher circles its opponent, closes in, stands still to charge and punches by moving off again.</summary>
public sealed class PuncherAI : PuncherBase
{
    private enum State { WalkToRandomPoint, WalkToEnemy, PunchCharge, PunchEvade, Puppet }

    private const string _punchChargeTimerID = "AIPuncherChargeTimer";
    private const float _minWalkToEnemyTime = 2, _minEvadePathLength = 3, _longestStayInFullCharges = 1.5f;

    internal float _maxWalkRadius = 5;
    internal int _maxRandomWalkPointsCount = 3;
    internal float _minDistanceToReachRandomPoint = 0.5f, _maxWalkToRandomPointTime = 5;
    internal float _minDistanceToPunch = 1.5f, _maxWalkToEnemyTime = 5;
    internal float _maxEvadeRadius = 5;

    /// <summary>How long a charge takes to reach the full force.</summary>
    internal float _fullChargeSeconds;

    private RandomPointWalk _walk;
    private string? _chargeTimerTag;
    private Action? _onChargeTimeOver;
    private float _currentMaxWalkToEnemyTime, _walkToEnemyTimeElapsed, _maxStayDurationBeforePunch;
    private State _currentState;

    private AgentWalker _agentCharacter => (AgentWalker)_characterController;

    /// <summary>
    /// Looked up at each use, so it follows _lookTarget when PuncherBase picks another opponent.
    /// </summary>
    private PuncherBase? _enemyPuncher => _lookTarget?.SceneObject.Get<PuncherBase>();

    private bool IsEnemyCharging => _enemyPuncher is { IsCharging: true };

    /// <summary>
    /// Needs a look target. The running steps come after the null check in AIStateControl, and
    /// evasion is entered only when a charging opponent has been found.
    /// </summary>
    private Vector3 EnemyPosition => _lookTarget!.Position;

    protected override void OnStart()
    {
        base.OnStart();
        // With a full charge of 2 s, stays are drawn from 0 to 3 s. Short ones give weak blows,
        // and time beyond 2 s adds no force, since PuncherBase clamps it.
        _maxStayDurationBeforePunch = _fullChargeSeconds * _longestStayInFullCharges;
    }

    protected override void OnSetAllPlayers(PuppetCharacterBase[] players)
    {
        // The base call comes first because it chooses the opponent, whose charging ChangeState
        // looks at.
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
        if (_puppetCharacterBase.IsRoundFinished || _enemyPuncher is null)
        {
            _agentCharacter.StandStill();
            return;
        }

        // Puppet has no case, so nothing steers the agent until OnRegainBalance changes the state.
        switch (_currentState)
        {
            case State.WalkToRandomPoint: WalkToRandomPointState(); break;
            case State.WalkToEnemy: WalkToEnemyState(); break;
            case State.PunchCharge: PunchChargeState(); break;
            case State.PunchEvade: PunchEvadeState(); break;
        }
    }

    private void ChangeState(State state)
    {
        // A request for random points becomes an evasion while the opponent charges, so callers
        // need not check for it. PunchEvadeState asks only once the charge is over, so the two
        // states do not bounce back and forth.
        _currentState = state == State.WalkToRandomPoint && IsEnemyCharging ? State.PunchEvade : state;
        switch (_currentState)
        {
            case State.WalkToRandomPoint: OnStartWalkToRandomPointState(); break;
            case State.WalkToEnemy: OnStartWalkToEnemyState(); break;
            case State.PunchCharge: OnStartPunchChargeState(); break;
            case State.PunchEvade: OnStartPunchEvadeState(); break;
            case State.Puppet: _agentCharacter.StopMovement(); break;
        }
    }

    private void OnStartWalkToRandomPointState() => _walk = new RandomPointWalk(_maxRandomWalkPointsCount);

    private void WalkToRandomPointState()
    {
        // A point that takes too long is given up as if it had been reached, so a blocked path
        // cannot hold the puncher.
        if (_walk.TimeRunsOut(_maxWalkToRandomPointTime))
        {
            NextRandomPoint();
            return;
        }

        // Arrival is tested first, then danger. An opponent who is down cuts the random walk short
        // and is approached at once.
        if (_agentCharacter.IsWithin(_minDistanceToReachRandomPoint)) NextRandomPoint();
        else if (IsEnemyCharging) ChangeState(State.PunchEvade);
        else if (_enemyPuncher!.IsInPuppetState) ChangeState(State.WalkToEnemy);
        _agentCharacter.CheckAndMoveOnMovementDirectionZero();
    }

    private void NextRandomPoint()
    {
        // When the walk has no further point to give, the approach begins.
        if (!_walk.NextRandomPoint(_agentCharacter, EnemyPosition, _maxWalkRadius)) ChangeState(State.WalkToEnemy);
    }

    private void OnStartWalkToEnemyState()
    {
        _agentCharacter.GoAfreshTo(EnemyPosition);
        _currentMaxWalkToEnemyTime = Chance.Game.Range(_minWalkToEnemyTime, _maxWalkToEnemyTime);
        _walkToEnemyTimeElapsed = 0;
    }

    private void WalkToEnemyState()
    {
        _walkToEnemyTimeElapsed += Time.DeltaTime;
        if (_walkToEnemyTimeElapsed >= _currentMaxWalkToEnemyTime) ChangeState(State.WalkToRandomPoint);

        if (_agentCharacter.IsWithin(_minDistanceToPunch))
        {
            ChangeState(State.PunchCharge);
        }
        else
        {
            _agentCharacter.MoveTo(EnemyPosition);
            if (IsEnemyCharging) ChangeState(State.PunchEvade);
        }

        _agentCharacter.CheckAndMoveOnMovementDirectionZero();
    }

    private void OnStartPunchChargeState()
    {
        _agentCharacter.StopMovement();
        float seconds = Chance.Game.Range(0, _maxStayDurationBeforePunch);
        // The instance id in the tag keeps the timers of several computer punchers apart. Tag and
        // callback are made once and used again for every charge.
        TimersController.StartTimer(seconds, _chargeTimerTag ??= _punchChargeTimerID + InstanceId, TimersController.Scheduler.FixedTimeScale, _onChargeTimeOver ??= OnChargeTimeOver);
    }

    private void PunchChargeState() => _agentCharacter.StandStill();

    private void OnChargeTimeOver()
    {
        // Nothing here cancels the timer when the state changes, so it may go off late. After a
        // knock-down in mid-charge it finds Puppet and does nothing.
        if (this.IsAlive() && _currentState == State.PunchCharge) ChangeState(State.WalkToRandomPoint);
    }

    private void OnStartPunchEvadeState() => _agentCharacter.GoToRandomPoint(EnemyPosition, _maxEvadeRadius, _minEvadePathLength);

    private void PunchEvadeState()
    {
        if (!IsEnemyCharging) ChangeState(State.WalkToRandomPoint);
        _agentCharacter.CheckAndMoveOnMovementDirectionZero();
    }
}
