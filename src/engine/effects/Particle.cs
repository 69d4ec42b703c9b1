namespace Varkestrel.Engine;

/// <summary>A particle as it was born. Its whole flight follows from that and its age, so no frame has to move it.</summary>
internal readonly struct Particle
{
    private readonly ParticleFeedback _kind;
    private readonly Transform? _leader;
    private readonly Vector3 _origin, _direction, _axis;
    private readonly Color _color;
    private readonly double _birth;
    private readonly float _seconds, _size, _scale, _speed, _angle, _spin;
    private readonly bool _ignoresTimeScale;

    /// <param name="turn">Its place in a fan or ring, in degrees.</param>
    public Particle(ParticleFeedback kind, FeedbackPlayer player, float turn)
    {
        var chance = Chance.Effects;
        (_kind, _scale, _ignoresTimeScale) = (kind, player.Intensity, player.IgnoreTimeScale);
        _leader = kind.Follows ? player.Transform : null;
        _origin = player.Position + kind.Offset - (_leader?.Position ?? Vector3.Zero);
        _direction = (Aim(kind.Spray, player.Transform, turn) + chance.InsideUnitSphere() * kind.Scatter).Unit();
        _axis = kind.Facing == ParticleFacing.Tumbling ? chance.InsideUnitSphere() : Vector3.Up;
        _color = chance.Pick(kind.Colors) * player.Tint;
        _seconds = chance.Range(kind.Seconds.Min, kind.Seconds.Max);
        _size = chance.Range(kind.Size.Min, kind.Size.Max) * _scale;
        _speed = chance.Range(kind.Speed.Min, kind.Speed.Max);
        (_angle, _spin) = (chance.Range(0f, 360), chance.Range(-kind.Spin, kind.Spin));

        // Born a frame old, so that a hit shows in the very frame in which it lands.
        _birth = Now - (_ignoresTimeScale ? Time.UnscaledDeltaTime : Time.DeltaTime);
    }

    private double Now => _ignoresTimeScale ? Time.UnscaledTime : Time.GameTime;

    public void Draw(DrawList list)
    {
        float age = (float)(Now - _birth), life = age / _seconds;
        if (life >= 1 || (_leader is not null && !_leader.IsAlive())) return;

        float grown = 1 - MathF.Pow(1 - MathF.Min(1, life / _kind.Growing), 3);
        float left = 1 - MathF.Pow(float.InverseLerp(1 - _kind.Leaving, 1, life), 2);
        var color = _kind.FinalColor is { } final ? Color.Lerp(_color, final, life) : _color;

        // Nearer and smaller by the same share, it looks as it would in its true place.
        var sightline = PositionAt(age) - list.Viewpoint.Position;
        float nearness = 1 - _kind.InFront / MathF.Max(sightline.Length(), 1 + _kind.InFront);
        list.Add(
            _kind.Mesh,
            list.Viewpoint.Position + sightline * nearness,
            RotationAt(age, list.Viewpoint),
            new Vector3(_size * nearness * grown * (_kind.Fades ? 1 : left)),
            _kind.Fades ? color.WithAlpha(color.A * left) : color);
    }

    private static Vector3 Aim(ParticleSpray spray, Transform player, float turn) => spray switch
    {
        ParticleSpray.Fan => (Camera.Main?.Transform ?? player).Rotation * (Quaternion.Euler(0, 0, turn) * Vector3.Up),
        ParticleSpray.Ring => Vector3.Polar(turn, 1),
        ParticleSpray.Up => player.Up,
        _ => Chance.Effects.InsideUnitSphere().Unit(),
    };

    private Vector3 PositionAt(float age)
    {
        // Drag wears its own speed away, and turns gravity into a steady sinking.
        float coasted = float.Smoothing(_kind.Drag, age) / _kind.Drag, sunk = _kind.Gravity * (age - coasted) / _kind.Drag;
        var flown = _direction * (_kind.Radius + _speed * coasted) - Vector3.Up * sunk;
        return (_leader?.Position ?? Vector3.Zero) + _origin + Quaternion.Euler(0, _kind.Orbit * age, 0) * flown * _scale;
    }

    private Quaternion RotationAt(float age, Viewpoint viewpoint)
    {
        var turn = Quaternion.AngleAxis(_angle + _spin * age, _axis);
        return _kind.Facing == ParticleFacing.Camera ? viewpoint.Rotation * Quaternion.Euler(-90, 0, 0) * turn : turn;
    }
}
