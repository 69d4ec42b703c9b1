namespace Varkestrel.Scripts.Game.Character;

/// <summary>A computer player's stroll over a few random points of the navigation mesh.</summary>
internal struct RandomPointWalk(int maxPointsCount)
{
    private readonly int _pointsCount = Chance.Game.Range(1, maxPointsCount);
    private int _pointIndex;
    private float _timeElapsed;

    public readonly bool IsOver => _pointIndex > _pointsCount;

    /// <summary>Counts this frame. True, and the count starts again, when the current point has had its time.</summary>
    public bool TimeRunsOut(float secondsPerPoint)
    {
        _timeElapsed += Time.DeltaTime;
        if (_timeElapsed < secondsPerPoint) return false;
        _timeElapsed = 0;
        return true;
    }

    /// <summary>Sends the walker to a point between half a radius and a radius from a place. False when the points are used up.</summary>
    public bool NextRandomPoint(AgentWalker walker, Vector3 origin, float radius)
    {
        _pointIndex++;
        if (IsOver) return false;
        _timeElapsed = 0;
        walker.GoToRandomPoint(origin, radius, minPathLength: radius / 2);
        return true;
    }
}
