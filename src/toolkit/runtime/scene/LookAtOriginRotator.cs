namespace Varkestrel.Scripts.HelpfulScripts;

/// <summary>Swings about its upright as fast as a target turns, and settles back when that stops.</summary>
public class LookAtOriginRotator : Component
{
    internal Transform _target = null!;
    internal float _speed;
    internal float _lerpSpeed;
    private float _rotationDelta, _previousYRotation;

    protected override void OnFirstFrame() => _previousYRotation = _target.EulerAngles.Y;

    protected override void OnFrame()
    {
        // From 359 to 1 degree is a small turn to the right, not a whole one to the left.
        float yaw = _target.EulerAngles.Y, turned = Angles.Delta(_previousYRotation, yaw);
        _rotationDelta = Angles.Lerp(_rotationDelta, turned * _speed, Time.DeltaTime * _lerpSpeed);
        Transform.LocalEulerAngles = Transform.LocalEulerAngles with { Y = _rotationDelta };
        _previousYRotation = yaw;
    }
}
