namespace Varkestrel.Engine;

/// <summary>Gathers the weighted mean of several poses.</summary>
internal ref struct PoseMixer(Span<JointPose> mean, Span<JointPose> scratch)
{
    private readonly Span<JointPose> _mean = mean, _scratch = scratch;
    private float _total;

    // The first pose needs no mixing, so it goes straight to its place.
    private readonly Span<JointPose> Next => _total == 0 ? _mean : _scratch;

    public void Add(AnimationClip clip, float time, float weight)
    {
        clip.Sample(time, Next);
        Mix(weight);
    }

    public void Add(AnimationState state)
    {
        state.Sample(Next);
        Mix(state.Weight);
    }

    private void Mix(float weight)
    {
        bool first = _total == 0;
        _total += weight;
        if (first) return;
        for (int joint = 0; joint < _mean.Length; joint++) _mean[joint] = JointPose.Blend(_mean[joint], _scratch[joint], weight / _total);
    }
}
