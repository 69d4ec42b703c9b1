namespace Varkestrel.Playtest;

/// <summary>Looks at every body after a frame: are the ragdolls in one piece, and is this the same game as another?</summary>
public sealed class BodyWatcher
{
    // FNV-1a, a word at a time: the framework's own hash codes differ from one process to the next.
    private const ulong HashBasis = 14695981039346656037, HashPrime = 1099511628211;

    private ulong _hash = HashBasis;
    private float _maxJointGap;
    private bool _hasComplained;

    public string Hash => _hash.ToString("x16");

    public double MaxJointGap => Math.Round(_maxJointGap, 3);

    public void Look()
    {
        foreach (var body in Roster<RigidBody>.All)
        {
            var (at, turn) = (body.Position, body.Rotation);
            Mix(at.X, at.Y, at.Z, turn.X, turn.Y, turn.Z, turn.W);
            if (!at.IsFinite()) Complain($"The position of {body.Name}");
        }

        foreach (var rig in Roster<PuppetRig>.All)
        {
            // The muscles of a disabled rig are out of the world, and stay where they were left.
            float gap = rig.Mode == RigMode.Disabled ? 0 : rig.JointGap;
            if (float.IsFinite(gap)) _maxJointGap = MathF.Max(_maxJointGap, gap);
            else Complain("A joint's gap");
        }
    }

    private void Mix(params ReadOnlySpan<float> values)
    {
        foreach (float value in values) _hash = (_hash ^ BitConverter.SingleToUInt32Bits(value)) * HashPrime;
    }

    private void Complain(string what)
    {
        if (!_hasComplained) Log.Error($"{what} is not finite.");
        _hasComplained = true;
    }
}
