/*
 * Fills the base class's movement vector every frame, and RidersBase passes it to the kart at the
 * physics step. Two states alternate: visiting random points inside the map bounds, and driving at
 * a kick point of another rider drawn at random. Countdowns limit both, so neither can last for
 * ever. OnSetAllPlayers must come before any driving, as it finds the bounds and enters the first
 * state; while the player list is null, OnFrame keeps the vector at zero.
 */
namespace Varkestrel.Scripts.Game.Character.RidersMode;

/// <summary>The computer's rider. It cruises for a while, makes a run at somebody, and cruises again.</summary>
public sealed class RidersAI : RidersBase
{
    private const float LeastThrottle = 0.2f, SampleHeightInAgents = 5;
    private const int RandomPointTries = 100;

    internal NavAgent _navMeshAgent = null!;
    internal float _angleOfMaxSteering = 45;
    internal float _steeringLerp = 10;
    internal int _maxMoveToRandomPointsCount = 4;
    internal float _minDistanceToReachRandomPoint = 1;
    internal float _maxMoveToRandomPointTime = 3;
    internal float _minDistanceToReachEnemy = 2;
    internal float _maxMoveToEnemyTime = 3;

    private float _moveToRandomPointTimeLeft;
    private int _currentRandomMovePointsCount, _currentMovePointIndex;
    private Vector3 _currentMovePointPosition;
    private RidersBase? _target;
    private Transform? _kickPoint;
    private float _moveToEnemyTimeLeft;
    private Collider? _mapBounds;
    private State _currentState;

    public enum State
    {
        MoveToRandomPoint = 0,
        MoveToEnemy = 1,
    }

    protected override void OnSetAllPlayers(PuppetCharacterBase[] players)
    {
        base.OnSetAllPlayers(players);
        // The bounds must be found before the state changes, because entering the random state
        // picks a point inside them at once.
        _mapBounds = TagExtensions.FindWithTag(ProjectConstants.TagAssets.MapBounds).Get<BoxCollider>();
        ChangeState(State.MoveToRandomPoint);
    }

    protected override void OnFrame()
    {
        if (_puppetCharacterBase.AllPlayers is null) _moveVector.ToZero();
        else if (_currentState == State.MoveToRandomPoint) MoveToRandomPointState();
        else MoveToEnemyState();
    }

    /// <summary>
    /// Draws between half the limit and the whole of it: a limit of 3 gives 1.5 to 3 seconds.
    /// </summary>
    private static float Countdown(float longest) => Chance.Game.Range(longest / 2, longest);

    private void ChangeState(State state)
    {
        if (state == State.MoveToEnemy) OnStartMoveToEnemyState();
        else OnStartMoveToRandomPointState();
        _currentState = state;
    }

    private void OnStartMoveToRandomPointState()
    {
        _currentRandomMovePointsCount = Chance.Game.Range(0, _maxMoveToRandomPointsCount);
        _currentMovePointIndex = 0;
        _moveToRandomPointTimeLeft = Countdown(_maxMoveToRandomPointTime);
        PickRandomPoint();
    }

    private void MoveToRandomPointState()
    {
        // Time running out counts as arrival. Only then, or on entering the state, is the
        // countdown set afresh; points reached in time share what is left of it.
        _moveToRandomPointTimeLeft -= Time.DeltaTime;
        if (_moveToRandomPointTimeLeft <= 0)
        {
            _moveToRandomPointTimeLeft = Countdown(_maxMoveToRandomPointTime);
            NextRandomPoint();
        }
        else if (DistanceTo(_currentMovePointPosition) > _minDistanceToReachRandomPoint) SyncMoveVectorWithNavMeshDestination();
        else NextRandomPoint();
    }

    private void NextRandomPoint()
    {
        // The first point is picked on entry, so a drawn count of 0 or 1 still gives one point.
        // With a count of 3 the index goes to 1 and 2, each with a new point, and at 3 the run at
        // an enemy starts.
        if (++_currentMovePointIndex < _currentRandomMovePointsCount) PickRandomPoint();
        else ChangeState(State.MoveToEnemy);
    }

