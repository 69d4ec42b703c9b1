namespace Varkestrel.Engine;

/// <summary>Plays one state at a time, fading from those before it, and lays the result over the layers below.</summary>
public sealed class AnimationLayer
{
    // A layer plays a handful of clips, each new character's layers again: a short list, sized for them, is found through at
    // once and does not grow in the middle of a round.
    private const int UsualClips = 8;

    private readonly List<ClipState> _clipStates = new(UsualClips);
    private readonly List<AnimationState> _fadingOut = [];
    private float _weight, _targetWeight, _weightFade, _stateFade;

    internal AnimationLayer(float weight) => Weight = weight;

    /// <summary>Empty for every joint.</summary>
    public AvatarMask? Mask { get; set; }

    /// <summary>How much of the layer shows. Setting it ends a fade of the layer.</summary>
    public float Weight
    {
        get => _weight;
        set => _weight = _targetWeight = value;
    }

    /// <summary>What was played last; empty once the layer has been stopped.</summary>
    public AnimationState? CurrentState { get; private set; }

    /// <summary>Like every fade, this one has a fixed speed: the duration is that of the whole way from 0 to 1.</summary>
    public void StartFade(float targetWeight, float duration)
    {
        (_targetWeight, _weightFade) = (targetWeight, duration);
        if (duration <= 0) Weight = targetWeight;
    }

    public ClipState Play(ClipTransition transition, float? fadeDuration = null) => Play(
        transition.Clip ?? throw new ArgumentException("The transition holds no clip.", nameof(transition)),
        transition,
        fadeDuration ?? transition.FadeDuration);

    public ClipState Play(AnimationClip clip, float fadeDuration = 0) => Play(clip, null, fadeDuration);

    public BlendState Play(BlendTransition blend)
    {
        FadeTo(blend.State, blend.FadeDuration);
        return blend.State;
    }

    public bool IsPlayingClip(AnimationClip clip) => StateOf(clip) is { IsPlaying: true };

    /// <summary>Drops every state at once. The layer's own weight stays as it is.</summary>
    public void Stop()
    {
        if (CurrentState is not null) _fadingOut.Add(CurrentState);
        CurrentState = null;
        ShareOut(0);
    }

    internal void Advance(float seconds, AnimationPlayer player)
    {
        if (_weight != _targetWeight) _weight = float.MoveTowards(_weight, _targetWeight, seconds / _weightFade);
        if (CurrentState is not { } current || _weight == 0) return;
        if (current.Weight < 1) SetCurrentWeight(current, MathF.Min(1, current.Weight + seconds / _stateFade));
        foreach (var state in _fadingOut)
        {
            if (state.IsPlaying) state.Advance(seconds, announcer: null);
        }

        if (current.IsPlaying) current.Advance(seconds, player);
    }

    internal void LayOver(Span<JointPose> below)
    {
        if (CurrentState is null || _weight == 0) return;
        Span<JointPose> pose = stackalloc JointPose[below.Length];
        var mixer = new PoseMixer(pose, stackalloc JointPose[below.Length]);
        foreach (var state in _fadingOut) mixer.Add(state);
        mixer.Add(CurrentState);

        for (int joint = 0; joint < below.Length; joint++)
        {
            if (Mask?.Contains(joint) == false) continue;
            below[joint] = _weight < 1 ? JointPose.Blend(below[joint], pose[joint], _weight) : pose[joint];
        }
    }

    private ClipState Play(AnimationClip clip, ClipTransition? transition, float fadeDuration)
    {
        var state = StateOf(clip);
        if (state is null) _clipStates.Add(state = new ClipState(clip));
        state.Begin(transition);
        FadeTo(state, fadeDuration);
        return state;
    }

    private ClipState? StateOf(AnimationClip clip)
    {
        foreach (var state in _clipStates)
        {
            if (state.Clip == clip) return state;
        }

        return null;
    }

    private void FadeTo(AnimationState state, float duration)
    {
        if (CurrentState is not null) _fadingOut.Add(CurrentState);
        _fadingOut.Remove(state);
        (CurrentState, _stateFade, state.IsPlaying) = (state, duration, true);
        SetCurrentWeight(state, duration <= 0 || _fadingOut.Count == 0 ? 1 : state.Weight);
    }

    private void SetCurrentWeight(AnimationState current, float weight)
    {
        ShareOut(weight < 1 ? (1 - weight) / (1 - current.Weight) : 0);
        current.Weight = weight;
    }

    // The states that fade out keep their proportions, so the weights always add up to 1.
    private void ShareOut(float factor)
    {
        for (int i = _fadingOut.Count - 1; i >= 0; i--)
        {
            var state = _fadingOut[i];
            state.Weight *= factor;
            if (state.Weight > 0) continue;
            state.Stop();
            _fadingOut.RemoveAt(i);
        }
    }
}
