namespace Varkestrel.Engine;

/// <summary>The place where a fallen ragdoll would stand up. It goes along with the ground, if that moves or turns.</summary>
internal readonly struct Foothold
{
    private const float Reach = 0.9f, LyingHeight = 0.3f, SteepestNormalY = 0.5f;

    private readonly Collider? _ground;
    private readonly Placement _inWorld, _onGround;

    private Foothold(Collider? ground, Vector3 position, Quaternion heading)
    {
        (_ground, _inWorld) = (ground, new Placement(position, heading));
        if (ground is not null) _onGround = Placement.Of(ground.Transform).ToLocal(_inWorld);
    }

    public bool IsGround => _ground.IsAlive();

    public Vector3 Position => Now.Position;

    public Quaternion Heading => Quaternion.LookRotation((Now.Rotation * Vector3.Forward).Flat());

    public Vector3 Velocity => _ground?.Link?.VelocityAt(Position) ?? Vector3.Zero;

    // Loose things are no anchor: the body's own struggle would push them, and itself with them.
    private Placement Now =>
        _ground is { IsDestroyed: false, Link.IsDynamic: false } ? Placement.Of(_ground.Transform).ToWorld(_onGround) : _inWorld;

    /// <summary>The ground under the hips or, where they hang over an edge, under the chest or the head.</summary>
    public static Foothold Under(PuppetRig rig, LayerMask layers)
    {
        foreach (var part in (ReadOnlySpan<BodyPart>)[BodyPart.Hips, BodyPart.Spine, BodyPart.Head])
        {
            bool found = Physics.Raycast(rig[part].Transform.Position, -Vector3.Up, out var hit, Reach, layers);
            if (found && hit.Normal.Y > SteepestNormalY) return new Foothold(hit.Collider, hit.Point, Quaternion.Identity);
        }

        return new Foothold(null, rig[BodyPart.Hips].Transform.Position - Vector3.Up * LyingHeight, Quaternion.Identity);
    }

    public Foothold Facing(Quaternion heading) => new(_ground, _inWorld.Position, heading);
}
