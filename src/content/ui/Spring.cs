namespace Varkestrel.Content;

/// <summary>A value that chases its target and overshoots a little, in real time.</summary>
internal struct Spring(float value)
{
    private const float Stiffness = 520, Damping = 19;

    private float _speed;

    public float Value { get; private set; } = value;

    public void Kick(float speed) => _speed += speed;

    public float Follow(float target)
    {
        _speed += ((target - Value) * Stiffness - _speed * Damping) * Time.FrameSeconds;
        Value += _speed * Time.FrameSeconds;
        if (MathF.Abs(target - Value) + MathF.Abs(_speed) < 1e-3f) (Value, _speed) = (target, 0);
        return Value;
    }
}
