/*
 * Each late frame the kart's Vehicle is read and turned into motor sound, skid smoke, boot angle
 * and wheel poses. The boot is a spring held in _swing and _swingRate: SwingBoot pulls it towards
 * a rest angle, and FollowThrough only gives it a new rate. Rider lists FollowThrough after the
 * rules' own handler in the boot's contact events, because it acts only on a body already lost.
 * RiderShow borrows the sight test to choose faces.
 */
namespace Varkestrel.Content;

/// <summary>
/// What a kart acts out: wheels that roll, steer and spring, the motor's drone, smoke in a skid, a bump at each knock, and the
/// kick. The boot draws back as a rival comes before it, and once the rules have put that rival out it swings up and sends the
/// limp body somersaulting.
/// </summary>
internal sealed class KartShow : Component, ICollisionListener
{
    private const float SteeringDegrees = 28, SteeringRate = 14, HighestPitch = 2.2f, IdleVolume = .25f, FullVolume = .7f;
    private const float SkidSpeed = 2, SoftestBump = 1.5f, HardestBump = 9;
    /// <summary>
    /// Damping is far below the critical 2 * sqrt(170), about 26, so the boot overshoots and
    /// wobbles before it settles.
    /// </summary>
    private const float Stiffness = 170, Damping = 9, KickRate = 24, DrawnBack = -.45f, Drooping = -.6f;
    private const float SightRange = 4.5f, SightDegrees = 35;
    private const float LiftSpeed = 7.5f, ThrowSpeed = 4.5f, SomersaultRate = 7;

    private static readonly Feedback[] Skid = [Bursts.Puffs(0, .24f, 1) with { PerSecond = 22, Radius = .5f }];

    private readonly Kart _kart;
    private readonly PuppetCharacterBase _rider;
    private readonly AudioSource _motor;
    private readonly FeedbackPlayer _bump, _skid;
    private float _rolled, _steered, _swing, _swingRate;

    public KartShow(Kart kart, PuppetCharacterBase rider)
    {
        (_kart, _rider) = (kart, rider);
        // The loop plays from the start at volume 0; OnLateFrame alone makes it audible.
        _motor = kart.Object.Add(new AudioSource { Clip = Sounds.Engine.Clip.Asset, Loop = true, PlayOnEnable = true, Volume = 0 });
        _bump = kart.Object.AddEffect(Effects.Bump);
        _skid = kart.Object.AddEffect(Skid, new(0, .1f, -.8f));
    }

    /// <summary>
    /// The cone opens from the kicker's front, so the answer can differ when the two swap places: 4
    /// units off at 30 degrees counts, at 40 degrees it does not.
    /// </summary>
    public static bool Threatens(PuppetCharacterBase kicker, PuppetCharacterBase victim)
    {
        var way = victim.Transform.Position - kicker.Transform.Position;
        return !kicker.IsLost && !victim.IsLost && way.Length() < SightRange && Vector3.Angle(kicker.Transform.Forward, way) < SightDegrees;
    }

    /// <summary>Whether a rider sees a rival close before its boot.</summary>
    public bool HasRivalInSight()
    {
        foreach (var rival in _rider.AllPlayers ?? [])
        {
            if (rival != _rider && Threatens(_rider, rival)) return true;
        }

        return false;
    }

    public void FollowThrough(Collision collision)
    {
        // Colliders without a puppet owner, and riders still in play, stop here.
        if (PuppetCharacterBase.OwnerOfMuscle(collision.Collider.Transform) is not { IsLost: true, PuppetRig: var rig }) return;
        _swingRate = KickRate;
        var (flight, spin) = (Transform.Forward.Flat() * ThrowSpeed + Vector3.Up * LiftSpeed, Transform.Right * -SomersaultRate);
        var middle = rig[BodyPart.Spine].Transform.Position;
        foreach (var muscle in rig.Muscles)
        {
            // Adding spin x offset turns the limp body as one piece about its spine: a muscle .5
            // from the axis gains 7 * .5 = 3.5 on top of the flight.
            muscle.Body.Velocity = flight + Vector3.Cross(spin, muscle.Transform.Position - middle);
            muscle.Body.AngularVelocity = spin;
        }
    }

    public void OnCollisionEnter(Collision collision)
    {
        // Only the speed along the normal counts, so a long scrape stays quiet.
        float speed = Vector3.Dot(collision.RelativeVelocity, collision.Normal);
        if (speed < SoftestBump || _bump.IsPlaying || collision.ContactCount == 0) return;
        if (collision.Collider.SceneObject.Layer == GameLayers.Ragdoll) return;
        _bump.Play(collision.GetContactPoint(0), float.Lerp(.5f, 1.3f, float.InverseLerp(SoftestBump, HardestBump, speed)));
    }

    protected override void OnLateFrame()
    {
        SwingBoot();
        var vehicle = _kart.Vehicle;
        float pace = MathF.Abs(vehicle.ForwardSpeed) / Kart.TopSpeed;
        _motor.Pitch = float.Lerp(1, HighestPitch, pace);
        // The clamp caps the volume past top speed; at half speed pitch is 1.6 and volume .475.
        _motor.Volume = _kart.Boot.Enabled ? float.Lerp(IdleVolume, FullVolume, float.Clamp01(pace)) : 0;

        bool skids = vehicle.Traction > 0 && MathF.Abs(Vector3.Dot(_kart.Body.Velocity, Transform.Right)) > SkidSpeed;
        if (!skids) _skid.Stop();
        else if (!_skid.IsPlaying) _skid.Play();

        TurnWheels(vehicle);
    }

    private void SwingBoot()
    {
        float rest = _rider.IsLost ? Drooping : HasRivalInSight() ? DrawnBack : 0;
        // The rate goes first and the angle uses the new rate, which keeps so stiff a spring
        // steady.
        _swingRate += ((rest - _swing) * Stiffness - _swingRate * Damping) * Time.DeltaTime;
        _swing += _swingRate * Time.DeltaTime;
        _kart.Model.Swing(_swing);
    }

    private void TurnWheels(Vehicle vehicle)
    {
        // Distance over radius gives radians; wrapping keeps the angle small on long drives.
        _rolled = Angles.Wrap(_rolled + float.RadiansToDegrees(vehicle.ForwardSpeed * Time.DeltaTime / KartModel.WheelRadius));
        _steered = float.Lerp(_steered, vehicle.Steering * SteeringDegrees, float.Smoothing(SteeringRate, Time.DeltaTime));
        for (int i = 0; i < KartModel.Axles.Length; i++)
        {
            var axle = KartModel.Axles[i];
            var hub = axle + Vector3.Up * (KartModel.WheelRadius - vehicle.WheelDrop(i));
            // Only axles ahead of the kart's middle steer.
            _kart.Model.Wheels[i].SetLocalPose(hub, Quaternion.Euler(_rolled, axle.Z > 0 ? _steered : 0, 0));
        }
    }
}
