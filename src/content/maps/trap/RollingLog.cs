namespace Varkestrel.Content;

/// <summary>A log that rolls towards the camera whatever is in its way, and takes the legs from under whoever that is.</summary>
internal static class RollingLog
{
    public const float Length = 2.3f, Radius = .48f;

    private const float LifeSeconds = 6;

    // A log comes down the chute every few seconds, and every one plays the same knock.
    private static readonly Feedback[] Bump = [.. Effects.MediumBurst, Sounds.Knock, Sounds.Thud];

    public static readonly Mesh Mesh = new("Log", mesh =>
    {
        var (end, bark, grain) = (Vector3.Right * Length / 2, Color.Hex(0xB9703F), Color.Hex(0x8E4E30));
        mesh.Cylinder(-end, end, Radius, .08f, bark);
        mesh.Cylinder(-end * 1.015f, end * 1.015f, Radius * .78f, 0, Palette.Sand);
        mesh.Cylinder(-end * 1.025f, end * 1.025f, Radius * .35f, 0, bark);
        for (int i = 0; i < 7; i++)
        {
            mesh.Place(default, pitch: i * 360f / 7);
            mesh.Box(new((i % 3 - 1) * .4f, Radius - .02f, 0), new(.8f + i % 2 * .3f, .07f, .08f), 0, grain);
        }
    });

    public static SceneObject Build()
    {
        var log = new SceneObject("Log", components: 8) { Layer = GameLayers.Default };
        var body = log.Add(new RigidBody { Mass = 120, MaxAngularVelocity = 14 });
        log.Add(new CapsuleCollider { Axis = Vector3.Right, Radius = Radius, Height = Length + .2f, Friction = .8f });
        log.Add(new MeshRenderer { SharedMesh = Mesh });
        log.Add(new RigidbodyForceAdder
        {
            _onStart = true,
            _rigidbody = body,
            _rigidbodyConstraints =
                RigidBodyConstraints.FreezePositionX | RigidBodyConstraints.FreezeRotationY | RigidBodyConstraints.FreezeRotationZ,
            _direction = -Vector3.Forward,
            _forceMode = ForceMode.Acceleration,
            _force = 7,
            _maxVelocity = 6,
            _infinityForceTime = true,
        });
        log.Add(new UnpinObject
        {
            _rigidbody = body,
            _velocityToUnpin = 1.5f,
            _pushInVelocityDirection = false,
            _pushDirection = new(-12, 14, -12),
        });
        log.Add(new CollisionEnterExitEvents
        {
            _layerMaskTarget = LayerMask.Of(GameLayers.Character),
            ContactEnterPositionEvent = [at => log.Get<FeedbackPlayer>()!.Play(at)],
        });

        // The knock plays where the log hits, so it needs no object of its own: one fewer for every log down the chute.
        log.Add(new FeedbackPlayer { Feedbacks = Bump });
        log.Add(new Destroyer { _doDestroyOnAwake = true, _sceneObjectsToDestroy = [log], _delay = LifeSeconds });
        return log;
    }
}
