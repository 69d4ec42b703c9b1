namespace Varkestrel.Content;

/// <summary>
/// Acts out the kick: the boot draws back as a rival comes before it, and once the rules have put that rival out
/// it swings up and sends the limp body somersaulting.
/// </summary>
internal sealed class KartBoot : Component
{
    private const float Stiffness = 170, Damping = 9, KickRate = 24, DrawnBack = -.45f, Drooping = -.6f;
    private const float SightRange = 4.5f, SightDegrees = 35;
    private const float LiftSpeed = 7.5f, ThrowSpeed = 4.5f, SomersaultRate = 7;

    private float _swing, _swingRate;

    public required KartModel Model { get; init; }

    public required PuppetCharacterBase Rider { get; init; }

    public void FollowThrough(Collision collision)
    {
        if (PuppetCharacterBase.OwnerOfMuscle(collision.Collider.Transform) is not { IsLost: true, PuppetRig: var rig }) return;
        _swingRate = KickRate;
        var (flight, spin) = (Transform.Forward.Flat() * ThrowSpeed + Vector3.Up * LiftSpeed, Transform.Right * -SomersaultRate);
        var middle = rig[BodyPart.Spine].Transform.Position;
        foreach (var muscle in rig.Muscles)
        {
            muscle.Body.Velocity = flight + Vector3.Cross(spin, muscle.Transform.Position - middle);
            muscle.Body.AngularVelocity = spin;
        }
    }

    /// <summary>Whether a rider sees a rival close before its boot.</summary>
    public bool HasRivalInSight()
    {
        foreach (var rival in Rider.AllPlayers ?? [])
        {
            if (rival != Rider && Threatens(Rider, rival)) return true;
        }

        return false;
    }

    public static bool Threatens(PuppetCharacterBase kicker, PuppetCharacterBase victim)
    {
        var way = victim.Transform.Position - kicker.Transform.Position;
        return !kicker.IsLost && !victim.IsLost && way.Length() < SightRange && Vector3.Angle(kicker.Transform.Forward, way) < SightDegrees;
    }

    protected override void OnLateFrame()
    {
        float rest = Rider.IsLost ? Drooping : HasRivalInSight() ? DrawnBack : 0;
        _swingRate += ((rest - _swing) * Stiffness - _swingRate * Damping) * Time.DeltaTime;
        _swing += _swingRate * Time.DeltaTime;
        Model.Swing(_swing);
    }
}
