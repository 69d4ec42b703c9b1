namespace Varkestrel.Content;

/// <summary>
/// A kart's physical set-up. The round chassis slides off anything it meets. The boot sits above every chassis and is long enough
/// to reach a rider across one; the bonnet turns it away, so a kick has to come from the side or from behind, never head-on.
/// </summary>
internal sealed class Kart
{
    public const float TopSpeed = 6.5f;

    private const float Radius = .98f, Springiness = .8f;
    private const float BootHeight = 1.05f, BootRadius = .27f, BootHeel = .9f, BootTip = 2.25f;

    private static readonly LayerMask Road = LayerMask.Of(GameLayers.Static);

    public Kart(SceneObject root)
    {
        Object = root.AddChild("Kart");
        Object.Layer = GameLayers.Dynamic;
        Body = Object.Add(new RigidBody { Mass = 220, CenterOfMass = new(0, .4f, 0) });
        Boot = new CapsuleCollider
        {
            Center = new(0, BootHeight, (BootHeel + BootTip) / 2), Axis = Vector3.Forward, Radius = BootRadius, Height = BootTip - BootHeel,
        };
        Solids =
        [
            Object.Add(new CylinderCollider { Center = new(0, .47f, 0), Radius = Radius, Height = .54f, Bounciness = Springiness }),
            Object.Add(Bonnet()),
            Object.AddChild("Boot").Add(Boot),
        ];
        foreach (var solid in Solids) solid.Friction = 0;

        Vehicle = Object.Add(new Vehicle
        {
            Wheels = KartModel.Axles,
            Ground = Road,
            TopSpeed = TopSpeed,
            ReverseSpeed = 4.5f,
            Acceleration = 13,
            TurnRate = 185,
            Pivot = .8f,
            Grip = 6.5f,
            SpringDamping = 6,
        });
        Model = new KartModel(Object);
    }

    public SceneObject Object { get; }

    public RigidBody Body { get; }

    public Vehicle Vehicle { get; }

    public Collider Boot { get; }

    public Collider[] Solids { get; }

    public KartModel Model { get; }

    public Transform Mark(string name, Vector3 at) => Object.AddChild(name, at).Transform;

    /// <summary>Without its rider a kart rolls to a stop, and kicks nobody.</summary>
    public void Abandon() => (Boot.Enabled, Vehicle.Pivot) = (false, 0);

    private static CapsuleCollider Bonnet() =>
        new() { Center = new(0, BootHeight, .6f), Axis = Vector3.Right, Radius = .3f, Height = 1.3f, Bounciness = Springiness };
}
