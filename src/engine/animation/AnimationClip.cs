namespace Varkestrel.Engine;

/// <summary>
/// Key poses joined by smooth curves that never overshoot a key, so a knee cannot bend backwards between two of them.
/// The first key is at time 0 and the last one ends the clip; a loop repeats its first pose there.
/// A clip never changes, and any number of players can share it.
/// </summary>
public sealed class AnimationClip
{
    private readonly float[] _times;
    private readonly Curve[] _rotations, _offsets;

    public AnimationClip(string name, bool loops, params KeyPose[] keys)
    {
        if (keys is not [{ Time: 0 }, ..] || keys.Zip(keys.Skip(1)).Any(pair => pair.Second.Time <= pair.First.Time))
        {
            throw new ArgumentException($"The keys of {name} must start at 0 and go forward in time.", nameof(keys));
        }

        (Name, Loops) = (name, loops);
        _times = [.. keys.Select(key => key.Time)];
        var joints = Enumerable.Range(0, keys[0].Joints.Length).Select(joint => keys.Select(key => key.Joints[joint])).ToArray();
        _rotations = [.. joints.Select(poses => Curve.OfRotations(_times, poses.Select(pose => pose.Rotation), loops))];
        _offsets = [.. joints.Select(poses => new Curve(_times, [.. poses.Select(pose => pose.Offset.AsVector4())], loops))];
    }

    public string Name { get; }

    public bool Loops { get; }

    public float Length => _times[^1];

    public IReadOnlyList<ClipEvent> Events { get; init; } = [];

    /// <summary>Past its end a clip starts over if it loops, and otherwise holds its last pose.</summary>
    public void Sample(float time, Span<JointPose> pose)
    {
        time = Loops && Length > 0 ? time - MathF.Floor(time / Length) * Length : time;
        int from = 0;
        while (from + 1 < _times.Length && _times[from + 1] <= time) from++;
        int to = Math.Min(from + 1, _times.Length - 1);
        float seconds = _times[to] - _times[from], share = float.InverseLerp(_times[from], _times[to], time);

        for (int joint = 0; joint < pose.Length; joint++)
        {
            var rotation = Vector4.Normalize(_rotations[joint].Between(from, to, seconds, share));
            pose[joint] = new JointPose(rotation.AsQuaternion(), _offsets[joint].Between(from, to, seconds, share).AsVector3());
        }
    }

    public override string ToString() => Name;
}