    private void PickRandomPoint()
    {
        var extents = _mapBounds!.Bounds.Extents;
        // The path must be at least as long as the larger horizontal half-size of the map, which
        // keeps the kart from dawdling round one spot. Extents of 20 by 12 ask for 20.
        _currentMovePointPosition = HelpersAndExtensions.RandomNavmeshLocation(
            _mapBounds, SampleHeightInAgents * _navMeshAgent.Height, Transform.Position,
            maxPathLength: float.PositiveInfinity, minPathLength: MathF.Max(extents.X, extents.Z), RandomPointTries);
        _navMeshAgent.SetDestination(_currentMovePointPosition);
    }

    private void OnStartMoveToEnemyState()
    {
        // A draw that yields nobody, or somebody already out, is settled by MoveToEnemyState,
        // which goes back to cruising.
        var enemy = _puppetCharacterBase.AllPlayers!.Where(player => player != _puppetCharacterBase).Randomize().FirstOrDefault();
        _target = enemy?.SceneObject.GetInParent<RidersBase>();
        _moveToEnemyTimeLeft = Countdown(_maxMoveToEnemyTime);
        // Whenever there is a target this leaves a kick point set, as the fallbacks end in the
        // forward one. MoveToEnemyState relies on that.
        if (_target is not null) _kickPoint = KickPointBySide(_target) ?? _kickPoint ?? _target.ForwardKickPoint;
    }

    // Always a quarter turn on from the side that this rider is on; none when it is exactly between two sides.
    private Transform? KickPointBySide(RidersBase target)
    {
        // Measured in the target's own axes, with x to its right and z ahead. A rider at x 1, z 3
        // is mainly in front and gets the right point; one at x -3, z 1 is mainly to the left and
        // gets the forward point.
        var place = target.Transform.InverseTransformPoint(Transform.Position);
        if (MathF.Abs(place.Z) > MathF.Abs(place.X)) return place.Z > 0 ? target.RightKickPoint : target.LeftKickPoint;
        if (MathF.Abs(place.X) > MathF.Abs(place.Z)) return place.X > 0 ? target.BackKickPoint : target.ForwardKickPoint;
        return null;
    }

    /// <summary>
    /// The run ends when time is up, the target is out or the kick point is near enough. The
    /// knock-out itself is left to the boot's collision in RidersBase.
    /// </summary>
    private void MoveToEnemyState()
    {
        _moveToEnemyTimeLeft -= Time.DeltaTime;
        if (_moveToEnemyTimeLeft <= 0)
        {
            _moveToEnemyTimeLeft = Countdown(_maxMoveToEnemyTime);
            ChangeState(State.MoveToRandomPoint);
        }
        else if (_target is { PuppetCharacterBase.IsLost: false } && DistanceTo(_kickPoint!.Position) > _minDistanceToReachEnemy)
        {
            // Set again every frame because the kick point travels with its kart.
            _navMeshAgent.SetDestination(_kickPoint.Position);
            SyncMoveVectorWithNavMeshDestination();
        }
        else ChangeState(State.MoveToRandomPoint);
    }

    // The agent only finds the nearest spot of safe ground; the kart heads straight for it, backwards if it lies behind.
    private void SyncMoveVectorWithNavMeshDestination()
    {
        if (_navMeshAgent.PathPending)
        {
            _moveVector.ToZero();
            return;
        }

        var (wanted, forward) = ((_navMeshAgent.Destination - Transform.Position).Unit(), Transform.Forward);
        // Steering grows with the heading error: 22.5 degrees gives half lock at the default of
        // 45, and anything beyond 45 gives full lock.
        float steering = Math.Clamp(Vector3.HeadingChange(forward, wanted) / _angleOfMaxSteering, -1, 1);
        _moveVector.X = float.Lerp(_moveVector.X, steering, float.Clamp01(Time.DeltaTime * _steeringLerp));

        float ahead = Vector3.Dot(wanted, forward);
        // Keeps at least a fifth of the throttle, since a kart that does not roll cannot turn. A
        // goal almost square to the side, at 0.05, gives 0.2, and at -0.05 gives -0.2.
        _moveVector.Z = ahead < 0 ? MathF.Min(ahead, -LeastThrottle) : MathF.Max(ahead, LeastThrottle);
        if (_moveVector.Z < 0) _moveVector.X = -_moveVector.X;
    }

    private float DistanceTo(Vector3 point) => Vector3.Distance(Transform.Position, point);
}
