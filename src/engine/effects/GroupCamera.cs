namespace Varkestrel.Engine;

/// <summary>
/// Keeps a group in view and as large as it fits, from the direction of <see cref="CameraFraming.Current"/>. It moves on
/// a spring in real time, and cuts only to a new map and to its first members, or when told to start over.
/// It belongs on the object of a <see cref="Camera"/>.
/// </summary>
public sealed class GroupCamera : Component
{
    // It backs off briskly, so that nobody gets out of view, and closes in gently.
    private const float PanRate = 4.5f, RetreatRate = 5.5f, ApproachRate = 1.8f, CloseUpRate = 3.2f;

    // Framing where members are about to be makes up for the spring's lag.
    private const float LookAheadSeconds = 0.3f, MaxLookAhead = 3.5f;

    // This far below the area a member has dropped out of the picture, and the others get the screen back.
    private const float LetGoDepth = 2;

    private readonly List<Vector4> _balls = [];
    private Dictionary<Transform, Vector3> _places = [], _lastPlaces = [];
    private CameraFraming _framing = null!;
    private Quaternion _rotation, _toCamera;
    private Vector3 _position, _velocity, _goal;
    private bool _hasSeenMembers, _isClose;

    public required CameraTargetGroup Group { get; init; }

    /// <summary>Lets go of the landmarks and moves in on whoever is left.</summary>
    public void CloseIn() => _isClose = true;

    /// <summary>Cuts to the ordinary view of the members.</summary>
    public void StartOver() => (_isClose, _hasSeenMembers) = (false, false);

    protected internal override void OnLateFrame()
    {
        bool cuts = _framing != CameraFraming.Current || !_hasSeenMembers;
        _framing = CameraFraming.Current;
        _rotation = _framing.Rotation;
        _toCamera = _rotation.Inverted();
        GatherMembers();
        _hasSeenMembers |= _balls.Count > 0;

        // With nobody left to follow, it stays where it was going, unless that was a close-up of what is now an empty spot.
        if (_balls.Count > 0 || cuts || _isClose)
        {
            _isClose &= _balls.Count > 0;
            foreach (var landmark in _isClose ? [] : _framing.Landmarks) AddBall(landmark, 0);
            if (_balls.Count == 0) AddBall(_framing.Area.Center, 0);
            _goal = _framing.Fit(_balls, _isClose);
        }

        if (cuts) (_position, _velocity) = (_goal, Vector3.Zero);
        else Glide(Time.UnscaledDeltaTime);
        Transform.SetPose(_rotation * _position, _rotation);
        SceneObject.Get<Camera>()?.FieldOfView = _framing.FieldOfView;
    }

    private void GatherMembers()
    {
        _balls.Clear();
        (_places, _lastPlaces) = (_lastPlaces, _places);
        _places.Clear();
        for (int i = 0; i < Group.Members.Count; i++)
        {
            var (target, weight, radius) = Group.Members[i];
            if (weight <= 0 || !target.IsAlive() || !target.Position.IsFinite()) continue;
            if (target.Position.Y < _framing.Area.Min.Y - LetGoDepth) continue;
            var weighted = Vector3.Lerp(_framing.Area.Center, target.Position, MathF.Min(1, weight));
            var place = _places[target] = _framing.Area.ClosestPoint(weighted);
            var travel = (place - _lastPlaces.GetValueOrDefault(target, place)) * (LookAheadSeconds / Time.UnscaledDeltaTime);
            AddBall(place, radius);
            AddBall(_framing.Area.ClosestPoint(place + travel.AtMost(MaxLookAhead)), radius);
        }
    }

    private void AddBall(Vector3 centre, float radius) => _balls.Add(new Vector4(_toCamera * centre, radius));

    private void Glide(float seconds)
    {
        // The damping follows the direction of travel, or a brisk retreat would coast far past its goal.
        var pull = new Vector3(PanRate, PanRate, _goal.Z < _position.Z ? RetreatRate : _isClose ? CloseUpRate : ApproachRate);
        var damping = 2 * (pull with { Z = _velocity.Z < 0 ? RetreatRate : pull.Z });
        _velocity += ((_goal - _position) * pull * pull - _velocity * damping) * seconds;
        _position += _velocity * seconds;
    }
}
