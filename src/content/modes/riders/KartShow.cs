namespace Varkestrel.Content;

/// <summary>A kart's trimmings: wheels that roll, steer and spring, the motor's drone, smoke in a skid, a bump at each knock.</summary>
internal sealed class KartShow : Component, ICollisionListener
{
    private const float SteeringDegrees = 28, SteeringRate = 14, HighestPitch = 2.2f, IdleVolume = .25f, FullVolume = .7f;
    private const float SkidSpeed = 2, SoftestBump = 1.5f, HardestBump = 9;

    private static readonly Feedback[] Skid = [Bursts.Puffs(0, .24f, 1) with { PerSecond = 22, Radius = .5f }];

    private readonly Kart _kart;
    private readonly AudioSource _motor;
    private readonly FeedbackPlayer _bump, _skid;
    private float _rolled, _steered;

    public KartShow(Kart kart)
    {
        _kart = kart;
        _motor = kart.Object.Add(new AudioSource { Clip = Sounds.Engine.Clip.Asset, Loop = true, PlayOnEnable = true, Volume = 0 });
        _bump = kart.Object.AddEffect(Effects.Bump);
        _skid = kart.Object.AddEffect(Skid, new(0, .1f, -.8f));
    }

    public void OnCollisionEnter(Collision collision)
    {
        float speed = Vector3.Dot(collision.RelativeVelocity, collision.Normal);
        if (speed < SoftestBump || _bump.IsPlaying || collision.ContactCount == 0) return;
        if (collision.Collider.SceneObject.Layer == GameLayers.Ragdoll) return;
        _bump.Play(collision.GetContactPoint(0), float.Lerp(.5f, 1.3f, float.InverseLerp(SoftestBump, HardestBump, speed)));
    }

    protected override void OnLateFrame()
    {
        var vehicle = _kart.Vehicle;
        float pace = MathF.Abs(vehicle.ForwardSpeed) / Kart.TopSpeed;
        _motor.Pitch = float.Lerp(1, HighestPitch, pace);
        _motor.Volume = _kart.Boot.Enabled ? float.Lerp(IdleVolume, FullVolume, float.Clamp01(pace)) : 0;

        bool skids = vehicle.Traction > 0 && MathF.Abs(Vector3.Dot(_kart.Body.Velocity, Transform.Right)) > SkidSpeed;
        if (!skids) _skid.Stop();
        else if (!_skid.IsPlaying) _skid.Play();

        TurnWheels(vehicle);
    }

    private void TurnWheels(Vehicle vehicle)
    {
        _rolled = Angles.Wrap(_rolled + float.RadiansToDegrees(vehicle.ForwardSpeed * Time.DeltaTime / KartModel.WheelRadius));
        _steered = float.Lerp(_steered, vehicle.Steering * SteeringDegrees, float.Smoothing(SteeringRate, Time.DeltaTime));
        for (int i = 0; i < KartModel.Axles.Length; i++)
        {
            var axle = KartModel.Axles[i];
            var hub = axle + Vector3.Up * (KartModel.WheelRadius - vehicle.WheelDrop(i));
            _kart.Model.Wheels[i].SetLocalPose(hub, Quaternion.Euler(_rolled, axle.Z > 0 ? _steered : 0, 0));
        }
    }
}
