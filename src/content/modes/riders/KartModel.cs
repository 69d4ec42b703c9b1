namespace Varkestrel.Content;

/// <summary>What is seen of a kart: the parts that move, put together on an object whose origin is on the ground.</summary>
internal sealed class KartModel
{
    public const float WheelRadius = .32f;

    /// <summary>Where the rider's feet would be if it stood.</summary>
    public static readonly Vector3 Seat = new(0, .27f, -.2f);

    /// <summary>The front pair first.</summary>
    public static readonly Vector3[] Axles = [new(-.7f, .4f, .5f), new(.7f, .4f, .5f), new(-.7f, .4f, -.55f), new(.7f, .4f, -.55f)];

    private static readonly Vector3 Nose = new(0, 1.02f, .78f), Ankle = new(0, 1.2f, 1.36f);

    private readonly MeshRenderer _shell, _boot, _coil;

    public KartModel(SceneObject kart)
    {
        _shell = kart.Add(new MeshRenderer { ContactShade = 1.1f });
        _boot = kart.AddChild("Boot model").Add(new MeshRenderer());
        _coil = kart.AddChild("Coil", Nose).Add(new MeshRenderer { SharedMesh = KartMeshes.Coil, CastsShadow = false });
        Wheels = [.. Axles.Select(axle => kart.AddChild("Wheel", axle with { Y = WheelRadius }).Transform)];
        foreach (var wheel in Wheels) wheel.SceneObject.Add(new MeshRenderer { SharedMesh = KartMeshes.Wheel, CastsShadow = false });
        Paint(seat: 0);
        Swing(0);
    }

    public Transform[] Wheels { get; }

    public void Paint(int seat)
    {
        (_shell.SharedMesh, _boot.SharedMesh) = (KartMeshes.Shells[seat], KartMeshes.Boots[seat]);
        _shell.Outline = _boot.Outline = new(Palette.Seats[seat].Dark);
    }

    /// <summary>Poses the boot: 0 at rest, 1 at the top of a kick, and below 0 drawn back with its toe down.</summary>
    public void Swing(float kick)
    {
        float reach = MathF.Max(kick, 0);
        var ankle = Ankle + new Vector3(0, reach * .55f, kick * .25f + reach * .3f);
        _boot.Transform.SetLocalPose(ankle, Quaternion.Euler(kick * -62, 0, 0));
        _boot.Transform.LocalScale = new Vector3(1 + reach * .3f);
        _coil.Transform.LocalRotation = Quaternion.LookRotation(ankle - Nose);
        _coil.Transform.LocalScale = new Vector3(1, 1, Vector3.Distance(ankle, Nose));
    }
}
