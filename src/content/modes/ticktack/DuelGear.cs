namespace Varkestrel.Content;

/// <summary>A duellist's toy mallet, and the bell of an alarm clock that it holds over its head for a shield.</summary>
internal sealed record DuelGear(MeshRenderer Hammer, MeshRenderer Shield)
{
    public const float HammerRadius = .3f, HammerLength = .95f, ShieldRadius = .62f;

    /// <summary>The middle of the hammer's head, in the hammer's own space: its handle goes on from the forearm.</summary>
    public static readonly Vector3 HammerHead = new(1.62f, 0, 0);

    // Where the bell is in the character's own space while it stands guard.
    private static readonly Vector3 ShieldAt = new(0, 2.02f, .5f);
    private static readonly Quaternion ShieldTilt = Quaternion.Euler(38, 0, 0);

    private const float HandAlongForearm = .35f;

    private static readonly Mesh[] Hammers = [.. Palette.Seats.Select(HammerIn)], Shields = [.. Palette.Seats.Select(ShieldIn)];

    // The bell's pose on the left forearm, worked out from a skeleton that stands guard.
    private static (Vector3 Position, Quaternion Rotation) ShieldGrip
    {
        get
        {
            var forearm = Doll.Stand(new SceneObject("Model"), Look.Blue, yaw: 0).Posed(DuelClips.Guard).Bones[(int)BodyPart.LeftLowerArm];
            return (forearm.InverseTransformPoint(ShieldAt), forearm.Rotation.Inverted() * ShieldTilt);
        }
    }

    public static DuelGear PutOn(Transform[] bones, int seat = 0)
    {
        var grip = ShieldGrip;
        var gear = new DuelGear(
            Hold(BodyPart.RightLowerArm, "Hammer", Vector3.Right * HandAlongForearm, Quaternion.Identity),
            Hold(BodyPart.LeftLowerArm, "Shield", grip.Position, grip.Rotation));
        gear.Paint(seat);
        return gear;

        MeshRenderer Hold(BodyPart forearm, string name, Vector3 at, Quaternion turn)
        {
            var piece = bones[(int)forearm].SceneObject.AddChild(new SceneObject(name));
            piece.Transform.SetLocalPose(at, turn);
            return piece.Add(new MeshRenderer());
        }
    }

    public void Paint(int seat) => (Hammer.SharedMesh, Shield.SharedMesh) = (Hammers[seat], Shields[seat]);

    private static Mesh HammerIn(SeatColors colors) => new("Hammer", m =>
    {
        m.Gloss = .8f;
        m.Capsule(Vector3.Right * -.2f, HammerHead, .06f, Palette.Gold);
        m.Ball(Vector3.Right * -.22f, .1f, colors.Main);
        m.Place(HammerHead, pitch: 90);
        m.Cylinder(Vector3.Up * -.3f, Vector3.Up * .3f, HammerRadius - .04f, .04f, colors.Main);
        foreach (int end in Shapes.Sides)
        {
            m.Ring(Vector3.Up * end * .2f, HammerRadius - .06f, .06f, colors.Light);
            m.Cylinder(Vector3.Up * end * .28f, Vector3.Up * end * HammerLength / 2, HammerRadius + .02f, .08f, Palette.White);
        }
    });

    private static Mesh ShieldIn(SeatColors colors) => new("Shield", m =>
    {
        var grip = ShieldGrip;
        var hand = grip.Rotation.Inverted() * (Vector3.Right * -HandAlongForearm - grip.Position);
        m.Gloss = 1.1f;
        m.Dome(default, new(ShieldRadius, .46f, ShieldRadius), half: 1, colors.Main);
        m.Ring(default, ShieldRadius, .065f, Palette.Gold);
        m.Ring(Vector3.Up * .27f, ShieldRadius * .79f, .035f, Palette.White);
        m.Ball(Vector3.Up * .5f, .1f, Palette.Gold);
        m.Capsule(hand * 1.1f, Vector3.Zero, .05f, Palette.Gold);
    });
}
