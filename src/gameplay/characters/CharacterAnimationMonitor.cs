namespace Varkestrel.Scripts.Characters;

/// <summary>
/// Turns a character's movement into animation: the locomotion blend on the ground, the falling clip in the air,
/// and the actions that the mode rules ask for. Layer 0 moves the whole body; the layers above it carry masked actions.
/// </summary>
public sealed class CharacterAnimationMonitor : Component
{
    private const int _allLayers = -1;
    private const float _layerFade = 0.2f, _fallingFade = 0.1f;

    internal AnimationPlayer _clipComponent = null!;
    internal Walker? _characterController;
    internal BlendTransition _locomotion = null!;
    internal ClipTransition? _falling;
    internal float _blendSpeed;

    private readonly List<ClipEnding> _endings = [];
    private Vector3 _movementDirection;
    private bool _resetedToDefaultLocomotion, _movementAnimationStopped;

    /// <summary>Where the locomotion blend stands: x to the character's right, y ahead, a length of 1 at full speed.</summary>
    public Vector2 MovementParameter => _movementParameter;

    private Vector2 _movementParameter
    {
        get => _locomotion.State.Parameter;
        set => _locomotion.State.Parameter = value;
    }

    /// <summary><paramref name="onEnd"/> runs when the clip's time is over, even if another clip has replaced it by then.</summary>
    public void PlayAnimation(
        ClipTransition transition, float fadeTime, AvatarMask? mask, int layerIndex,
        bool stopMovementAnimation, bool stopOtherAnimations, Action? onEnd = null)
    {
        if (transition.Clip is null)
        {
            PlayNothing();
            return;
        }

        if (onEnd is not null) FreeEnding().Begin(transition, onEnd);

        BeginAction(mask, layerIndex, stopMovementAnimation, stopOtherAnimations).Play(transition, fadeTime);
    }

    /// <summary><paramref name="onEnd"/> runs only if the clip plays to its end.</summary>
    public void PlayAnimation(
        AnimationClip? clip, float fadeTime, AvatarMask? mask, int layerIndex,
        bool stopMovementAnimation, bool stopOtherAnimations, Action? onEnd = null)
    {
        if (clip is null) PlayNothing();
        else BeginAction(mask, layerIndex, stopMovementAnimation, stopOtherAnimations).Play(clip, fadeTime).OnEnd = onEnd;
    }

    public void ResetLocomotionAnimation()
    {
        if (_resetedToDefaultLocomotion) return;
        _resetedToDefaultLocomotion = true;
        _movementAnimationStopped = false;
        for (int i = 1; i < _clipComponent.Layers.Count; i++) _clipComponent.Layer(i).StartFade(0, _layerFade);
        _clipComponent.Play(_locomotion);
    }

    public void StopActionAnimation(int layerIndex)
    {
        if (layerIndex == _allLayers)
        {
            ResetLocomotionAnimation();
            return;
        }

        _clipComponent.Layer(layerIndex).StartFade(0, _layerFade);
        _clipComponent.Layer(layerIndex).Stop();
    }

    public bool IsAnimationPlaying(AnimationClip? clip, int layerIndex) =>
        clip is not null && _clipComponent.Layer(layerIndex) is { Weight: > 0 } layer && layer.IsPlayingClip(clip);

    public bool IsAnimationPlaying(ClipTransition? transition, int layerIndex) => IsAnimationPlaying(transition?.Clip, layerIndex);

    public bool IsAnyAnimationPlaying(ClipTransition[]? transitions, int layerIndex) =>
        transitions?.Any(transition => IsAnimationPlaying(transition, layerIndex)) == true;

    protected override void OnCreated() => ResetLocomotionAnimation();

    protected override void OnLateFrame()
    {
        if (_characterController is not { } controller) return;
        if (_falling?.Clip is { } fallingClip)
        {
            bool showsFalling = _clipComponent.CurrentState?.Clip == fallingClip;
            if (controller.IsGrounded && showsFalling)
            {
                ResetLocomotionAnimation();
            }
            else if (!controller.IsGrounded && !showsFalling && !_movementAnimationStopped)
            {
                PlayAnimation(_falling, _fallingFade, null, 0, stopMovementAnimation: true, stopOtherAnimations: false);
            }
        }

        if (!_movementAnimationStopped) SetMovementParameter(controller);
    }

    // Seldom more than one: an action's time is mostly over before the next one starts.
    private ClipEnding FreeEnding()
    {
        foreach (var ending in _endings)
        {
            if (!ending.IsWaiting) return ending;
        }

        var made = new ClipEnding(this);
        _endings.Add(made);
        return made;
    }

    private void PlayNothing()
    {
        if (!_movementAnimationStopped) ResetLocomotionAnimation();
    }

    /// <summary>Makes room for an action, and gives the layer to play it on.</summary>
    private AnimationLayer BeginAction(AvatarMask? mask, int layerIndex, bool stopMovementAnimation, bool stopOtherAnimations)
    {
        _resetedToDefaultLocomotion = false;
        if (stopMovementAnimation) StopMovementAnimation();
        if (stopOtherAnimations) StopOtherAnimations();
        if (mask is null) return _clipComponent.Layer(0);

        var layer = _clipComponent.Layer(layerIndex);
        if (layer.Weight == 0) layer.Mask = mask;
        // Also for a layer that still shows: if it is on its way out, it would take the new action with it.
        layer.StartFade(1, _layerFade);
        return layer;
    }

    private void StopMovementAnimation()
    {
        _movementParameter = Vector2.Zero;
        _movementAnimationStopped = true;
    }

    private void StopOtherAnimations()
    {
        for (int i = 1; i < _clipComponent.Layers.Count; i++)
        {
            _clipComponent.Layer(i).Stop();
            _clipComponent.Layer(i).Weight = 0;
        }
    }

    private void SetMovementParameter(Walker controller)
    {
        var local = controller.Transform.InverseTransformDirection(controller.MovementDirection);
        _movementDirection = new Vector3(local.X, local.Z, 0);
        if (float.IsNaN(_movementParameter.X) && float.IsNaN(_movementParameter.Y)) _movementParameter = Vector2.Zero;

        float speedRatio = controller.MaxWalkSpeed > 0 ? controller.Speed / controller.MaxWalkSpeed : 0;
        var target = _movementDirection.Unit().AsVector2() * speedRatio;
        _movementParameter = Vector2.MoveTowards(_movementParameter, target, _blendSpeed * Time.DeltaTime);
    }
}
