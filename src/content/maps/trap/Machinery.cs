namespace Varkestrel.Content;

/// <summary>What the traps have in common.</summary>
internal static class Machinery
{
    private const int MostLimbs = 16 * GameMap.MostSeats;

    public static readonly Color Steel = Color.Hex(0xCFD6F2), Iron = Color.Hex(0x4D4380), Warning = Color.Hex(0xFF4A55);

    /// <summary>Throws each character once, standing or lying: it looks for heads, because the fallen have no capsule to find.</summary>
    public static ExplodableObject Blast(SceneObject centre, float radius, float outward, float upward) => centre.Add(new ExplodableObject
    {
        _layerMask = LayerMask.Of(GameLayers.Ragdoll),
        _obstacleLayerMask = LayerMask.Of(),
        _tags = [GameTags.Head],
        _maxRaycastHits = MostLimbs,
        _explosionCenter = centre.Transform,
        _radius = radius,
        _maxExplosionForce = outward,
        _maxUpwardModifier = upward,
    });

    extension(MapPart part)
    {
        /// <summary>A machine that is no prop, so that a shove next to it goes to whoever stands there.</summary>
        public MapPart Trap(string name, Vector3 at = default, float yaw = 0)
        {
            var trap = part.Machine(name, at, yaw);
            trap.Object.Layer = GameLayers.Default;
            return trap;
        }

        /// <summary>Makes some calls over and over, the first time after a wait of its own.</summary>
        public void Every(float seconds, float first, params Action[] calls)
        {
            var clock = part.Object.After(first, calls);
            clock._onTimerCompleted.Add(clock, () => clock.StartTimer(seconds));
        }

        /// <summary>Once started, carries a machine a distance along its own forward direction.</summary>
        public RigidbodyForceAdder Stroke(float metres, float seconds) => part.Object.Add(new RigidbodyForceAdder
        {
            _rigidbody = part.Object.Get<RigidBody>(),
            _direction = Vector3.Forward * metres,
            _isLocal = true,
            _canChangeDirectionAfterStart = true,
            _forceMode = ForceMode.VelocityChange,
            _force = MathF.Abs(metres) / seconds,

            // Half a step short, so that rounding never adds one.
            _forceTime = seconds - Time.FrameSeconds / 2,
        });
    }
}
