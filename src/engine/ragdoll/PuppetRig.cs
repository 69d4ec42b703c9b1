namespace Varkestrel.Engine;

/// <summary>
/// An active ragdoll: real bodies that try to follow an animated skeleton, and that are shown on the same skeleton in turn.
/// The animation player poses every bone afresh each frame, so what the rig shows never comes back as its target.
/// </summary>
public sealed partial class PuppetRig : Component
{
    private RigMode _mode;

    /// <summary>The animated body: the parent of the hips bone. It follows the hips whenever nothing pins them to it.</summary>
    public required Transform Target { get; init; }

    /// <summary>In the order of <see cref="BodyPart"/>.</summary>
    public required Muscle[] Muscles { get; init; }

    /// <summary>A collider on the animated body that other ragdolls bump into while this one is disabled.</summary>
    public Collider? StandIn { get; set; }

    /// <summary>While the rig is pinned, the animated body sits here, wherever this goes.</summary>
    public Transform? Seat { get; set; }

    /// <summary>Knocks the ragdoll down and gets it up again. Without one, the ragdoll keeps its balance until it is killed.</summary>
    public PuppetBehaviour? Behaviour { get; internal set; }

    /// <summary>A switch to <see cref="RigMode.Active"/> goes on from the animated pose and velocity. A dead rig stays active.</summary>
    public RigMode Mode
    {
        get => _mode;
        set
        {
            if (_mode == value || IsDead) return;
            _mode = value;
            if (IsActiveAndEnabled) ApplyMode();
        }
    }

    /// <summary>What the skeleton shows, from the animation alone (0) to the muscles alone (1).</summary>
    public float MappingWeight { get; set; } = 1;

    /// <summary>How firmly the limbs are held at their animated places. At 0 the ragdoll hangs from whatever carries it.</summary>
    public float PinWeight { get; set; } = 1;

    /// <summary>How hard the joints try to take the animated pose.</summary>
    public float MuscleWeight { get; set; } = 1;

    public bool IsDead { get; private set; }

    /// <summary>The widest that any joint stands open, in metres.</summary>
    public float JointGap
    {
        get
        {
            float widest = 0;
            foreach (var muscle in Muscles) widest = MathF.Max(widest, muscle.JointGap);
            return widest;
        }
    }

    /// <summary>How the animated body has been moving.</summary>
    public Vector3 TargetVelocity { get; private set; }

    // After the muscles' bodies exist, and after whatever moves the animated body.
    protected internal override int ExecutionOrder => 100;

    private bool IsLoose => _mode == RigMode.Active && (IsDead || PinWeight <= 0 || Behaviour?.State == PuppetState.Unpinned);

    public Muscle this[BodyPart part] => Muscles[(int)part];

    /// <summary>Makes the rig active and takes its pins out, so that it falls.</summary>
    public void KnockDown()
    {
        Mode = RigMode.Active;
        Behaviour?.State = PuppetState.Unpinned;
    }

    /// <summary>The ragdoll goes limp for good.</summary>
    public void Kill()
    {
        if (IsDead) return;
        KnockDown();
        IsDead = true;
    }
}
