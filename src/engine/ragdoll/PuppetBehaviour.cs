namespace Varkestrel.Engine;

/// <summary>
/// A ragdoll's sense of balance: it is knocked out when it is dragged too far from its animation or hit too hard,
/// flails while it flies, and gets up once it has come to rest. Whoever listens plays the clips.
/// </summary>
public sealed class PuppetBehaviour : Component
{
    private const float GripRecoveryPerSecond = 1.5f;

    // Sharp turns throw a healthy body about, so it may stray farther than one whose pins a blow has loosened.
    private const float FullGripTolerance = 2;
    private const float LimpStrength = 0.12f, FlailingStrength = 0.75f, FlailingSpeed = 6;
    private const float RisingStrength = 0.5f, ShareOfGetUpToFullGrip = 0.5f;

    // A body that is still being shoved about on the ground gets less and less choosy about lying still.
    private const float RestingSpeed = 1.2f, ImpatiencePerSecond = 0.6f, RestSeconds = 0.15f;

    private PuppetState _state;
    private Foothold _foothold;
    private float _secondsInState, _secondsAtRest;

    public required PuppetRig Rig { get; init => (field = value).Behaviour = this; }

    /// <summary>What a ragdoll can get up on.</summary>
    public LayerMask GroundLayers { get; set; }

    /// <summary>How far the trunk may stray from the animation, in metres, once a blow has loosened the pins.</summary>
    public float KnockOutDistance { get; set; } = 0.5f;

    /// <summary>The speed, in metres a second, at which something as heavy as the ragdoll knocks it out by hitting it.</summary>
    public float CollisionResistance { get; set; } = 6;

    /// <summary>The shortest time from a knock-out to the start of getting up.</summary>
    public float MinDownSeconds { get; set; } = 0.7f;

    /// <summary>The length of the get-up clips.</summary>
    public float GetUpSeconds { get; set; } = 1;

    /// <summary>Balance was lost while standing.</summary>
    public SceneEvent OnLoseBalance { get; } = [];

    /// <summary>The ragdoll was knocked out again while it was down.</summary>
    public SceneEvent OnLoseBalanceFromPuppet { get; } = [];

    public SceneEvent OnLoseBalanceFromGetUp { get; } = [];

    /// <summary>It starts to rise from lying face down, head forward.</summary>
    public SceneEvent OnGetUpProne { get; } = [];

    /// <summary>It starts to rise from its back, feet forward.</summary>
    public SceneEvent OnGetUpSupine { get; } = [];

    public SceneEvent OnRegainBalance { get; } = [];

    /// <summary>Setting it raises the balance event that belongs to the change. The dead stay as they are.</summary>
    public PuppetState State
    {
        get => _state;
        set
        {
            if (!Rig.IsDead && (value != _state || value == PuppetState.Unpinned)) Enter(value).Invoke();
        }
    }

    /// <summary>The share of the rig's pin weight that is in force.</summary>
    internal float Grip { get; private set; } = 1;

    /// <summary>The share of the rig's muscle weight that is in force.</summary>
    internal float Strength { get; private set; } = 1;

    private Muscle Hips => Rig[BodyPart.Hips];

    internal void Step(float seconds)
    {
        if (Rig.IsDead || !Enabled) return;
        _secondsInState += seconds;
        switch (_state)
        {
            case PuppetState.Pinned: KeepBalance(seconds); break;
            case PuppetState.Unpinned: Tumble(seconds); break;
            case PuppetState.GettingUp: Rise(); break;
        }
    }

    private SceneEvent Enter(PuppetState state)
    {
        var before = _state;
        (_state, _secondsInState, _secondsAtRest) = (state, 0, 0);
        (Grip, Strength) = state == PuppetState.Pinned ? (1, 1) : (0, RisingStrength);
        return (before, state) switch
        {
            (_, PuppetState.Pinned) => OnRegainBalance,
            (_, PuppetState.GettingUp) => LineUpWithHips() ? OnGetUpProne : OnGetUpSupine,
            (PuppetState.Pinned, _) => OnLoseBalance,
            (PuppetState.GettingUp, _) => OnLoseBalanceFromGetUp,
            _ => OnLoseBalanceFromPuppet,
        };
    }

    private void KeepBalance(float seconds)
    {
        if (Rig.PinWeight <= 0) return;
        Grip = MathF.Min(Grip + GripRecoveryPerSecond * seconds, 1 - Blows.HardestOn(Rig) / CollisionResistance);
        if (Grip <= 0 || Stray() > KnockOutDistance * float.Lerp(1, FullGripTolerance, Grip)) State = PuppetState.Unpinned;
    }

    private void Tumble(float seconds)
    {
        _foothold = Foothold.Under(Rig, GroundLayers);
        float speed = (Hips.Body.Velocity - _foothold.Velocity).Length();
        Strength = float.Lerp(LimpStrength, FlailingStrength, float.Clamp01(speed / FlailingSpeed));

        // Wedged somewhere with no ground below, only true stillness counts.
        float restingSpeed = _foothold.IsGround ? RestingSpeed + ImpatiencePerSecond * _secondsInState : RestingSpeed / 2;
        _secondsAtRest = speed < restingSpeed ? _secondsAtRest + seconds : 0;
        if (_secondsAtRest >= RestSeconds && _secondsInState >= MinDownSeconds) State = PuppetState.GettingUp;
    }

    private void Rise()
    {
        Grip = float.Clamp01(_secondsInState / (GetUpSeconds * ShareOfGetUpToFullGrip));
        Strength = float.Lerp(RisingStrength, 1, Grip);
        Rig.Target.SetPose(_foothold.Position, _foothold.Heading);
        if (Blows.HardestOn(Rig) > CollisionResistance) State = PuppetState.Unpinned;
        else if (_secondsInState >= GetUpSeconds) State = PuppetState.Pinned;
    }

    // Puts the animated body on the ground under the hips, turned so that a get-up clip starts as the ragdoll lies. True if face down.
    private bool LineUpWithHips()
    {
        var hips = Hips.Transform;
        bool prone = hips.Forward.Y < 0;
        var facing = (hips.Up * (prone ? 1 : -1) * (1 - MathF.Abs(hips.Up.Y)) + hips.Forward * hips.Up.Y).Flat();
        _foothold = Foothold.Under(Rig, GroundLayers).Facing(Quaternion.LookRotation(facing));
        Rig.PlaceTarget(_foothold.Position, _foothold.Heading);
        return prone;
    }

    // Arms and legs may be anywhere: only the trunk counts.
    private float Stray() => MathF.Max(Stray(Hips), MathF.Max(Stray(Rig[BodyPart.Spine]), Stray(Rig[BodyPart.Head])));

    private float Stray(Muscle muscle) => Vector3.Distance(muscle.Transform.Position, Rig.Target.TransformPoint(muscle.TargetPosition));
}
