namespace Varkestrel.Engine;

/// <summary>
/// Plays clips on layers, on game time, and poses its joints every frame, also while time is frozen.
/// Clips are relative to the local poses that the joints have when the player is created.
/// </summary>
public sealed class AnimationPlayer : Component
{
    private readonly List<AnimationLayer> _layers = [new(weight: 1)];
    private (Vector3 Position, Quaternion Rotation)[] _rest = [];

    public Transform[] Joints { get; set; } = [];

    /// <summary>The base layer first.</summary>
    public IReadOnlyList<AnimationLayer> Layers => _layers;

    /// <summary>What the base layer played last.</summary>
    public AnimationState? CurrentState => _layers[0].CurrentState;

    /// <summary>Makes the layer when it is first asked for, with no weight.</summary>
    public AnimationLayer Layer(int index)
    {
        while (_layers.Count <= index) _layers.Add(new AnimationLayer(weight: 0));
        return _layers[index];
    }

    public ClipState Play(ClipTransition transition, float? fadeDuration = null) => _layers[0].Play(transition, fadeDuration);

    public ClipState Play(AnimationClip clip, float fadeDuration = 0) => _layers[0].Play(clip, fadeDuration);

    public BlendState Play(BlendTransition blend) => _layers[0].Play(blend);

    internal static void AnimateAll()
    {
        foreach (var player in Roster<AnimationPlayer>.All) Log.Guard(player, static self => self.Animate());
    }

    internal void Announce(string eventName)
    {
        for (int i = 0; i < SceneObject.Components.Count; i++)
        {
            (SceneObject.Components[i] as IAnimationEventReceiver)?.InvokeAnimationEvent(eventName);
        }
    }

    protected override void OnCreated() => _rest = [.. Joints.Select(joint => (joint.LocalPosition, joint.LocalRotation))];

    protected override void OnEnabled() => Roster<AnimationPlayer>.All.Add(this);

    protected override void OnDisabled() => Roster<AnimationPlayer>.All.Remove(this);

    private void Animate()
    {
        // An event's callback may add a layer.
        for (int i = 0; i < _layers.Count; i++) _layers[i].Advance(Time.DeltaTime, this);

        Span<JointPose> pose = stackalloc JointPose[_rest.Length];
        pose.Fill(JointPose.Rest);
        foreach (var layer in _layers) layer.LayOver(pose);
        for (int i = 0; i < pose.Length; i++)
        {
            Joints[i].SetLocalPose(_rest[i].Position + pose[i].Offset, _rest[i].Rotation * pose[i].Rotation);
        }
    }
}
