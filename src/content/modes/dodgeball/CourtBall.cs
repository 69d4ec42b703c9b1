using Varkestrel.Scripts.Game.Character.DodgeballMode;

namespace Varkestrel.Content;

/// <summary>The ball: a starry violet toy while it is harmless, and a spiked ball of fire while it is not.</summary>
internal static class CourtBall
{
    public const float Radius = .38f;

    // A throw sends the ball off at 16 m/s, and bodies that fly into it knock it on faster still, to about 30. Squeezed between
    // a dive and somebody lying on the court it could be shot out at 50 or more, and its kick would then tear a limb off.
    private const float TopSpeed = 35;

    public static readonly Color Violet = Color.Hex(0xB23CF5), Ember = Color.Hex(0xFF4A1E);

    private static readonly Vector3[] _axes = [new(0, 0, 0), new(90, 0, 0), new(180, 0, 0), new(270, 0, 0), new(0, 0, 90), new(0, 0, 270)];

    public static readonly Mesh Harmless = new("Ball", mesh =>
    {
        (mesh.Gloss, mesh.Glow, mesh.Detail) = (.7f, .25f, 1.4f);
        mesh.Ball(default, Radius, Violet);
        mesh.Outline = 0;
        foreach (var axis in _axes)
        {
            mesh.Place(default, pitch: axis.X, roll: axis.Z);
            mesh.Surface(11, 4, Palette.White, (corner, ring) =>
            {
                var normal = Vector3.Polar(corner * 36, (corner % 2 == 0 ? .62f : .28f) * ring / 3, 1).Unit();
                return (normal * (Radius + .008f), normal);
            });
        }
    });

    public static readonly Mesh Burning = new("Burning ball", mesh =>
    {
        const int Spikes = 18;
        const float GoldenAngle = 137.5f;
        (mesh.Gloss, mesh.Glow) = (.6f, .7f);
        mesh.Ball(default, Radius, Ember);
        mesh.Outline = 0;
        for (int spike = 0; spike < Spikes; spike++)
        {
            mesh.Place(default, yaw: spike * GoldenAngle, pitch: float.RadiansToDegrees(MathF.Acos(1 - (2 * spike + 1f) / Spikes)));
            mesh.Cone(Vector3.Up * (Radius - .03f), .1f, .2f, Bursts.Glow);
        }
    });

    private static readonly Feedback[] _flight =
    [
        Bursts.Flames(0, .36f, 1) with { PerSecond = 110, Seconds = (.18f, .3f) },
        Bursts.Sparks(0, 4, Bursts.Glow) with { PerSecond = 20 },
    ];

    public static SceneObject Build(Vector3 at)
    {
        var ball = new SceneObject("Ball") { Layer = GameLayers.DynamicIgnoreCharacter, Transform = { LocalPosition = at } };
        var rules = ball.Tagged(GameTags.Target).Add(new DodgeBallController
        {
            _rigidbody = ball.Add(new RigidBody
            {
                Mass = 3, LinearDamping = .35f, AngularDamping = 2, MaxAngularVelocity = 25, MaxVelocity = TopSpeed, ContinuousCollision = true,
            }),
            _collider = ball.Add(new SphereCollider { Radius = Radius, Bounciness = .5f, Friction = .2f }),
            _kickFlyStateFX = ball.AddEffect(_flight),
            _kickFX = ball.AddEffect([.. Effects.MediumBurst, new ShakeFeedback(.4f), Sounds.StrongPunch, Sounds.Boing]),
            _speedToKick = 7,
            _kickMultiplier = 3.2f,
            _ragdollTag = GameTags.Ragdoll,
        });

        // A catch needs an entry, and a ball that cools down within somebody's reach makes none. This enters over and over.
        ball.Add(new BlinkingCollider { Collider = ball.Add(new SphereCollider { Radius = Radius, IsTrigger = true }) });
        ball.Add(new CourtBallShow(ball, rules));
        return ball;
    }

    public static MeshRenderer Skin(Mesh mesh) => new() { SharedMesh = mesh, Outline = new(Palette.Ink, .035f), ContactShade = .5f };
}
